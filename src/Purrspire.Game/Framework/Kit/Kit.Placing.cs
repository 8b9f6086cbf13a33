namespace Purrspire.Game.Framework;

// Rows, grids and lists, and the small endless motions that keep a window alive.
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

    public static Node Pulsing(this Node node, float peak = 1.08f, float seconds = 1.1f) =>
        node.Looping(new Clip("Pulse", seconds, loops: true).Scale("", (0, 1), (seconds / 2, peak), (seconds, 1)));

    public static Node Spinning(this Node node, float seconds = 24) =>
        node.Looping(new Clip("Spin", seconds, loops: true).Rotation("", (0, 0), (seconds, -360, Ease.Linear)));

    public static Node Swaying(this Node node, float degrees = 4, float seconds = 2.4f) =>
        node.Looping(new Clip("Sway", seconds, loops: true)
            .Rotation("", (0, -degrees), (seconds / 2, degrees), (seconds, -degrees)));

    public static Node Blinking(this Node node) =>
        node.Looping(new Clip("Blink", 1.8f, loops: true).Alpha("", (0, 1), (0.9f, 0.5f), (1.8f, 1)));

    private static Node Looping(this Node node, Clip clip) => node.With(Animator.Showing(clip));

    /// <summary>The room that a button takes in its parent, for the tutorial to lay its own over it.</summary>
    public static Vec2 ScaledSize(this Node node) => node.Size * node.LocalScale;
}
