using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Purrspire.Engine;

/// <summary>
/// Picks the quads of a frame that are drawn just as they were in the frame before and have nothing that moves beneath them,
/// such as the sky, the walls and the machines between the walking cats, so that a renderer can keep their picture and paint
/// only the rest over it. Nothing has to say what changed: the quads are compared as drawn, so a pan, a purchase, a window,
/// a language or a size that changes one takes it out of the layer, and the layer is made anew once enough has settled.
/// Every quad that overlaps one drawn before it still is drawn after it, so the picture is the same as one drawn in order.
/// An upright quad with something moving beneath part of it, as a floor under a walking cat, is cut: the layer keeps the
/// pieces that lie well away from what moves, and only those round it are drawn every frame.
/// </summary>
internal sealed class StillLayer
{
    /// <summary>Room for a busy frame, so that the lists seldom grow during play.</summary>
    private const int FirstQuads = 2048;

    /// <summary>How long to wait, when too little has stood still to be worth keeping, before looking again.</summary>
    private const int RetryFrames = 4;

    /// <summary>Showing the kept picture paints the screen once, so less than this saves nothing.</summary>
    private const float LeastScreens = 1;

    /// <summary>Quads that have settled since the layer was made make it anew when they would paint this much more.</summary>
    private const float GrowScreens = 0.25f;

    /// <summary>How often to look for settled quads while the layer holds.</summary>
    private const int GrowFrames = 30;

    /// <summary>
    /// How far round what moves the layer leaves room, so that a walking cat is some frames on its way before it comes
    /// beneath what the layer holds, and the layer has to be made anew.
    /// </summary>
    private const float Leeway = 16;

    /// <summary>Upright quads smaller than this are kept or drawn whole: a piece of one would keep too little.</summary>
    private const float LeastCut = 64 * 64;

    /// <summary>
    /// How far round what moves beneath a quad, now or lately, the pieces drawn every frame reach, so that they change only
    /// when what moves has gone some way, and the layer is seldom made anew for them.
    /// </summary>
    private const float CutLeeway = 16;

    /// <summary>
    /// For how many frames what moved beneath a quad still counts, when it is cut, as moving there: a walking cat leaves a
    /// trail that the layer keeps clear of, while a cat on a machine stays where it is.
    /// </summary>
    private const int History = 30;

    /// <summary>A quad cut into more pieces to draw every frame than this costs more in quads than it saves in pixels.</summary>
    private const int MostDrawn = 8;

    /// <summary>
    /// How far round a quad the layer looks for what moves beneath it, as the batcher does: whatever ends within a pixel
    /// of a cell's edge is taken as lying in the next cell too.
    /// </summary>
    private const float Margin = 1;

    private const int CellSize = 16;
    private const int Columns = Canvas.Width / CellSize + 1;
    private const int Rows = Canvas.Height / CellSize + 1;

    private static readonly float ScreenArea = Canvas.Screen.Area;

    /// <summary>For each quad of the frame, whether the layer holds it, whole or in part, and where its pieces are if cut.</summary>
    private readonly List<Hold> _held = new(FirstQuads);

    /// <summary>For each quad of the frame that the layer holds in part, the pieces drawn every frame, then those kept.</summary>
    private readonly List<Rect> _pieces = [];

    private readonly List<(Shape Shape, Hold Hold)> _layer = new(FirstQuads);
    private readonly List<Rect> _layerPieces = [];

    /// <summary>Which cells of a quad being cut lie near what moves: room for one as large as the canvas.</summary>
    private readonly bool[] _hot = new bool[Columns * Rows];
    private readonly HashSet<Shape> _before = new(FirstQuads);
    private readonly bool[] _moving = new bool[Columns * Rows];

    /// <summary>The last frame, of those that settled what the layer holds, in which something that moves lay in each cell.</summary>
    private readonly long[] _movedAt = new long[Columns * Rows];

