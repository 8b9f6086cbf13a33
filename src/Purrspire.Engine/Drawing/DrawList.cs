using System.Runtime.InteropServices;

namespace Purrspire.Engine;

/// <summary>One frame's picture as textured quads. Graphics add to it in their own pixels; a renderer plays its batches.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> _vertices = [];
    private readonly Batcher _batcher = new();

    /// <summary>From the pixels of the graphic being drawn to the canvas.</summary>
    public Affine Transform { get; set; } = Affine.Identity;

    public float Alpha { get; set; } = 1;

    /// <summary>Adds light instead of covering what lies beneath.</summary>
    public bool Additive { get; set; }

    /// <summary>The part of the canvas that may be drawn on.</summary>
    public Rect Clip { get; set; } = Canvas.Screen;

    public Color Background { get; set; } = Color.Black;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => _batcher.Indices;
    public ReadOnlySpan<DrawBatch> Batches => _batcher.Batches;

    public void Begin()
    {
        _vertices.Clear();
        _batcher.Clear();
        (Transform, Alpha, Additive, Clip) = (Affine.Identity, 1, false, Canvas.Screen);
    }

    public void End() => _batcher.Finish();

    /// <summary>Whether any of a local rectangle would show, so that a graphic can skip its work.</summary>
    public bool IsVisible(Rect local) => Transform.Apply(local).Overlaps(Clip);

    /// <summary>Stretches a whole picture over a rectangle.</summary>
    public void Add(Picture picture, Rect rect, Color color) =>
        Add(picture.Texture, new Rect(rect.At(picture.Trim.Min), rect.At(picture.Trim.Max)), picture.Uv, color, color);

    /// <summary>An upright quad whose colour runs from bottom to top.</summary>
    public void Add(Texture texture, Rect rect, Rect uv, Color bottom, Color top) => Add(texture,
        new Vertex(rect.Min, bottom, uv.Min),
        new Vertex((rect.Max.X, rect.Min.Y), bottom, (uv.Max.X, uv.Min.Y)),
        new Vertex(rect.Max, top, uv.Max),
        new Vertex((rect.Min.X, rect.Max.Y), top, (uv.Min.X, uv.Max.Y)));

    /// <summary>Any quad, its corners in order round the edge, local and with straight alpha. Repeat one for a triangle.</summary>
    public void Add(Texture texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (a.Color.A <= 0 && c.Color.A <= 0 && b.Color.A <= 0 && d.Color.A <= 0)
            return;

        ReadOnlySpan<Vertex> quad = [Place(a), Place(b), Place(c), Place(d)];
        var (min, max) = (quad[0].Position, quad[0].Position);
        foreach (ref readonly var corner in quad[1..])
            (min, max) = (Vec2.Min(min, corner.Position), Vec2.Max(max, corner.Position));

        var shown = new Rect(min, max).Intersect(Clip);
        if (shown.IsEmpty)
            return;

        _vertices.AddRange(quad);
        _batcher.Add(texture, Clip, shown);
    }

    private Vertex Place(in Vertex local)
    {
        var (color, alpha) = (local.Color, Math.Clamp(local.Color.A * Alpha, 0, 1));
        var premultiplied = new Color(color.R * alpha, color.G * alpha, color.B * alpha, Additive ? 0 : alpha);
        return new Vertex(Transform.Apply(local.Position), premultiplied, local.Uv);
    }
}
