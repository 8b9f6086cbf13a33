using System.Runtime.InteropServices;

namespace Purrspire.Engine;

/// <summary>
/// Leaves out each quad that opaque quads drawn later wholly cover, alone or together, such as the map behind a window, and
/// cuts an upright one that they partly cover down to the pieces that still show, such as the strip of the map above it.
/// </summary>
internal sealed class Covers(List<Vertex> vertices)
{
    /// <summary>How far inside its edges an opaque quad surely covers every pixel, at the smallest window too.</summary>
    private const float CoverMargin = 4;

    /// <summary>Smaller opaque quads hide too little to be worth comparing with every other.</summary>
    private const float LeastCover = 64 * 64;

    /// <summary>Enough pieces for a quad round a few windows; cutting it further would cost more than it saves.</summary>
    private const int MostPieces = 10;

    /// <summary>How many covers, the largest seen, a quad is tested against.</summary>
    private const int MostCovers = 24;

    /// <summary>How far apart the edges of two covers may lie and still be taken for one: less than any pixel shows.</summary>
    private const float Seam = 1 / 64f;

    /// <summary>Each cover, from the first of the quads that make it up to the last, before it is shrunk by the margin.</summary>
    private readonly List<(int First, int Last, Rect Cover)> _covers = [];
    private readonly List<(Rect Cover, ulong Cells)> _coversSeen = [];

    /// <summary>Round all the covers seen, so that a quad beside them all is passed over at once.</summary>
    private Rect _seenAround;
    private readonly List<Rect> _pieces = [];

    public void Clear()
    {
        _covers.Clear();
        _pieces.Clear();
    }

    /// <summary>
    /// An opaque quad, the next in order of those added, over the given part of the canvas. Quads drawn one after the other
    /// whose opaque parts meet edge to edge, as the nine pieces of a framed window do, make one cover: together they hide
    /// what straddles their seams, which none of them would alone.
    /// </summary>
    public void Add(int quad, Rect bounds)
    {
        _covers.Add((quad, quad, bounds));
        while (_covers.Count > 1 && _covers[^2].Last == _covers[^1].First - 1
            && Joined(_covers[^2].Cover, _covers[^1].Cover) is { } joined)
        {
            _covers[^2] = (_covers[^2].First, _covers[^1].Last, joined);
            _covers.RemoveAt(_covers.Count - 1);
        }
    }

    /// <summary>
    /// A cover that quads already added make up together, from the first given to the last, such as the middle column of a
    /// frame across its three pieces, which overlaps what their own parts make.
    /// </summary>
    public void AddAcross(int first, int last, Rect cover)
    {
        // In order of their first quads, and before the covers of those quads, so that the next quad's may still join theirs.
        var at = _covers.Count;
        while (at > 0 && _covers[at - 1].First >= first)
            at--;
        _covers.Insert(at, (first, last, cover));
    }

    /// <summary>The rectangle that two make up, if they share a whole edge.</summary>
    private static Rect? Joined(in Rect one, in Rect two)
    {
        var (rows, columns) = (Same(one.Min.Y, two.Min.Y) && Same(one.Max.Y, two.Max.Y),
            Same(one.Min.X, two.Min.X) && Same(one.Max.X, two.Max.X));
        var besides = rows && (Same(one.Max.X, two.Min.X) || Same(two.Max.X, one.Min.X));
        var above = columns && (Same(one.Max.Y, two.Min.Y) || Same(two.Max.Y, one.Min.Y));
        return besides || above ? one.Union(two) : null;

        static bool Same(float a, float b) => MathF.Abs(a - b) <= Seam;
    }

    /// <summary>What is left of a quad that the covers cut, if they did.</summary>
    public ReadOnlySpan<Rect> PiecesOf(in Batcher.Quad quad) =>
        CollectionsMarshal.AsSpan(_pieces).Slice(quad.FirstPiece, quad.Pieces);

    /// <summary>From the last quad back, so that each is tested against the opaque ones drawn after it.</summary>
    public void LeaveOut(Span<Batcher.Quad> quads)
    {
        if (_covers.Count == 0)
            return;

        _coversSeen.Clear();
        _seenAround = default;
        var next = _covers.Count - 1;
        for (var quad = quads.Length - 1; quad >= 0; quad--)
        {
            ref var each = ref quads[quad];
            Cut(quad, ref each);
            while (next >= 0 && _covers[next].First == quad)
            {
                // One thinner than its margins surely hides no pixel; cut by it, a quad would keep pieces that overlap.
                var cover = _covers[next].Cover;
                if (!each.Hidden && cover.Area >= LeastCover && Inside(cover) is { IsEmpty: false } inside)
                    See(inside);
                next--;
            }
        }
    }

