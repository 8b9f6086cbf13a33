namespace Purrspire.Engine;

/// <summary>Promises that a world node's descendants stay in a box of local units, so that all are skipped when it is out of view.</summary>
public sealed class CullBox(Rect box) : Component
{
    public Rect Box { get; } = box;
}
