namespace Purrspire.Engine;

/// <summary>A box, in its node's units, that walkers of the <see cref="WalkArea"/> above it go around.</summary>
public sealed class WalkObstacle(Rect box) : Component
{
    public Rect Box { get; } = box;
}
