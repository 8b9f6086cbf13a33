using System.Runtime.InteropServices;

namespace Purrspire.Engine;

/// <summary>Walks the stage's tree and has every graphic draw itself, in the right order.</summary>
internal sealed class Painter
{
    private readonly List<Stroke> _strokes = [];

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
        _strokes.Sort(CompareStrokes);
        foreach (ref var stroke in CollectionsMarshal.AsSpan(_strokes))
            Draw(stroke.Graphic, stroke.Transform.Scaled(1 / Canvas.PixelsPerUnit), stroke.Alpha, list);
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

    private static int CompareStrokes(Stroke a, Stroke b) =>
        (a.Piece.Order, b.Piece.Y, a.Piece.Start, a.Index).CompareTo((b.Piece.Order, a.Piece.Y, b.Piece.Start, b.Index));

    private readonly record struct Piece(int Order, float Y, int Start);

    private readonly record struct Stroke(Graphic Graphic, Affine Transform, float Alpha, Piece Piece, int Index);
}