    /// <summary>
    /// The frame before, as it was drawn: its corners copied whole, and each quad's texture and clip. Only a frame that
    /// settles the layer anew looks at it, but any frame may be the one before such a frame.
    /// </summary>
    private Vertex[] _lastCorners = new Vertex[FirstQuads * 4];
    private (Texture Texture, Rect Clip)[] _lastKeys = new (Texture, Rect)[FirstQuads];
    private int _lastCount;
    private float _layerScreens;
    private Covers? _covers;
    private long _frame;
    private int _wait;

    /// <summary>How many of the frame's quads the layer holds; none when nothing is worth keeping.</summary>
    public int Quads { get; private set; }

    /// <summary>Changes whenever the layer holds other quads, so that the picture kept of it must be made again.</summary>
    public long Version { get; private set; }

    public bool Enabled { get; set; } = true;

    /// <summary>Whether to cut upright quads over what moves; without, such a quad is drawn whole every frame.</summary>
    public bool Cuts { get; set; } = true;

    /// <summary>Whether the layer holds the given quad of the frame, whole or in part.</summary>
    public bool Holds(int quad) => _held[quad].Held;

    /// <summary>The pieces of a quad that the layer holds; none if it holds the quad whole, or not at all.</summary>
    public ReadOnlySpan<Rect> Kept(int quad) => _held[quad] is { Kept: > 0 } hold
        ? CollectionsMarshal.AsSpan(_pieces).Slice(hold.At + hold.Drawn, hold.Kept)
        : default;

    /// <summary>The pieces of a quad that the layer holds in part that are drawn every frame, over what moves beneath them.</summary>
    public ReadOnlySpan<Rect> Drawn(int quad) =>
        _held[quad] is { Kept: > 0 } hold ? CollectionsMarshal.AsSpan(_pieces).Slice(hold.At, hold.Drawn) : default;

    /// <summary>
    /// Compares the frame, its quads with their four corners each, with the one before, and settles what the layer holds.
    /// It keeps quads as they were given, or cut into pieces that meet exactly: whatever covers them in part is drawn over
    /// the kept picture, which hides them there just as it would have.
    /// </summary>
    public void Finish(ReadOnlySpan<Batcher.Quad> quads, ReadOnlySpan<Vertex> corners, Covers covers)
    {
        _covers = covers;
        _frame++;

        // Whatever settles what the layer holds sets each of these.
        CollectionsMarshal.SetCount(_held, quads.Length);
        _pieces.Clear();
        Settle(quads, corners);
        KeepLast(quads, corners);
    }

    private void KeepLast(ReadOnlySpan<Batcher.Quad> quads, ReadOnlySpan<Vertex> corners)
    {
        if (_lastKeys.Length < quads.Length)
            (_lastKeys, _lastCorners) = (new (Texture, Rect)[quads.Length * 2], new Vertex[quads.Length * 8]);
        corners[..(quads.Length * 4)].CopyTo(_lastCorners);
        for (var quad = 0; quad < quads.Length; quad++)
            _lastKeys[quad] = (quads[quad].Texture, quads[quad].Clip);
        _lastCount = quads.Length;
    }

    private void Settle(ReadOnlySpan<Batcher.Quad> quads, ReadOnlySpan<Vertex> corners)
    {
        var holds = Enabled && _layer.Count > 0 && HoldsLayer(quads, corners);
        var due = holds ? _frame % GrowFrames == 0 : _layer.Count > 0 || --_wait <= 0;
        if (!Enabled || !due)
        {
            if (!holds)
                Quads = 0;
            return;
        }

        var settled = Settled(quads, corners, out var screens);
        if (holds && screens < _layerScreens + GrowScreens)
        {
            HoldsLayer(quads, corners);
            return;
        }

        _layer.Clear();
        _layerPieces.Clear();
        Quads = 0;
        if (screens < LeastScreens)
        {
            // So little the same as before is a change, as a pan, more than a motion: what changed moved nowhere.
            Array.Clear(_movedAt);
            _wait = RetryFrames;
            return;
        }

        for (var quad = 0; quad < quads.Length; quad++)
        {
            var hold = _held[quad];
            if (!hold.Held)
                continue;
            if (hold.At >= 0)
            {
                hold = hold with { At = _layerPieces.Count };
                _layerPieces.AddRange(CollectionsMarshal.AsSpan(_pieces).Slice(_held[quad].At, hold.Drawn + hold.Kept));
            }

            _layer.Add((new Shape(quads[quad].Texture, quads[quad].Clip, corners.Slice(quad * 4, 4)), hold));
        }

        (Quads, _layerScreens) = (settled, screens);
        Version++;
    }

