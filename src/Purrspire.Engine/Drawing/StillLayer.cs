using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Purrspire.Engine;

/// <summary>
/// Picks the quads of a frame that are drawn just as they were in the frame before and have nothing that moves beneath them,
/// such as the sky, the walls and the machines between the walking cats, so that a renderer can keep their picture and paint
/// only the rest over it. Nothing has to say what changed: the quads are compared as drawn, so a pan, a purchase, a window,
/// a language or a size that changes one takes it out of the layer, and the layer is made anew once enough has settled.
/// Every quad that overlaps one drawn before it still is drawn after it, so the picture is the same as one drawn in order.
/// An upright quad with something moving beneath part of it, as a floor under a walking cat, is cut: the layer keeps the
/// pieces that lie well away from what moves, and only those round it are drawn every frame. What lies beneath is told by
/// the boxes of what is drawn over the picture, cell by cell, not by whole cells, so a card beside a cat is kept.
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

    /// <summary>A layer that shows this much less of the frame than it did when it was made, as under a window, is made anew.</summary>
    private const float CoveredScreens = 0.25f;

    /// <summary>How often to look for settled quads while the layer holds.</summary>
    private const int GrowFrames = 30;

    /// <summary>
    /// How far round what moves the layer leaves room, so that a walking cat is some frames on its way before it comes
    /// beneath what the layer holds, and the layer has to be made anew. What moves is told to the eighth of a pixel, so this
    /// is all the room there is; a cell's width more than the pieces drawn round it reach.
    /// </summary>
    private const float Leeway = 32;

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

    /// <summary>
    /// The most pieces of a quad drawn every frame. Each must leave a piece of <see cref="LeastCut"/> kept that shows, so a
    /// large window's border may take many; beyond this, placing them would cost more than the picture saves.
    /// </summary>
    private const int MostDrawn = 64;

    /// <summary>
    /// How far round a quad the layer looks for what is drawn over the picture beneath it, as the batcher does: quads that
    /// come within a pixel of each other keep their order.
    /// </summary>
    private const float Margin = 1;

    private const int CellSize = 16;

    /// <summary>How finely the boxes of what moves are kept: eighths of a pixel, so that a cell's fit in a byte.</summary>
    private const int Units = 8;
    private const int CellUnits = CellSize * Units;

    /// <summary>The box of a cell in which nothing is drawn over the layer.</summary>
    private const uint Nothing = uint.MaxValue;
    private const int Columns = Canvas.Width / CellSize + 1;
    private const int Rows = Canvas.Height / CellSize + 1;

    private static readonly float ScreenArea = Canvas.Screen.Area;

    /// <summary>For each quad of the frame, whether the layer holds it, whole or in part, and where its pieces are if cut.</summary>
    private readonly List<Hold> _held = new(FirstQuads);

    /// <summary>For each quad of the frame that the layer holds in part, the pieces drawn every frame, then those kept.</summary>
    private readonly List<Rect> _pieces = [];

    private readonly List<(Shape Shape, Hold Hold)> _layer = new(FirstQuads);
    private readonly List<Rect> _layerPieces = [];

    /// <summary>For each quad of the frame that the layer holds in part, what is drawn of the pieces round what moves.</summary>
    private readonly List<Rect> _drawn = [];

    /// <summary>Which cells of a quad being cut lie near what moves: room for one as large as the canvas.</summary>
    private readonly bool[] _hot = new bool[Columns * Rows];
    private readonly HashSet<Shape> _before = new(FirstQuads);

    /// <summary>
    /// For each cell, the box round what is drawn in it over the layer (see <see cref="Box"/>), so that a quad beside a
    /// walking cat, in the same cell but clear of it, is not taken as lying over it.
    /// </summary>
    private readonly uint[] _moving = new uint[Columns * Rows];

    /// <summary>The bands, a row of cells high, that a turned quad lies across, each as wide as the quad is there.</summary>
    private readonly Rect[] _rows = new Rect[Rows];

    /// <summary>
    /// The last frame, of those that settled what the layer holds, in which something that moves lay in each cell, and the
    /// first in order of the quads that moved there then, or lately: only what is drawn before a quad moves beneath it, so
    /// the cats on the cards of a window do not count as moving beneath the window.
    /// </summary>
    private readonly long[] _movedAt = new long[Columns * Rows];
    private readonly int[] _movedFirst = new int[Columns * Rows];

    /// <summary>
    /// The frame before, as it was drawn: its corners copied whole, and each quad's texture and clip. Only a frame that
    /// settles the layer anew looks at it, but any frame may be the one before such a frame.
    /// </summary>
    private Vertex[] _lastCorners = new Vertex[FirstQuads * 4];
    private (Texture Texture, Rect Clip)[] _lastKeys = new (Texture, Rect)[FirstQuads];
    private int _lastCount;

    /// <summary>
    /// The first quad of the frame from which on the layer gives up what it holds, when the frame that made it would draw
    /// too many batches; none while this is past the last. What it gave up leaves its record when the next frame comes.
    /// </summary>
    private int _released = int.MaxValue;
    private float _layerScreens;

    /// <summary>
    /// What the layer showed of the frame, in screens, when it was made, and what it shows now, where covers drawn over it
    /// leave it. After it gave up quads, what it showed is taken again from the frame that holds what is left.
    /// </summary>
    private float _layerShown;
    private float _shown;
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
    public bool Holds(int quad) => quad < _released && _held[quad].Held;

    /// <summary>
    /// Gives up, in the frame that made the layer, all that it holds from the given quad on, which is then drawn over the
    /// picture in order with the rest; past the last quad, takes back what was given up. Any quad drawn after one given up
    /// is drawn over the picture too, so the frame looks the same. What had settled when the layer was made, given up or
    /// not, still measures whether it has grown, so the quads given up, settled again, do not have it made anew.
    /// </summary>
    public void Release(int from)
    {
        (_released, Quads) = (from, HeldBefore(from));
        Version++;
    }

    /// <summary>How many of the frame's quads before the given one the layer holds as it was made.</summary>
    private int HeldBefore(int quad)
    {
        var held = 0;
        foreach (var hold in CollectionsMarshal.AsSpan(_held)[..Math.Min(quad, _held.Count)])
            held += hold.Held ? 1 : 0;
        return held;
    }

    /// <summary>The pieces of a quad that the layer holds; none if it holds the quad whole, or not at all.</summary>
    public ReadOnlySpan<Rect> Kept(int quad) => _held[quad] is { Kept: > 0 } hold
        ? CollectionsMarshal.AsSpan(_pieces).Slice(hold.At + hold.Round, hold.Kept)
        : default;

    /// <summary>
    /// What is drawn every frame, over what moves beneath it, of a quad that the layer holds in part: the pieces round what
    /// moves, less what covers hide of them in this frame.
    /// </summary>
    public ReadOnlySpan<Rect> Drawn(int quad) =>
        _held[quad] is { Kept: > 0 } hold ? CollectionsMarshal.AsSpan(_drawn).Slice(hold.DrawnAt, hold.Drawn) : default;

    /// <summary>
    /// Compares the frame, its quads with their four corners each, with the one before, and settles what the layer holds.
    /// It keeps quads as they were given, or cut into pieces that meet exactly: whatever covers them in part is drawn over
    /// the kept picture, which hides them there just as it would have.
    /// </summary>
    public void Finish(ReadOnlySpan<Batcher.Quad> quads, ReadOnlySpan<Vertex> corners, Covers covers)
    {
        _covers = covers;
        _frame++;
        ForgetReleased();

        // Whatever settles what the layer holds sets each of these.
        CollectionsMarshal.SetCount(_held, quads.Length);
        Begin();
        Settle(quads, corners);
        KeepLast(quads, corners);
    }

    /// <summary>Drops from the layer's record what the frame that made it gave up: its quads, in order, and their pieces.</summary>
    private void ForgetReleased()
    {
        if (_released == int.MaxValue)
            return;
        var kept = HeldBefore(_released);
        _released = int.MaxValue;
        if (kept == _layer.Count)
            return;

        var pieces = _layerPieces.Count;
        foreach (var (_, hold) in CollectionsMarshal.AsSpan(_layer)[kept..])
        {
            if (hold.At >= 0)
            {
                pieces = hold.At;
                break;
            }
        }

        _layer.RemoveRange(kept, _layer.Count - kept);
        _layerPieces.RemoveRange(pieces, _layerPieces.Count - pieces);
        _layerShown = float.NaN;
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

    /// <summary>Forgets what the last look at the frame found: nothing is marked as drawn over the layer, nor cut.</summary>
    private void Begin()
    {
        _moving.AsSpan().Fill(Nothing);
        _pieces.Clear();
        _drawn.Clear();
    }

    private void Settle(ReadOnlySpan<Batcher.Quad> quads, ReadOnlySpan<Vertex> corners)
    {
        var holds = Enabled && _layer.Count > 0 && HoldsLayer(quads, corners);
        if (holds && float.IsNaN(_layerShown))
            _layerShown = _shown;

        // A layer hidden in good part, as under a window opened over it, was made for another picture.
        holds &= !(_shown < _layerShown - CoveredScreens);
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
                _layerPieces.AddRange(CollectionsMarshal.AsSpan(_pieces).Slice(_held[quad].At, hold.Round + hold.Kept));
            }

            _layer.Add((new Shape(quads[quad].Texture, quads[quad].Clip, corners.Slice(quad * 4, 4)), hold));
        }

        (Quads, _layerScreens, _layerShown) = (settled, screens, screens);
        Version++;
    }

    /// <summary>Whether the layer can still be shown under this frame: all of it is drawn, in order, over nothing else.</summary>
    private bool HoldsLayer(ReadOnlySpan<Batcher.Quad> quads, ReadOnlySpan<Vertex> corners)
    {
        Begin();
        var layer = CollectionsMarshal.AsSpan(_layer);
        var (next, shown) = (0, 0f);
        for (var quad = 0; quad < quads.Length; quad++)
        {
            _held[quad] = default;
            var shape = corners.Slice(quad * 4, 4);
            if (next < layer.Length && layer[next].Shape.Is(quads[quad].Texture, quads[quad].Clip, shape)
                && Holds(quad, quads[quad], shape, layer[next].Hold))
                (next, shown) = (next + 1, shown + Shown(quad, quads[quad]));
            else
                Mark(quads[quad], shape);
        }

        (Quads, _shown) = (next, shown / ScreenArea);
        return next == layer.Length;
    }

    /// <summary>Whether what the layer keeps of a quad still lies over nothing that moves; if so, marks what is drawn of it.</summary>
    private bool Holds(int quad, in Batcher.Quad each, ReadOnlySpan<Vertex> shape, Hold hold)
    {
        if (hold.At < 0)
        {
            if (OverMoving(each, shape))
            {
                return false;
            }
            _held[quad] = hold;
            return true;
        }

        var pieces = CollectionsMarshal.AsSpan(_layerPieces).Slice(hold.At, hold.Round + hold.Kept);
        foreach (var kept in pieces[hold.Round..])
        {
            if (OverMoving(kept))
            {
                return false;
            }
        }

        var (at, drawnAt) = (_pieces.Count, _drawn.Count);
        _pieces.AddRange(pieces);
        var drawn = AddDrawn(each, pieces[..hold.Round]);
        _held[quad] = hold with { At = at, DrawnAt = drawnAt, Drawn = drawn };
        foreach (var piece in CollectionsMarshal.AsSpan(_drawn).Slice(drawnAt, drawn))
            Mark(piece);
        return true;
    }

    /// <summary>
    /// Adds what shows of the pieces of a quad round what moves, which are drawn every frame: the parts of them that the
    /// covers of this frame leave, as those may change while the quad stays as it was. Gives how many there are.
    /// </summary>
    private int AddDrawn(in Batcher.Quad each, ReadOnlySpan<Rect> round)
    {
        if (each.Hidden)
            return 0;
        var at = _drawn.Count;
        foreach (var piece in round)
        {
            if (each.Pieces == 0)
            {
                _drawn.Add(piece);
                continue;
            }

            foreach (var shown in _covers!.PiecesOf(each))
            {
                if (piece.Intersect(shown) is { IsEmpty: false } part)
                    _drawn.Add(part);
            }
        }

        return _drawn.Count - at;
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

        Begin();
        var (settled, painted) = (0, 0f);
        for (var quad = 0; quad < quads.Length; quad++)
        {
            var shape = corners.Slice(quad * 4, 4);
            var same = _before.Contains(new Shape(quads[quad].Texture, quads[quad].Clip, shape));
            _held[quad] = default;
            if (same && !quads[quad].Hidden && !OverMoving(quads[quad], shape))
            {
                _held[quad] = new Hold(true, -1, 0, 0, 0, 0);
                (settled, painted) = (settled + 1, painted + Painted(quads[quad]));
            }
            else if (same && !quads[quad].Hidden && Cut(quad, quads[quad]) is var kept and > 0)
            {
                (settled, painted) = (settled + 1, painted + kept);
            }
            else
            {
                Mark(quads[quad], shape, same ? 0 : Leeway, mover: same ? -1 : quad);
            }
        }

        screens = painted / ScreenArea;
        return settled;
    }

    /// <summary>
    /// Cuts an upright quad, drawn just as before, round what moves beneath it, in squares of a coarse grid: the layer keeps
    /// those that lie well away from anything that moves, and the rest is drawn every frame, but for what covers hide of it.
    /// Squares are joined into as few rectangles as a row by row sweep makes, which meet exactly. Gives the area kept, or 0
    /// if it keeps too little for the pieces it would draw, or the quad cannot be cut.
    /// </summary>
    private float Cut(int quad, in Batcher.Quad each)
    {
        var bounds = each.Bounds;
        if (!Cuts || bounds.Area < LeastCut || !_covers!.IsUpright(quad))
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
                hot[row * columns + column] = MovedLately(square.Grow(Vec2.One * CutLeeway), quad) || OverMoving(square);
            }
        }

        // Rows alike are one band; in each band, the squares alike side by side are one piece: first those round what
        // moves, then those kept.
        var (at, round) = (_pieces.Count, 0);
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
                round = _pieces.Count - at;
        }

        var kept = _pieces.Count - at - round;
        var keptArea = 0f;
        foreach (var piece in CollectionsMarshal.AsSpan(_pieces).Slice(at + round, kept))
        {
            keptArea += Shown(each, piece);
            if (OverMoving(piece))
                kept = 0;
        }

        var drawnAt = _drawn.Count;
        var drawn = AddDrawn(each, CollectionsMarshal.AsSpan(_pieces).Slice(at, round));
        if (round == 0 || kept == 0 || drawn > MostDrawn || keptArea < drawn * LeastCut)
        {
            _pieces.RemoveRange(at, _pieces.Count - at);
            _drawn.RemoveRange(drawnAt, drawn);
            return 0;
        }

        _held[quad] = new Hold(true, at, round, kept, drawnAt, drawn);
        foreach (var piece in CollectionsMarshal.AsSpan(_drawn).Slice(drawnAt, drawn))
            Mark(piece);
        return keptArea;
    }

    /// <summary>How much of a quad that the layer holds shows, whole or of its pieces kept, where covers leave it.</summary>
    private float Shown(int quad, in Batcher.Quad each)
    {
        if (each.Hidden)
            return 0;
        if (_held[quad].Kept == 0)
            return Painted(each);
        var shown = 0f;
        foreach (var piece in Kept(quad))
            shown += Shown(each, piece);
        return shown;
    }

    /// <summary>How much of a piece of a quad shows, where covers leave it.</summary>
    private float Shown(in Batcher.Quad quad, in Rect piece)
    {
        if (quad.Pieces == 0)
            return piece.Area;
        var shown = 0f;
        foreach (var left in _covers!.PiecesOf(quad))
            shown += piece.Intersect(left).Area;
        return shown;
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

    /// <summary>
    /// Whether a quad lies over anything drawn before it over the layer: by its edges, if it is turned and large enough
    /// for its bounds to take in much more than it.
    /// </summary>
    private bool OverMoving(in Batcher.Quad quad, ReadOnlySpan<Vertex> shape)
    {
        if (quad.Pieces > 0 || quad.Bounds.Area < LeastCut || IsRectangle(shape))
            return OverMoving(quad.Bounds);
        foreach (var band in Bands(shape, quad.Bounds, Margin))
        {
            if (OverMoving(band, grow: false))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether anything drawn over the layer before now lies within a pixel of a part of the canvas, as the boxes kept in
    /// each cell tell: a quad in the same cell as a walking cat but clear of it lies over nothing.
    /// </summary>
    private bool OverMoving(in Rect bounds, bool grow = true)
    {
        var near = grow ? bounds.Grow(Vec2.One * Margin) : bounds;
        var (left, right, bottom, top) = Spanned(near);
        if (right < left)
            return false;
        var (x0, x1) = (Local(near.Min.X, near.Max.X, left).Low, Local(near.Min.X, near.Max.X, right).High);
        for (var row = bottom; row <= top; row++)
        {
            // Most rows of a quad have nothing drawn over the layer in them at all; only those that do compare boxes.
            var cells = _moving.AsSpan(row * Columns + left, right - left + 1);
            if (!cells.ContainsAnyExcept(Nothing))
                continue;

            var (y0, y1) = Local(near.Min.Y, near.Max.Y, row);
            if (cells.Length == 1)
            {
                if (Meets(cells[0], x0, y0, x1, y1))
                    return true;
                continue;
            }

            if (Meets(cells[0], x0, y0, CellUnits, y1) || Meets(cells[^1], 0, y0, x1, y1))
                return true;

            // The cells between lie across the quad, so whatever lies in them within its rows lies under it.
            var between = cells[1..^1];
            if (y0 == 0 && y1 == CellUnits)
            {
                if (between.ContainsAnyExcept(Nothing))
                    return true;
                continue;
            }

            foreach (var box in between)
            {
                if (Meets(box, 0, y0, CellUnits, y1))
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Marks what will be drawn of a quad that the layer does not hold, by its edges if it is a large one turned: nothing, if
    /// something opaque hides it. What changed since the frame before is also remembered as having moved there.
    /// </summary>
    private void Mark(in Batcher.Quad quad, ReadOnlySpan<Vertex> shape, float leeway = 0, int mover = -1)
    {
        if (quad.Hidden)
            return;
        if (quad.Pieces == 0 && (quad.Bounds.Area < LeastCut || IsRectangle(shape)))
            Mark(quad.Bounds.Grow(Vec2.One * leeway), mover);
        else if (quad.Pieces == 0)
        {
            foreach (var band in Bands(shape, quad.Bounds, leeway))
                Mark(band, mover);
        }

        foreach (var piece in _covers!.PiecesOf(quad))
            Mark(piece.Grow(Vec2.One * leeway), mover);
    }

    /// <summary>Marks a part of the canvas as drawn over the layer, and as where the given quad, if any, moved.</summary>
    private void Mark(in Rect bounds, int mover = -1)
    {
        var (left, right, bottom, top) = Spanned(bounds);
        if (bounds.IsEmpty || right < left)
            return;
        var (x0, x1) = (Local(bounds.Min.X, bounds.Max.X, left).Low, Local(bounds.Min.X, bounds.Max.X, right).High);
        var (low, high) = (Local(bounds.Min.Y, bounds.Max.Y, bottom).Low, Local(bounds.Min.Y, bounds.Max.Y, top).High);
        for (var row = bottom; row <= top; row++)
        {
            var cells = _moving.AsSpan(row * Columns + left, right - left + 1);
            var (y0, y1) = (row == bottom ? low : 0, row == top ? high : CellUnits);
            if (cells.Length == 1)
            {
                cells[0] = Union(cells[0], Box(x0, y0, x1, y1));
            }
            else
            {
                (cells[0], cells[^1]) = (Union(cells[0], Box(x0, y0, CellUnits, y1)), Union(cells[^1], Box(0, y0, x1, y1)));
                Union(cells[1..^1], Box(0, y0, CellUnits, y1));
            }

            if (mover >= 0)
                Moved(row * Columns + left, right - left + 1, mover);
        }
    }

    /// <summary>
    /// Remembers that a quad moved in some cells. One drawn before it that moved there lately says as much of any quad
    /// drawn after both, so it stays until it is old.
    /// </summary>
    private void Moved(int first, int count, int mover)
    {
        for (var cell = first; cell < first + count; cell++)
        {
            if (mover <= _movedFirst[cell] || !Lately(_movedAt[cell]))
                (_movedAt[cell], _movedFirst[cell]) = (_frame, mover);
        }
    }

    /// <summary>Whether anything drawn before the given quad moved beneath part of the canvas in the last few frames.</summary>
    private bool MovedLately(in Rect bounds, int quad)
    {
        var (left, right, bottom, top) = Cells(bounds);
        for (var row = bottom; row <= top; row++)
        {
            for (var cell = row * Columns + left; cell <= row * Columns + right; cell++)
            {
                if (_movedFirst[cell] < quad && Lately(_movedAt[cell]))
                    return true;
            }
        }

        return false;
    }

    private bool Lately(long frame) => frame > 0 && _frame - frame < History;

    /// <summary>
    /// The bands, a row of cells each, that a turned quad clipped to its bounds lies across, each from the left of the quad
    /// within it to its right, with room round it: the quad's own edges, where its bounds would take in far more.
    /// </summary>
    private ReadOnlySpan<Rect> Bands(ReadOnlySpan<Vertex> shape, in Rect bounds, float room)
    {
        var around = bounds.Grow(Vec2.One * room);
        var (_, _, bottom, top) = Spanned(around);
        var count = 0;
        for (var row = bottom; row <= top; row++)
        {
            var (low, high) = (MathF.Max(around.Min.Y, row * CellSize), MathF.Min(around.Max.Y, (row + 1) * CellSize));
            var (from, to) = Across(shape, low - room, high + room);
            (from, to) = (MathF.Max(from - room, around.Min.X), MathF.Min(to + room, around.Max.X));
            if (from < to && low < high)
                _rows[count++] = new Rect((from, low), (to, high));
        }

        return _rows.AsSpan(0, count);
    }

    /// <summary>
    /// How far a quad reaches, left and right, between two heights: at its corners between them, or where its edges cross them.
    /// </summary>
    private static (float From, float To) Across(ReadOnlySpan<Vertex> shape, float low, float high)
    {
        var (from, to) = (float.PositiveInfinity, float.NegativeInfinity);
        for (var corner = 0; corner < 4; corner++)
        {
            var (a, b) = (shape[corner].Position, shape[(corner + 1) & 3].Position);
            if (a.Y >= low && a.Y <= high)
                (from, to) = (MathF.Min(from, a.X), MathF.Max(to, a.X));
            foreach (var height in (ReadOnlySpan<float>)[low, high])
            {
                if ((a.Y - height) * (b.Y - height) < 0)
                {
                    var x = a.X + (height - a.Y) * (b.X - a.X) / (b.Y - a.Y);
                    (from, to) = (MathF.Min(from, x), MathF.Max(to, x));
                }
            }
        }

        return (from, to);
    }

    /// <summary>Whether a quad's corners make an upright rectangle, which its bounds are exactly.</summary>
    private static bool IsRectangle(ReadOnlySpan<Vertex> shape)
    {
        var (a, b, c, d) = (shape[0].Position, shape[1].Position, shape[2].Position, shape[3].Position);
        return (a.X == d.X && a.Y == b.Y && b.X == c.X && c.Y == d.Y) || (a.Y == d.Y && a.X == b.X && b.Y == c.Y && c.X == d.X);
    }

    /// <summary>
    /// A box within a cell, in eighths of a pixel from its lower left corner, as four bytes: its left and bottom edges, and 255
    /// less its right and top ones. So the box round two is the lesser of each of their bytes, and <see cref="Nothing"/>,
    /// the greatest, is no box at all.
    /// </summary>
    private static uint Box(int x0, int y0, int x1, int y1) =>
        (uint)x0 | (uint)y0 << 8 | (uint)(255 - x1) << 16 | (uint)(255 - y1) << 24;

    /// <summary>Whether the box of a cell overlaps a part of it, touching edges not counting.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Meets(uint box, int x0, int y0, int x1, int y1) => box != Nothing
        && (int)(box & 0xFF) < x1 && x0 < 255 - (int)(box >> 16 & 0xFF)
        && (int)(box >> 8 & 0xFF) < y1 && y0 < 255 - (int)(box >> 24);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Union(uint one, uint two) =>
        Vector128.Min(Vector128.CreateScalar(one).AsByte(), Vector128.CreateScalar(two).AsByte()).AsUInt32().ToScalar();

    private static void Union(Span<uint> cells, uint box)
    {
        var bytes = MemoryMarshal.AsBytes(cells);
        var at = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var each = Vector.AsVectorByte(new Vector<uint>(box));
            for (; at <= bytes.Length - Vector<byte>.Count; at += Vector<byte>.Count)
                Vector.Min(new Vector<byte>(bytes[at..]), each).CopyTo(bytes[at..]);
        }

        foreach (ref var cell in cells[(at / sizeof(uint))..])
            cell = Union(cell, box);
    }

    /// <summary>Where an edge's two ends lie in a cell, in eighths of a pixel from its start, rounded outwards.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int Low, int High) Local(float from, float to, int cell) => (
        Math.Clamp((int)MathF.Floor((from - cell * CellSize) * Units), 0, CellUnits),
        Math.Clamp((int)MathF.Ceiling((to - cell * CellSize) * Units), 0, CellUnits));

    /// <summary>The cells that share some area with a part of the canvas, if any; only touching them does not count.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int Left, int Right, int Bottom, int Top) Spanned(in Rect bounds) => (
        Math.Max(0, (int)MathF.Floor(bounds.Min.X / CellSize)),
        Math.Min(Columns - 1, (int)MathF.Ceiling(bounds.Max.X / CellSize) - 1),
        Math.Max(0, (int)MathF.Floor(bounds.Min.Y / CellSize)),
        Math.Min(Rows - 1, (int)MathF.Ceiling(bounds.Max.Y / CellSize) - 1));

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

    /// <summary>
    /// Whether the layer holds a quad; if cut, where its pieces begin, those round what moves and then those kept, and where
    /// what is drawn of the first in this frame begins, and how much there is of it.
    /// </summary>
    private readonly record struct Hold(bool Held, int At, int Round, int Kept, int DrawnAt, int Drawn);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corners(Rect Clip, Vertex A, Vertex B, Vertex C, Vertex D);
}

