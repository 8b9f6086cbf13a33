using System.Runtime.InteropServices;

namespace Purrspire.Engine;

/// <summary>Walks the stage's tree and has every graphic draw itself, in the right order.</summary>
internal sealed class Painter
{
    private readonly List<Stroke> _strokes = [];
    private UInt128[] _order = [];

    public void Paint(Stage stage, DrawList list)
    {
        list.Begin();
        list.Background = Camera.Main.Background;
        PaintWorld(stage.Root, Camera.Main.Projection, list);

        var canvases = Canvas.All;
        for (var i = 0; i < canvases.Count; i++)
            PaintUi(canvases[i].Node, Affine.Identity, 1, list);
        list.End();
    }

    /// <summary>The world alone, as a camera with that projection would show it.</summary>
    public void PaintWorld(Stage stage, in Affine projection, DrawList list)
    {
        list.Begin();
        PaintWorld(stage.Root, projection, list);
        list.End();
    }

    private void PaintWorld(Node root, in Affine projection, DrawList list)
    {
        _strokes.Clear();
        Collect(root, projection, 1, new Piece(int.MinValue, 0, 0));
        var strokes = CollectionsMarshal.AsSpan(_strokes);
        if (_order.Length < strokes.Length)
            _order = new UInt128[strokes.Length * 2];

        // Sorting keys that hold their stroke's place is much quicker than sorting the strokes, and as the places differ,
        // no two keys are the same.
        var order = _order.AsSpan(0, strokes.Length);
        for (var i = 0; i < strokes.Length; i++)
            order[i] = SortKey(strokes[i]);
        order.Sort();
        foreach (var key in order)
        {
            ref readonly var stroke = ref strokes[(int)(uint)key];
            Draw(stroke.Graphic, stroke.Transform.Scaled(1 / Canvas.PixelsPerUnit), stroke.Alpha, list);
        }
    }

    private void Collect(Node node, in Affine parent, float alpha, Piece piece)
    {
        alpha *= node.Alpha;
        if (!node.Active || alpha <= 0)
            return;

        var transform = parent * node.LocalTransform;
        foreach (var component in node.ComponentList)
        {
            if (component is Canvas || (component is CullBox cull && !transform.Apply(cull.Box).Overlaps(Canvas.Screen)))
                return;
            if (component is SortGroup { Enabled: true } group)
                piece = new Piece(group.Order, transform.Origin.Y, _strokes.Count);
        }

        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { Enabled: true } graphic)
                _strokes.Add(new Stroke(graphic, transform, alpha, piece, _strokes.Count));
        }

        foreach (var child in node.ChildList)
            Collect(child, transform, alpha, piece);
    }

    private static void PaintUi(Node node, in Affine parent, float alpha, DrawList list)
    {
        alpha *= node.Alpha;
        if (!node.Active || alpha <= 0)
            return;

        var transform = parent * node.LocalTransform;
        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { Enabled: true } graphic)
                Draw(graphic, transform, alpha, list);
        }

        var outerClip = list.Clip;
        if (node.ClipsChildren)
            list.Clip = outerClip.Intersect(transform.Apply(node.Rect));
        foreach (var child in node.ChildList)
            PaintUi(child, transform, alpha, list);
        list.Clip = outerClip;
    }

    private static void Draw(Graphic graphic, in Affine transform, float alpha, DrawList list)
    {
        (list.Transform, list.Alpha, list.Additive) = (transform, alpha, graphic.Additive);
        graphic.Draw(list);
    }

    /// <summary>By the order of the stroke's piece, then from the top of the screen down, then in tree order.</summary>
    private static UInt128 SortKey(in Stroke stroke)
    {
        var (order, y, start) = stroke.Piece;

        // Flipping the sign bit, or every bit of a negative number, orders the bits as the numbers; what is higher comes first.
        var bits = BitConverter.SingleToUInt32Bits(y + 0f);
        var upwards = float.IsNaN(y) ? 0 : (bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000;
        var high = (ulong)((uint)order ^ 0x8000_0000) << 32 | ~upwards;
        return new UInt128(high, (ulong)(uint)start << 32 | (uint)stroke.Index);
    }

    private readonly record struct Piece(int Order, float Y, int Start);

    private readonly record struct Stroke(Graphic Graphic, Affine Transform, float Alpha, Piece Piece, int Index);
}