    /// <summary>Whether the layer can still be shown under this frame: all of it is drawn, in order, over nothing else.</summary>
    private bool HoldsLayer(ReadOnlySpan<Batcher.Quad> quads, ReadOnlySpan<Vertex> corners)
    {
        Array.Clear(_moving);
        _pieces.Clear();
        var layer = CollectionsMarshal.AsSpan(_layer);
        var next = 0;
        for (var quad = 0; quad < quads.Length; quad++)
        {
            _held[quad] = default;
            if (next < layer.Length && layer[next].Shape.Is(quads[quad].Texture, quads[quad].Clip, corners.Slice(quad * 4, 4))
                && Holds(quad, quads[quad], layer[next].Hold))
                next++;
            else
                Mark(quads[quad]);
        }

        Quads = next;
        return next == layer.Length;
    }

    /// <summary>Whether what the layer keeps of a quad still lies over nothing that moves; if so, marks what is drawn of it.</summary>
    private bool Holds(int quad, in Batcher.Quad each, Hold hold)
    {
        if (hold.At < 0)
        {
            if (OverMoving(each.Bounds))
            {
                return false;
            }
            _held[quad] = hold;
            return true;
        }

        var pieces = CollectionsMarshal.AsSpan(_layerPieces).Slice(hold.At, hold.Drawn + hold.Kept);
        foreach (var kept in pieces[hold.Drawn..])
        {
            if (OverMoving(kept))
            {
                return false;
            }
        }

        _held[quad] = hold with { At = _pieces.Count };
        _pieces.AddRange(pieces);
        foreach (var drawn in pieces[..hold.Drawn])
            Mark(drawn);
        return true;
    }

    /// <summary>
    /// Marks the quads drawn just so in the frame before too, over nothing else, and gives how many there are and what they
    /// paint. What something opaque hides is left out: it is not drawn at all.
    /// </summary>
    private int Settled(ReadOnlySpan<Batcher.Quad> quads, ReadOnlySpan<Vertex> corners, out float screens)
    {
        _before.Clear();
        for (var quad = 0; quad < _lastCount; quad++)
            _before.Add(new Shape(_lastKeys[quad].Texture, _lastKeys[quad].Clip, _lastCorners.AsSpan(quad * 4, 4)));

        Array.Clear(_moving);
        _pieces.Clear();
        var (settled, painted) = (0, 0f);
        for (var quad = 0; quad < quads.Length; quad++)
        {
            var same = _before.Contains(new Shape(quads[quad].Texture, quads[quad].Clip, corners.Slice(quad * 4, 4)));
            _held[quad] = default;
            if (same && !quads[quad].Hidden && !OverMoving(quads[quad].Bounds))
            {
                _held[quad] = new Hold(true, -1, 0, 0);
                (settled, painted) = (settled + 1, painted + Painted(quads[quad]));
            }
            else if (same && !quads[quad].Hidden && Cut(quad, quads[quad]) is var kept and > 0)
            {
                (settled, painted) = (settled + 1, painted + kept);
            }
            else
            {
                Mark(quads[quad], same ? 0 : Leeway, moved: !same);
            }
        }

        screens = painted / ScreenArea;
        return settled;
    }

