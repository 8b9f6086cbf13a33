using System.Runtime.InteropServices;

namespace Purrspire.Engine;

/// <summary>
/// Sorts quads into as few draw calls as it can. First it leaves out each quad that opaque quads drawn later wholly cover,
/// such as the map behind a window, and cuts an upright one that they partly cover down to the pieces that still show,
/// such as the strip of the map above a window. A quad then joins an earlier batch of its texture unless something drawn since lies
/// beneath it, which a coarse grid remembers; so a row of buttons with captions costs two calls and not two each. Quads of
/// one texture that follow and touch one another, such as the limbs of a cat, are placed as one run.
/// </summary>
internal sealed class Batcher(List<Vertex> vertices)
{
    private const int CellSize = 10;
    private const int Columns = Canvas.Width / CellSize + 1;
    private const int Rows = Canvas.Height / CellSize + 1;

    /// <summary>How far inside its edges an opaque quad surely covers every pixel, at the smallest window too.</summary>
    private const float CoverMargin = 4;

    /// <summary>Smaller opaque quads hide too little to be worth comparing with every other.</summary>
    private const float LeastCover = 64 * 64;

    /// <summary>Enough pieces for a quad round a few windows; cutting it further would cost more than it saves.</summary>
    private const int MostPieces = 10;

    private readonly ushort[] _topBatch = new ushort[Columns * Rows];
    private readonly List<Quad> _quads = [];
    private readonly List<(int Quad, Rect Cover)> _covers = [];
    private readonly List<Rect> _coversSeen = [];
    private readonly List<Rect> _pieces = [];
    private readonly List<DrawBatch> _batches = [];

    /// <summary>For each batch, what its quads cover, and whether its clip cuts none of them.</summary>
    private readonly List<(Rect Extent, bool Free)> _extents = [];
    private readonly List<(int Batch, int First, int Quads)> _runs = [];
    private readonly List<int> _shown = [];
    private readonly List<int> _indices = [];
    private (Texture Texture, Rect Clip, Rect Bounds, bool Inside, int First, int Quads) _run;