    /// <summary>
    /// The part of a cover that surely hides every pixel, a margin inside its edges; but it hides all up to the edge of the
    /// screen, where nothing is drawn beyond, such as a bar that runs off both sides.
    /// </summary>
    private static Rect Inside(in Rect cover)
    {
        var screen = Canvas.Screen;
        return new Rect(
            (cover.Min.X <= screen.Min.X ? cover.Min.X : cover.Min.X + CoverMargin,
                cover.Min.Y <= screen.Min.Y ? cover.Min.Y : cover.Min.Y + CoverMargin),
            (cover.Max.X >= screen.Max.X ? cover.Max.X : cover.Max.X - CoverMargin,
                cover.Max.Y >= screen.Max.Y ? cover.Max.Y : cover.Max.Y - CoverMargin));
    }

    /// <summary>
    /// Adds a cover for the quads drawn before it. One inside a cover seen already hides nothing more, and one that this
    /// takes in no longer does: neither would do but add pieces when a quad beneath is cut.
    /// </summary>
    private void See(Rect cover)
    {
        // Those as large or larger come first, and only they can take it in; it can take in only those after them.
        var seen = CollectionsMarshal.AsSpan(_coversSeen);
        var (area, at) = (cover.Area, 0);
        for (; at < seen.Length && seen[at].Cover.Area >= area; at++)
        {
            if (seen[at].Cover.Contains(cover))
                return;
        }

        if (at >= MostCovers)
            return;

        var kept = at;
        for (var other = at; other < seen.Length; other++)
        {
            if (!cover.Contains(seen[other].Cover))
                seen[kept++] = seen[other];
        }

        // The largest first: cut by those, a quad is left with few pieces for the smaller ones to cut further. Beyond the
        // largest few, each would cost every quad beneath a test for the little it hides.
        CollectionsMarshal.SetCount(_coversSeen, Math.Min(kept, MostCovers - 1));
        _seenAround = _seenAround.IsEmpty ? cover : _seenAround.Union(cover);
        _coversSeen.Insert(at, (cover, Cells(cover)));
    }

    /// <summary>Hides a quad that the covers hide, or cuts it down to what they leave of it where that saves enough.</summary>
    private void Cut(int quad, ref Batcher.Quad each)
    {
        if (_coversSeen.Count == 0 || !_seenAround.Overlaps(each.Bounds))
            return;

        var (overlapped, cells) = (false, Cells(each.Bounds));
        foreach (var (cover, coverCells) in CollectionsMarshal.AsSpan(_coversSeen))
        {
            if ((cells & coverCells) == 0)
                continue;
            if (cover.Contains(each.Bounds))
            {
                each.Hidden = true;
                return;
            }

            overlapped |= cover.Overlaps(each.Bounds);
        }

        // A small quad has too little to hide to be worth cutting.
        if (!overlapped || each.Bounds.Area < LeastCover || !IsUpright(quad))
            return;

        // Each cover makes a new set of pieces from the last, after it; one that would make too many is passed over.
        var first = _pieces.Count;
        _pieces.Add(each.Bounds);
        foreach (var (cover, coverCells) in CollectionsMarshal.AsSpan(_coversSeen))
        {
            if ((cells & coverCells) == 0 || !cover.Overlaps(each.Bounds))
                continue;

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
            shown += piece.Area;
        if (each.Bounds.Area - shown >= (pieces - 1) * LeastCover)
            (each.Hidden, each.FirstPiece, each.Pieces) = (pieces == 0, first, pieces);
        else
            _pieces.RemoveRange(first, pieces);
    }

    /// <summary>The cells, of eight by eight over the canvas, that a rectangle touches: those of two that overlap meet.</summary>
    private static ulong Cells(in Rect bounds)
    {
        var (left, right) = (Cell(bounds.Min.X / Canvas.Width), Cell(bounds.Max.X / Canvas.Width));
        var (bottom, top) = (Cell(bounds.Min.Y / Canvas.Height), Cell(bounds.Max.Y / Canvas.Height));
        var row = (2UL << right) - (1UL << left);
        var cells = 0UL;
        for (var each = bottom; each <= top; each++)
            cells |= row << (each * 8);
        return cells;

        static int Cell(float fraction) => Math.Clamp((int)(fraction * 8), 0, 7);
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
    public bool IsUpright(int quad)
    {
        var corners = CollectionsMarshal.AsSpan(vertices).Slice(quad * 4, 4);
        var (a, b, c, d) = (corners[0], corners[1], corners[2], corners[3]);
        var (across, up) = (b.Position - a.Position, d.Position - a.Position);
        var upright = (across.Y == 0 && up.X == 0) || (across.X == 0 && up.Y == 0);
        return upright && new Rect(a.Position, c.Position).Upright.Area > 0
            && Near(c.Position, b.Position + up, 0.01f) && Near(c.Uv, b.Uv + d.Uv - a.Uv, 1e-5f)
            && Near(c.Color, Even(a.Color, b.Color, d.Color, 1, 1));
    }

    /// <summary>Adds the corners of a piece of a quad, and gives its number.</summary>
    public int AddCorners(int quad, Rect piece)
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
}
