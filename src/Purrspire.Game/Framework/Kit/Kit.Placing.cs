namespace Purrspire.Game.Framework;

// Rows, grids and lists.
public static partial class Kit
{
    /// <summary>Children side by side, a step apart, centred on a new node.</summary>
    public static Node Row(string name, float step, params ReadOnlySpan<Node> children) =>
        Grid(name, children.Length, (step, 0), children);

    /// <summary>Children from top to bottom, a step apart, centred on a new node.</summary>
    public static Node Column(string name, float step, params ReadOnlySpan<Node> children) => Grid(name, 1, (0, step), children);

    /// <summary>Children in reading order, centred on a new node.</summary>
    public static Node Grid(string name, int columns, Vec2 step, params ReadOnlySpan<Node> children)
    {
        for (var i = 0; i < children.Length; i++)
            children[i].At(GridPlace(i, children.Length, columns, step));
        return new Node(name, children);
    }

    /// <summary>Where one of so many cells lies in a grid that is centred on the origin.</summary>
    public static Vec2 GridPlace(int index, int count, int columns, Vec2 step)
    {
        var last = new Vec2(Math.Min(columns, count) - 1, (count - 1) / columns);
        return (new Vec2(index % columns, index / columns) - last / 2) * step * (1, -1);
    }

    /// <summary>Shows a node if it is among the first so many of its row, and centres those on x 0.</summary>
    public static void PlaceInRow(this Node node, int index, int count, float step)
    {
        node.Active = index < count;
        node.At((index - (count - 1) / 2f) * step, node.LocalPosition.Y);
    }

    /// <summary>A vertical list. Items go under its <see cref="ScrollView.Content"/>, whose origin is top left.</summary>
    public static Node ScrollList(string name, Vec2 size)
    {
        var view = new ScrolVHNest();
        var thumb = Patch("ImgThumb", (10, 10), Palette.Ink.WithAlpha(0.28f)).With(new ScrollThumb(view));
        return ScrollView.Create(name, size, view).Add(thumb);
    }

    /// <summary>A list that scrolls sideways.</summary>
    public static Node ScrollStrip(string name, Vec2 size) =>
        ScrollView.Create(name, size, new ScrolVHNest { Horizontal = true });

    /// <summary>The room that a button takes in its parent, for the tutorial to lay its own over it.</summary>
    public static Vec2 ScaledSize(this Node node) => node.Size * node.LocalScale;
}