    public Span<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);
    public Span<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public void Clear()
    {
        Array.Clear(_topBatch);
        _quads.Clear();
        _covers.Clear();
        _pieces.Clear();
        _batches.Clear();
        _extents.Clear();
        _runs.Clear();
        _shown.Clear();
        _run = default;
    }

    /// <summary>The next quad, whose four corners follow those of the one before; inside, if its clip cuts none of it.</summary>
    public void Add(Texture texture, in Rect clip, in Rect bounds, bool covers, bool inside)
    {
        if (covers && bounds.Width * bounds.Height >= LeastCover)
            _covers.Add((_quads.Count, bounds.Grow(-Vec2.One * CoverMargin)));
        _quads.Add(new Quad(texture, clip, bounds, inside));
    }

    public void Finish()
    {
        LeaveOutCovered();
        var quads = CollectionsMarshal.AsSpan(_quads);
        for (var quad = 0; quad < quads.Length; quad++)
        {
            ref readonly var each = ref quads[quad];
            if (each.Hidden)
                continue;
            if (each.Pieces == 0)
                Place(quad, each.Texture, each.Clip, each.Bounds, each.Inside);

            // What is left of a clipped quad lies inside its clip.
            foreach (var piece in CollectionsMarshal.AsSpan(_pieces).Slice(each.FirstPiece, each.Pieces))
                Place(AddCorners(quad, piece), each.Texture, each.Clip, piece, inside: true);
        }

        PlaceRun();
        var total = 0;
        foreach (ref var batch in Batches)
            (batch.FirstIndex, batch.IndexCount, total) = (total, 0, total + batch.IndexCount);

        CollectionsMarshal.SetCount(_indices, total);
        foreach (var (index, first, count) in _runs)
        {
            ref var batch = ref Batches[index];
            var indices = Indices.Slice(batch.FirstIndex + batch.IndexCount, count * 6);
            for (var at = 0; at < indices.Length; at += 6)
            {
                var corner = _shown[first + at / 6] * 4;
                (indices[at], indices[at + 1], indices[at + 2]) = (corner, corner + 1, corner + 2);
                (indices[at + 3], indices[at + 4], indices[at + 5]) = (corner, corner + 2, corner + 3);
            }

            batch.IndexCount += indices.Length;
        }
    }

    /// <summary>From the last quad back, so that each is tested against the opaque ones drawn after it.</summary>
    private void LeaveOutCovered()
    {
        if (_covers.Count == 0)
            return;

        _coversSeen.Clear();
        var quads = CollectionsMarshal.AsSpan(_quads);
        var next = _covers.Count - 1;
        for (var quad = quads.Length - 1; quad >= 0; quad--)
        {
            ref var each = ref quads[quad];
            Cut(quad, ref each);
            if (next >= 0 && _covers[next].Quad == quad)
            {
                if (!each.Hidden)
                    _coversSeen.Add(_covers[next].Cover);
                next--;
            }
        }
    }

    /// <summary>Hides a quad that the covers hide, or cuts it down to what they leave of it where that saves enough.</summary>
    private void Cut(int quad, ref Quad each)
    {
        var overlapped = false;
        foreach (var cover in CollectionsMarshal.AsSpan(_coversSeen))
        {
            if (Holds(cover, each.Bounds))
            {
                each.Hidden = true;
                return;
            }

            overlapped |= cover.Overlaps(each.Bounds);
        }

        // A small quad has too little to hide to be worth cutting.
        if (!overlapped || Area(each.Bounds) < LeastCover || !IsUpright(quad))
            return;

        // Each cover makes a new set of pieces from the last, after it; one that would make too many is passed over.
        var first = _pieces.Count;
        _pieces.Add(each.Bounds);
        foreach (var cover in CollectionsMarshal.AsSpan(_coversSeen))
        {
            var next = _pieces.Count;
            for (var piece = first; piece < next; piece++)
            {
                if (_pieces[piece].Overlaps(cover))
                    Subtract(_pieces[piece], cover);
                else
                    _pieces.Add(_pieces[piece]);
            }

            var tooMany = _pieces.Count - next > MostPieces;
            _pieces.RemoveRange(tooMany ? next : first, tooMany ? _pieces.Count - next : next - first);
        }

        var (pieces, shown) = (_pieces.Count - first, 0f);
        foreach (var piece in CollectionsMarshal.AsSpan(_pieces)[first..])
            shown += Area(piece);
        if (Area(each.Bounds) - shown >= (pieces - 1) * LeastCover)
            (each.Hidden, each.FirstPiece, each.Pieces) = (pieces == 0, first, pieces);
        else
            _pieces.RemoveRange(first, pieces);
    }

    /// <summary>Adds what is left of a piece outside a cover that overlaps it: bands above and below, then to either side.</summary>
    private void Subtract(Rect piece, Rect cover)
    {
        var (low, high) = (MathF.Max(piece.Min.Y, cover.Min.Y), MathF.Min(piece.Max.Y, cover.Max.Y));
        Keep(new Rect(piece.Min, (piece.Max.X, low)));
        Keep(new Rect((piece.Min.X, high), piece.Max));
        Keep(new Rect((piece.Min.X, low), (cover.Min.X, high)));
        Keep(new Rect((cover.Max.X, low), (piece.Max.X, high)));

        void Keep(Rect left)
        {
            if (!left.IsEmpty)
                _pieces.Add(left);
        }
    }

    /// <summary>
    /// Whether a quad is an upright rectangle whose colours and texture coordinates change evenly across it, so that any
    /// piece of it can be drawn on its own and look the same.
    /// </summary>
    private bool IsUpright(int quad)
    {
        var corners = CollectionsMarshal.AsSpan(vertices).Slice(quad * 4, 4);
        var (a, b, c, d) = (corners[0], corners[1], corners[2], corners[3]);
        var (across, up) = (b.Position - a.Position, d.Position - a.Position);
        var upright = (across.Y == 0 && up.X == 0) || (across.X == 0 && up.Y == 0);
        return upright && Area(new Rect(Vec2.Min(a.Position, c.Position), Vec2.Max(a.Position, c.Position))) > 0
            && Near(c.Position, b.Position + up, 0.01f) && Near(c.Uv, b.Uv + d.Uv - a.Uv, 1e-5f)
            && Near(c.Color, Even(a.Color, b.Color, d.Color, 1, 1));
    }

    /// <summary>Adds the corners of a piece of a quad, and gives its number.</summary>
    private int AddCorners(int quad, Rect piece)
    {
        var (a, b, d) = (vertices[quad * 4], vertices[quad * 4 + 1], vertices[quad * 4 + 3]);
        var (across, up) = (b.Position - a.Position, d.Position - a.Position);
        var (s0, t0) = Fractions(piece.Min);
        var (s1, t1) = Fractions(piece.Max);
        (s0, s1, t0, t1) = (MathF.Min(s0, s1), MathF.Max(s0, s1), MathF.Min(t0, t1), MathF.Max(t0, t1));

        var added = vertices.Count / 4;
        vertices.Add(Corner(s0, t0));
        vertices.Add(Corner(s1, t0));
        vertices.Add(Corner(s1, t1));
        vertices.Add(Corner(s0, t1));
        return added;

        // How far along the quad's first and second edges a point lies.
        (float S, float T) Fractions(Vec2 point)
        {
            var offset = point - a.Position;
            return across.Y == 0 ? (offset.X / across.X, offset.Y / up.Y) : (offset.Y / across.Y, offset.X / up.X);
        }

        // Placed on the piece's own edges, so that pieces of one quad meet without a seam.
        Vertex Corner(float s, float t)
        {
            var at = a.Position + across * s + up * t;
            var exact = new Vec2(
                MathF.Abs(at.X - piece.Min.X) < MathF.Abs(at.X - piece.Max.X) ? piece.Min.X : piece.Max.X,
                MathF.Abs(at.Y - piece.Min.Y) < MathF.Abs(at.Y - piece.Max.Y) ? piece.Min.Y : piece.Max.Y);
            return new Vertex(exact, Even(a.Color, b.Color, d.Color, s, t), a.Uv + (b.Uv - a.Uv) * s + (d.Uv - a.Uv) * t);
        }
    }

    /// <summary>A colour that changes evenly from one corner to the next two.</summary>
    private static Color Even(Color corner, Color next, Color last, float s, float t) => new(
        corner.R + (next.R - corner.R) * s + (last.R - corner.R) * t,
        corner.G + (next.G - corner.G) * s + (last.G - corner.G) * t,
        corner.B + (next.B - corner.B) * s + (last.B - corner.B) * t,
        corner.A + (next.A - corner.A) * s + (last.A - corner.A) * t);

    private static bool Near(Vec2 a, Vec2 b, float within) => MathF.Abs(a.X - b.X) <= within && MathF.Abs(a.Y - b.Y) <= within;

    private static bool Near(Color a, Color b) =>
        MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) + MathF.Abs(a.A - b.A) < 1 / 512f;

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    private void Place(int quad, Texture texture, in Rect clip, in Rect bounds, bool inside)
    {
        if (texture == _run.Texture && bounds.Grow(Vec2.One).Overlaps(_run.Bounds) && clip == _run.Clip)
        {
            _run.Bounds = new Rect(Vec2.Min(_run.Bounds.Min, bounds.Min), Vec2.Max(_run.Bounds.Max, bounds.Max));
            _run.Inside &= inside;
            _run.Quads++;
            _shown.Add(quad);
            return;
        }

        PlaceRun();
        _run = (texture, clip, bounds, inside, _shown.Count, 1);
        _shown.Add(quad);
    }

    private void PlaceRun()
    {
        var (texture, clip, bounds, inside, first, quads) = _run;
        if (quads == 0)
            return;

        _run = default;
        var (left, right) = (Cell(bounds.Min.X, Columns), Cell(bounds.Max.X, Columns));
        var (bottom, top) = (Cell(bounds.Min.Y, Rows), Cell(bounds.Max.Y, Rows));

        var batch = 0;
        for (var row = bottom; row <= top; row++)
        {
            foreach (var beneath in _topBatch.AsSpan(row * Columns + left, right - left + 1))
                batch = Math.Max(batch, beneath);
        }

        var batches = Batches;
        while (batch < batches.Length && (batches[batch].Texture != texture || ClipFor(batch, clip, bounds, inside) is null))
            batch++;
        if (batch == batches.Length)
        {
            _batches.Add(new DrawBatch(texture, clip, 0, 0));
            _extents.Add((bounds, inside));
        }
        else
        {
            var (extent, free) = _extents[batch];
            Batches[batch].Clip = ClipFor(batch, clip, bounds, inside)!.Value;
            _extents[batch] = (new Rect(Vec2.Min(extent.Min, bounds.Min), Vec2.Max(extent.Max, bounds.Max)), free && inside);
        }

        Batches[batch].IndexCount += quads * 6;
        _runs.Add((batch, first, quads));
        for (var row = bottom; row <= top; row++)
            _topBatch.AsSpan(row * Columns + left, right - left + 1).Fill((ushort)batch);
    }

    /// <summary>
    /// The clip that a batch would take with a run in it, or null if none would do for both. A clip that cuts nothing is no
    /// clip at all, so a batch of such quads, or a run of them, can take on the other's.
    /// </summary>
    private Rect? ClipFor(int batch, in Rect clip, in Rect bounds, bool inside)
    {
        var (current, (extent, free)) = (Batches[batch].Clip, _extents[batch]);
        if (current == clip || (inside && Holds(current, bounds)))
            return current;
        if (free && Holds(clip, extent))
            return clip;
        return free && inside ? Canvas.Screen : null;
    }

    private static bool Holds(in Rect outer, in Rect inner) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    private static int Cell(float pixels, int count) => Math.Clamp((int)(pixels / CellSize), 0, count - 1);

    /// <summary>A quad as drawn, and what is left of it when covers hide some.</summary>
    private record struct Quad(Texture Texture, Rect Clip, Rect Bounds, bool Inside)
    {
        public bool Hidden { get; set; }
        public int FirstPiece { get; set; }
        public int Pieces { get; set; }
    }
}
