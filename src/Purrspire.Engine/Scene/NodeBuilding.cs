namespace Purrspire.Engine;

/// <summary>Chained setters, so that a layout is one expression that reads like the picture.</summary>
public static class NodeBuilding
{
    public static Node At(this Node node, float x, float y) => node.At((x, y));

    public static Node At(this Node node, Vec2 position)
    {
        node.LocalPosition = position;
        return node;
    }

    public static Node Sized(this Node node, float width, float height) => node.Sized((width, height));

    public static Node Sized(this Node node, Vec2 size)
    {
        node.Size = size;
        return node;
    }

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale);

    public static Node Scaled(this Node node, float x, float y)
    {
        node.LocalScale = (x, y);
        return node;
    }

    public static Node Rotated(this Node node, float degrees)
    {
        node.Rotation = degrees;
        return node;
    }

    public static Node Pivoted(this Node node, float x, float y)
    {
        node.Pivot = (x, y);
        return node;
    }

    public static Node Faded(this Node node, float alpha)
    {
        node.Alpha = alpha;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Holds the node's origin at an offset from one point of its parent's rectangle, (0, 0) to (1, 1).</summary>
    public static Node Anchored(this Node node, Vec2 anchor, Vec2 offset = default)
    {
        node.Anchors = new Anchors(anchor, anchor, offset);
        return node;
    }

    /// <summary>Fills the parent's rectangle, less a margin on each side.</summary>
    public static Node Stretched(this Node node, Vec2 margin = default)
    {
        node.Anchors = new Anchors(Vec2.Zero, Vec2.One, Margin: margin);
        return node;
    }

    /// <summary>Attaches components and returns the node.</summary>
    public static Node With(this Node node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            node.Attach(component);
        return node;
    }

    /// <summary>Appends a generated run of children and returns the node.</summary>
    public static Node AddRange(this Node node, IEnumerable<Node> children) => node.Add([.. children]);
}
