using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Purrspire.Engine;

/// <summary>One frame's picture as textured quads. Graphics add to it in their own pixels; a renderer plays it.</summary>
public sealed class DrawList
{
    /// <summary>Room for a busy frame from the start, so that the list seldom has to grow during play.</summary>
    private const int FirstVertices = 1 << 14;

    private readonly List<Vertex> _vertices;
    private readonly Batcher _batcher;

    public DrawList() => _batcher = new Batcher(_vertices = new List<Vertex>(FirstVertices));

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

    /// <summary>
    /// How many of the first batches draw what has stood still for the last few frames. A renderer may keep their picture
    /// while <see cref="StillVersion"/> stays the same, and draw only the batches after them over it.
    /// </summary>
    public int StillBatches => _batcher.StillBatches;

    public long StillVersion => _batcher.StillVersion;

    /// <summary>Whether to look for a still layer at all; without one, every batch is drawn every frame.</summary>
    public bool KeepsStill
    {
        get => _batcher.KeepsStill;
        set => _batcher.KeepsStill = value;
    }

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
        Add(picture, new Rect(rect.At(picture.Trim.Min), rect.At(picture.Trim.Max)), picture.Uv, color, color);

    /// <summary>Part of a picture as an upright quad. Whatever its opaque part wholly covers is left out.</summary>
    public void Add(Picture picture, Rect rect, Rect uv, Color bottom, Color top)
    {
        var opaque = bottom.A >= 1 && top.A >= 1 && Alpha >= 1 && !Additive
            && Transform.AxisX.Y == 0 && Transform.AxisY.X == 0 ? OpaqueShare(picture.Opaque, uv) : default;
        Add(picture.Texture, rect, uv, bottom, top, opaque);
    }

    /// <summary>
    /// A whole picture at its natural size, worked out beforehand, placed by the given transform rather than the list's,
    /// just as <see cref="Add(Picture, Rect, Color)"/> would draw it with that transform. A figure draws many a frame.
    /// </summary>
    internal void Add(in Part part, in Affine transform, Color color, bool additive)
    {
        if (color.A <= 0)
            return;

        var (rect, uv, opaque) = (part.Rect, part.Uv, part.Opaque);
        var (corner, across, up) = (transform.Apply(rect.Min), transform.AxisX * rect.Width, transform.AxisY * rect.Height);
        var shade = Premultiplied(color, additive);
        var cover = opaque.IsEmpty || color.A < 1 || Alpha < 1 || additive || transform.AxisX.Y != 0 || transform.AxisY.X != 0
            ? default
            : new Rect(corner + across * opaque.Min.X + up * opaque.Min.Y, corner + across * opaque.Max.X + up * opaque.Max.Y).Upright;
        AddPlaced(part.Texture,
            new Vertex(corner, shade, uv.Min),
            new Vertex(corner + across, shade, (uv.Max.X, uv.Min.Y)),
            new Vertex(corner + across + up, shade, uv.Max),
            new Vertex(corner + up, shade, (uv.Min.X, uv.Max.Y)),
            cover);
    }

    /// <summary>An upright quad whose colour runs from bottom to top.</summary>
    public void Add(Texture texture, Rect rect, Rect uv, Color bottom, Color top) =>
        Add(texture, rect, uv, bottom, top, opaque: default);

    /// <summary>
    /// The share of a quad, in fractions of its width and height, whose texture coordinates lie in the opaque part of its
    /// picture, so that every pixel it paints there is fully opaque: a framed window's border is opaque inside its outline.
    /// </summary>
    private static Rect OpaqueShare(Rect opaque, Rect uv)
    {
        if (opaque.IsEmpty)
            return default;
        var across = Share(opaque.Min.X, opaque.Max.X, uv.Min.X, uv.Max.X);
        var up = Share(opaque.Min.Y, opaque.Max.Y, uv.Min.Y, uv.Max.Y);
        return new Rect((across.From, up.From), (across.To, up.To));

        // A quad of one column or row of texels shows it all through, or none.
        static (float From, float To) Share(float low, float high, float start, float end)
        {
            if (start == end)
                return start >= low && start <= high ? (0, 1) : (0, 0);
            var (a, b) = ((low - start) / (end - start), (high - start) / (end - start));
            return (Math.Clamp(MathF.Min(a, b), 0, 1), Math.Clamp(MathF.Max(a, b), 0, 1));
        }
    }

