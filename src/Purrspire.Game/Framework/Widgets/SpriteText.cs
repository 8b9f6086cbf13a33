namespace Purrspire.Game.Framework;

/// <summary>Keeps a world text that sorts by itself in the same order as what it is written on.</summary>
public sealed class SpriteText : Component
{
    protected override void Start()
    {
        if (Node.TryGet<SortGroup>() is { } own && Node.Parent?.TryGetInParents<SortGroup>() is { } parent)
            own.Order = parent.Order;
    }
}