    /// <summary>
    /// Cuts an upright quad, drawn just as before, round what moves beneath it, in squares of a coarse grid: the layer keeps
    /// those that lie well away from anything that moves, and the rest is drawn every frame. Squares are joined into as few
    /// rectangles as a row by row sweep makes, which meet exactly. Gives the area kept, or 0 if it keeps too little for the
    /// pieces it would draw, or the quad cannot be cut.
    /// </summary>
    private float Cut(int quad, in Batcher.Quad each)
    {
        var bounds = each.Bounds;
        if (!Cuts || each.Pieces > 0 || bounds.Area < LeastCut || !_covers!.IsUpright(quad))
            return 0;

        var (left, bottom) = ((int)MathF.Floor(bounds.Min.X / CellSize), (int)MathF.Floor(bounds.Min.Y / CellSize));
        var (right, top) = ((int)MathF.Ceiling(bounds.Max.X / CellSize), (int)MathF.Ceiling(bounds.Max.Y / CellSize));
        var (columns, rows) = (right - left, top - bottom);
        if (columns * rows > _hot.Length)
            return 0;

        var hot = _hot.AsSpan(0, columns * rows);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var square = new Rect(new Vec2(left + column, bottom + row) * CellSize, new Vec2(left + column + 1, bottom + row + 1) * CellSize);
                hot[row * columns + column] = MovedLately(square.Grow(Vec2.One * CutLeeway));
            }
        }

        // Rows alike are one band; in each band, the squares alike side by side are one piece: first those drawn, then kept.
        var (at, drawn) = (_pieces.Count, 0);
        for (var pass = 0; pass < 2; pass++)
        {
            for (var row = 0; row < rows;)
            {
                var band = hot.Slice(row * columns, columns);
                var next = row + 1;
                while (next < rows && hot.Slice(next * columns, columns).SequenceEqual(band))
                    next++;
                for (var column = 0; column < columns;)
                {
                    var end = column + 1;
                    while (end < columns && band[end] == band[column])
                        end++;
                    if (band[column] == (pass == 0))
                    {
                        var piece = new Rect(new Vec2(left + column, bottom + row) * CellSize, new Vec2(left + end, bottom + next) * CellSize);
                        _pieces.Add(piece.Intersect(bounds));
                    }

                    column = end;
                }

                row = next;
            }

            if (pass == 0)
                drawn = _pieces.Count - at;
        }

        var kept = _pieces.Count - at - drawn;
        var keptArea = 0f;
        foreach (var piece in CollectionsMarshal.AsSpan(_pieces).Slice(at + drawn, kept))
        {
            keptArea += piece.Area;
            if (OverMoving(piece))
                kept = 0;
        }

        if (drawn == 0 || kept == 0 || drawn > MostDrawn || keptArea < drawn * LeastCut)
        {
            _pieces.RemoveRange(at, _pieces.Count - at);
            return 0;
        }

        _held[quad] = new Hold(true, at, drawn, kept);
        foreach (var piece in CollectionsMarshal.AsSpan(_pieces).Slice(at, drawn))
            Mark(piece);
        return keptArea;
    }

    /// <summary>What a quad paints when drawn in order: only the pieces that covers leave of it.</summary>
    private float Painted(in Batcher.Quad quad)
    {
        if (quad.Pieces == 0)
            return quad.Bounds.Area;
        var painted = 0f;
        foreach (var piece in _covers!.PiecesOf(quad))
            painted += piece.Area;
        return painted;
    }

    private bool OverMoving(in Rect bounds)
    {
        var (left, right, bottom, top) = Cells(bounds.Grow(Vec2.One * Margin));
        for (var row = bottom; row <= top; row++)
        {
            if (_moving.AsSpan(row * Columns + left, right - left + 1).Contains(true))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Marks what will be drawn of a quad that the layer does not hold: nothing, if something opaque hides it. What changed
    /// since the frame before is also remembered as having moved there.
    /// </summary>
    private void Mark(in Batcher.Quad quad, float leeway = 0, bool moved = false)
    {
        if (quad.Hidden)
            return;
        if (quad.Pieces == 0)
            Mark(quad.Bounds.Grow(Vec2.One * leeway), moved);
        foreach (var piece in _covers!.PiecesOf(quad))
            Mark(piece.Grow(Vec2.One * leeway), moved);
    }

    private void Mark(in Rect bounds, bool moved = false)
    {
        var (left, right, bottom, top) = Cells(bounds);
        for (var row = bottom; row <= top; row++)
        {
            _moving.AsSpan(row * Columns + left, right - left + 1).Fill(true);
            if (moved)
                _movedAt.AsSpan(row * Columns + left, right - left + 1).Fill(_frame);
        }
    }

    /// <summary>Whether anything moved beneath part of the canvas in the last few frames, or moves there now.</summary>
    private bool MovedLately(in Rect bounds)
    {
        var (left, right, bottom, top) = Cells(bounds);
        for (var row = bottom; row <= top; row++)
        {
            foreach (var frame in _movedAt.AsSpan(row * Columns + left, right - left + 1))
            {
                if (frame > 0 && _frame - frame < History)
                    return true;
            }
        }

        return OverMoving(bounds);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int Left, int Right, int Bottom, int Top) Cells(in Rect bounds) =>
        (Cell(bounds.Min.X, Columns), Cell(bounds.Max.X, Columns), Cell(bounds.Min.Y, Rows), Cell(bounds.Max.Y, Rows));

    private static int Cell(float pixels, int count) => Math.Clamp((int)MathF.Floor(pixels / CellSize), 0, count - 1);

    /// <summary>
    /// A quad as drawn, compared bit for bit, which is quick and never takes two different quads for one. The hash is
    /// worked out only when asked for: a layer that holds never asks.
    /// </summary>
    private readonly struct Shape(Texture texture, in Rect clip, ReadOnlySpan<Vertex> corners) : IEquatable<Shape>
    {
        private readonly Texture _texture = texture;
        private readonly Corners _corners = new(clip, corners[0], corners[1], corners[2], corners[3]);

        public bool Equals(Shape other) => _texture == other._texture && Bytes(_corners).SequenceEqual(Bytes(other._corners));

        /// <summary>Whether this is the given quad, compared where it lies in the frame rather than copied out of it.</summary>
        public bool Is(Texture texture, in Rect clip, ReadOnlySpan<Vertex> corners)
        {
            if (_texture != texture)
                return false;
            var bytes = Bytes(_corners);
            var clipBytes = MemoryMarshal.AsBytes(MemoryMarshal.CreateReadOnlySpan(in clip, 1));
            return bytes[clipBytes.Length..].SequenceEqual(MemoryMarshal.AsBytes(corners)) && bytes[..clipBytes.Length].SequenceEqual(clipBytes);
        }

        public override bool Equals(object? other) => other is Shape shape && Equals(shape);

        public override int GetHashCode()
        {
            var hash = (ulong)RuntimeHelpers.GetHashCode(_texture);
            foreach (var word in MemoryMarshal.Cast<byte, ulong>(Bytes(_corners)))
                hash = (hash ^ word) * 0x100_0000_01B3;
            return (int)(hash ^ hash >> 32);
        }

        private static ReadOnlySpan<byte> Bytes(in Corners corners) =>
            MemoryMarshal.AsBytes(MemoryMarshal.CreateReadOnlySpan(in corners, 1));
    }

    /// <summary>Whether the layer holds a quad; if cut, where its pieces begin and how many of them it keeps.</summary>
    private readonly record struct Hold(bool Held, int At, int Drawn, int Kept);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corners(Rect Clip, Vertex A, Vertex B, Vertex C, Vertex D);
}