    private void Add(Texture texture, Rect rect, Rect uv, Color bottom, Color top, Rect opaque)
    {
        if (bottom.A <= 0 && top.A <= 0)
            return;

        // Nearly every quad comes this way, so it shares what its corners have in common.
        var (corner, across, up) = (Transform.Apply(rect.Min), Transform.AxisX * rect.Width, Transform.AxisY * rect.Height);
        var (low, high) = (Premultiplied(bottom), Premultiplied(top));

        // Worked out as the corners are, so that the opaque parts of pictures drawn side by side meet exactly where they do.
        var cover = opaque.IsEmpty ? default : new Rect(
            corner + across * opaque.Min.X + up * opaque.Min.Y, corner + across * opaque.Max.X + up * opaque.Max.Y).Upright;
        AddPlaced(texture,
            new Vertex(corner, low, uv.Min),
            new Vertex(corner + across, low, (uv.Max.X, uv.Min.Y)),
            new Vertex(corner + across + up, high, uv.Max),
            new Vertex(corner + up, high, (uv.Min.X, uv.Max.Y)),
            cover);
    }

    /// <summary>How many quads the list holds so far.</summary>
    internal int QuadCount => _batcher.QuadCount;

    /// <summary>
    /// A local rectangle that the quads added since the given count paint fully opaque together, where none of them does
    /// alone, such as a frame's middle column across its three pieces. It hides what lies beneath as their own parts do.
    /// </summary>
    internal void AddCover(Rect local, int since)
    {
        if (local.IsEmpty || Alpha < 1 || Additive || Transform.AxisX.Y != 0 || Transform.AxisY.X != 0)
            return;

        // Worked out as the corners are, so that it meets the quads' own edges exactly.
        var corner = Transform.Apply(local.Min);
        var cover = new Rect(corner, corner + Transform.AxisX * local.Width + Transform.AxisY * local.Height).Upright;
        _batcher.AddCover(since, cover.Intersect(Clip));
    }

    /// <summary>Any quad, its corners round the edge, local and with straight alpha. Repeat one for a triangle.</summary>
    public void Add(Texture texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (a.Color.A > 0 || b.Color.A > 0 || c.Color.A > 0 || d.Color.A > 0)
            AddPlaced(texture, Place(a), Place(b), Place(c), Place(d), cover: default);
    }

    private void AddPlaced(Texture texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d, in Rect cover)
    {
        var min = Vec2.Min(Vec2.Min(a.Position, b.Position), Vec2.Min(c.Position, d.Position));
        var max = Vec2.Max(Vec2.Max(a.Position, b.Position), Vec2.Max(c.Position, d.Position));
        var bounds = new Rect(min, max);
        var shown = bounds.Intersect(Clip);
        if (shown.IsEmpty)
            return;

        var count = _vertices.Count;
        if (count + 4 > _vertices.Capacity)
            _vertices.Capacity = 2 * (count + 4);
        CollectionsMarshal.SetCount(_vertices, count + 4);
        ref var corner = ref CollectionsMarshal.AsSpan(_vertices)[count];
        corner = a;
        Unsafe.Add(ref corner, 1) = b;
        Unsafe.Add(ref corner, 2) = c;
        Unsafe.Add(ref corner, 3) = d;
        _batcher.Add(texture, Clip, shown, cover.Intersect(Clip), inside: shown == bounds);
    }

    private Vertex Place(in Vertex local) => new(Transform.Apply(local.Position), Premultiplied(local.Color), local.Uv);

    private Color Premultiplied(Color color) => Premultiplied(color, Additive);

    private Color Premultiplied(Color color, bool additive)
    {
        var alpha = Math.Clamp(color.A * Alpha, 0, 1);
        return new Color(color.R * alpha, color.G * alpha, color.B * alpha, additive ? 0 : alpha);
    }

    /// <summary>What <see cref="Add(Picture, Rect, Color)"/> draws of a picture at its natural size, with its tint.</summary>
    /// <remarks><see cref="Opaque"/> is the share of the quad that covers what lies beneath, as the list works it out.</remarks>
    internal readonly record struct Part(Texture Texture, Rect Rect, Rect Uv, Rect Opaque, Color Tint)
    {
        public static Part Of(Picture picture, Color tint)
        {
            var rect = picture.Rect;
            return new Part(picture.Texture, new Rect(rect.At(picture.Trim.Min), rect.At(picture.Trim.Max)), picture.Uv,
                OpaqueShare(picture.Opaque, picture.Uv), tint);
        }
    }
}
