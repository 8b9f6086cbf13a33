namespace Purrspire.Engine;

/// <summary>A box of local units around a world node's descendants, which are all skipped when it is out of view.</summary>
public sealed class CullBox(Rect box) : Component
{
    public Rect Box { get; } = box;
}
