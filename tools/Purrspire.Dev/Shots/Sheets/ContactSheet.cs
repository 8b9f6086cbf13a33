namespace Purrspire.Dev;

/// <summary>Labelled pictures in rows, on as many pages as they need.</summary>
internal sealed class ContactSheet(string name)
{
    private const float LabelHeight = 32;
    private const float LabelScale = 0.5f;

    private readonly List<Node> _pages = [];

    // From the page's top left, y down.
    private Vec2 _cursor;
    private float _rowHeight;

    /// <summary>Each page as a canvas that covers the game, with the name of its picture.</summary>
    public IEnumerable<(string Name, Node Canvas)> Pages =>
        _pages.Select((page, index) => (_pages.Count == 1 ? name : $"{name}{index + 1}", page));

    /// <summary>A cell that shows a rig so far into an animation, from 0 to 1. Its feet are near the cell's bottom.</summary>
    public static Node Pose(RigData data, string animation, float share, Vec2 cell, float scale)
    {
        var rig = new Rig(data);
        rig.Play(animation);
        rig.Advance(data.Animations[animation].Length * share);
        return new Node("Cell", new Node("Rig").With(rig).Scaled(scale).At(0, -cell.Y * 0.42f)).Sized(cell);
    }

    public void Add(string label, Node picture)
    {
        var cell = picture.Size + (0, LabelHeight);
        if (_cursor.X + cell.X > Canvas.Width)
            NewRow();
        if (_pages.Count == 0 || _cursor.Y + cell.Y > Canvas.Height)
            NewPage();

        var top = new Vec2(_cursor.X + (cell.X - Canvas.Width) / 2, Canvas.Height / 2 - _cursor.Y);
        var caption = Kit.Text("Label", label, new Vec2(cell.X, LabelHeight) / LabelScale, 30).Scaled(LabelScale);
        _pages[^1].Add(picture.At(top - (0, picture.Size.Y / 2)), caption.At(top - (0, cell.Y - LabelHeight / 2)));
        (_cursor, _rowHeight) = (_cursor + (cell.X, 0), MathF.Max(_rowHeight, cell.Y));
    }

    public void NewRow() => (_cursor, _rowHeight) = (new Vec2(0, _cursor.Y + _rowHeight), 0);

    private void NewPage()
    {
        (_cursor, _rowHeight) = (Vec2.Zero, 0);
        _pages.Add(Canvas.Create("Sheet", int.MaxValue, Kit.Patch("Paper", Canvas.Screen.Size * 1.1f, Color.Hex(0xDDE6E4))));
    }
}
