using System.Numerics;
using System.Runtime.InteropServices;

namespace Purrspire.Engine;

/// <summary>
/// Sorts quads into as few draw calls as it can. First the <see cref="Covers"/> leave out what opaque quads drawn later hide.
/// A quad then joins the first batch of its texture that nothing drawn since lies beneath; so a row of buttons with captions
/// costs two calls and not two each, and a cat walking close by a machine shares its batch with the other cats. A coarse grid
/// remembers the latest batch drawn in each cell; where an earlier batch of the texture might do, the quads drawn since
/// settle it, by their bounds and, for those turned, by their edges. The quads of the <see cref="StillLayer"/> come first, in
/// batches of their own, which stay as they were while the layer holds the same quads; of a quad that it keeps in pieces,
/// the pieces over what moves are drawn in order with the rest.
/// </summary>
internal sealed class Batcher(List<Vertex> vertices)
{
    /// <summary>Coarse enough that marking a large quad costs little: the bounds of what was drawn settle the rest.</summary>
    private const int CellSize = 32;
    private const int Columns = Canvas.Width / CellSize + 1;
    private const int Rows = Canvas.Height / CellSize + 1;

    /// <summary>
    /// How many quads to compare, for a quad that the batch over which it lies would take, before keeping it there: among
    /// a crowd, proving that none lies beneath it would cost more than a draw call saves.
    /// </summary>
    private const int MostCompared = 32;

    /// <summary>Room for a busy frame from the start, so that the lists seldom have to grow during play.</summary>
    private const int FirstQuads = 4096;

    /// <summary>
    /// The most draw calls a frame should make. The frame that makes the still layer anew draws the layer's batches and then
    /// the rest's, which cannot share one; past this many, the layer gives up its last quads in draw order until they fit.
    /// </summary>
    private const int MostBatches = 30;

    /// <summary>The latest batch drawn in each cell of the canvas, in full: a crowd may make more than 16 bits count.</summary>
    private readonly int[] _topBatch = new int[Columns * Rows];
    /// <summary>
    /// The frame's quads. Emptied by their count alone: a list would clear each quad's texture as well, a frame's worth of
    /// memory, and the quads of the last frame hold nothing that the next one needs freed.
    /// </summary>
    private Quad[] _quads = new Quad[FirstQuads];
    private int _quadCount;
    private readonly Covers _covers = new(vertices);
    private readonly StillLayer _still = new();
    private readonly List<DrawBatch> _batches = [];

    /// <summary>For each batch, what the search for a quad's batch needs to know of it, side by side with the batch.</summary>
    private readonly List<Reach> _reaches = [];

    /// <summary>
    /// The bounds of the quads placed, for when the grid is too coarse to tell, each with the one placed before it in its
    /// batch.
    /// </summary>
    private readonly List<(Rect Bounds, int Quad, int Before)> _placed = new(FirstQuads);

    /// <summary>
    /// The batches of each texture, in order. Only a batch of its texture can take a quad, so the search for one passes over
    /// the others at once, and starts from the first that nothing drawn since may lie beneath. The lists are kept from
    /// frame to frame, so that they seldom grow; and the texture last looked up, as the next quad most often has it too.
    /// </summary>
    private readonly List<Texture> _textures = [];
    private readonly List<List<int>> _batchesOf = [];
    private int _lastTexture = -1;

    /// <summary>The quad found beneath the last one placed, and its batch.</summary>
    private (int Batch, Rect Bounds, int Quad) _blocker;

    /// <summary>The quads to draw, in order, each with its batch.</summary>
    private readonly List<(int Quad, int Batch)> _shown = new(FirstQuads);
    private readonly List<int> _indices = new(FirstQuads * 6);

    /// <summary>The still layer's batches as they were made, and the batch of each of its quads.</summary>
    private readonly List<DrawBatch> _stillBatches = [];
    private readonly List<int> _stillBatchOf = new(FirstQuads);
    private long _stillVersion = -1;

    /// <summary>For each batch of the still layer as it was made, the quad of the frame that began it.</summary>
    private readonly List<int> _stillMakers = [];

    /// <summary>The first batch that may take more quads: those before it hold the still layer.</summary>
    private int _open;

    public Span<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);
    private Span<Quad> Quads => _quads.AsSpan(0, _quadCount);
    public Span<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>How many of the first batches hold the still layer.</summary>
    public int StillBatches { get; private set; }

    public long StillVersion => _still.Version;

    public bool KeepsStill
    {
        get => _still.Enabled;
        set => _still.Enabled = value;
    }

    public void Clear()
    {
        _quadCount = 0;
        _covers.Clear();
        Unplace();
    }

    /// <summary>Forgets where the quads were placed, so that the frame can be placed again.</summary>
    private void Unplace()
    {
        Array.Clear(_topBatch);
        _placed.Clear();
        foreach (var batches in CollectionsMarshal.AsSpan(_batchesOf)[.._textures.Count])
            batches.Clear();
        _textures.Clear();
        _lastTexture = -1;
        _batches.Clear();
        _reaches.Clear();
        _shown.Clear();
        _blocker = default;
        _open = 0;
    }

    /// <summary>
    /// The next quad, whose four corners follow those of the one before; inside, if its clip cuts none of it. It covers
    /// whatever lies beneath the given part of it, maybe none, where every pixel it paints is opaque.
    /// </summary>
    public void Add(Texture texture, in Rect clip, in Rect bounds, in Rect cover, bool inside)
    {
        if (!cover.IsEmpty)
            _covers.Add(_quadCount, cover);
        if (_quadCount == _quads.Length)
            Array.Resize(ref _quads, 2 * _quads.Length);
        _quads[_quadCount++] = new Quad(texture, clip, bounds, inside);
    }

    public int QuadCount => _quadCount;

    /// <summary>A part of the canvas that the quads added since the given one paint fully opaque together.</summary>
    public void AddCover(int since, in Rect cover)
    {
        if (since < _quadCount && !cover.IsEmpty)
            _covers.AddAcross(since, _quadCount - 1, cover);
    }

    public void Finish()
    {
        _covers.LeaveOut(Quads);
        _still.Finish(Quads, CollectionsMarshal.AsSpan(vertices), _covers);
        var (made, corners) = (_still.Quads > 0 && _still.Version != _stillVersion, vertices.Count);
        Place();
        if (made && _batches.Count > MostBatches)
            KeepToBudget(corners);

        var total = 0;
        foreach (ref var batch in Batches)
            (batch.FirstIndex, batch.IndexCount, total) = (total, 0, total + batch.IndexCount);

        CollectionsMarshal.SetCount(_indices, total);
        var batches = Batches;
        var indices = Indices;
        foreach (var (quad, index) in CollectionsMarshal.AsSpan(_shown))
        {
            ref var batch = ref batches[index];
            var (at, corner) = (batch.FirstIndex + batch.IndexCount, quad * 4);
            (indices[at], indices[at + 1], indices[at + 2]) = (corner, corner + 1, corner + 2);
            (indices[at + 3], indices[at + 4], indices[at + 5]) = (corner, corner + 2, corner + 3);
            batch.IndexCount += 6;
        }
    }

    /// <summary>
    /// Has the still layer, just made, give up its last quads until its batches and the rest's come to no more than
    /// <see cref="MostBatches"/>: first as many of its batches as they pass it by, then one more each time, as what it gives
    /// up may need batches of its own among the rest. The pieces of quads that the covers cut get their corners anew each
    /// time, so the list keeps those of the frame's quads alone before each. Where only a layer of nothing would do, it stays
    /// whole.
    /// </summary>
    private void KeepToBudget(int corners)
    {
        var released = false;
        for (var keep = Keep(); keep > 0; keep = Keep())
        {
            _still.Release(_stillMakers[keep]);
            PlaceAgain(corners);
            if (_batches.Count <= MostBatches)
                return;
            released = true;
        }

        if (released)
        {
            _still.Release(int.MaxValue);
            PlaceAgain(corners);
        }

        int Keep() => Math.Min(StillBatches - 1, MostBatches - (_batches.Count - StillBatches));
    }

    private void PlaceAgain(int corners)
    {
        CollectionsMarshal.SetCount(vertices, corners);
        Unplace();
        Place();
    }

    /// <summary>Places the frame's quads: those of the still layer first, then the rest over them.</summary>
    private void Place()
    {
        StillBatches = 0;
        if (_still.Quads > 0)
        {
            PlaceStill();
            CloseStill();
        }

        var quads = Quads;
        for (var quad = 0; quad < quads.Length; quad++)
        {
            ref readonly var each = ref quads[quad];
            if (each.Hidden)
                continue;
            if (_still.Quads > 0 && _still.Holds(quad))
            {
                // What the layer keeps of a cut quad is in its picture; the pieces over what moves are drawn in order.
                foreach (var piece in _still.Drawn(quad))
                    Place(_covers.AddCorners(quad, piece), each.Texture, each.Clip, piece, inside: true);
                continue;
            }

            if (each.Pieces == 0)
                Place(quad, each.Texture, each.Clip, each.Bounds, each.Inside);

            // What is left of a clipped quad lies inside its clip.
            foreach (var piece in _covers.PiecesOf(each))
                Place(_covers.AddCorners(quad, piece), each.Texture, each.Clip, piece, inside: true);
        }
    }

    /// <summary>
    /// Places the quads of the still layer. While it holds the same quads, they fall into the same batches as they did when
    /// it was made, so those are taken over as they were.
    /// </summary>
    private void PlaceStill()
    {
        if (_still.Version == _stillVersion)
        {
            _batches.AddRange(_stillBatches);
            foreach (var _ in _stillBatches)
                _reaches.Add(new Reach(default, false, -1));
            var batchOf = CollectionsMarshal.AsSpan(_stillBatchOf);
            var next = 0;
            for (var quad = 0; quad < _quadCount; quad++)
            {
                if (!_still.Holds(quad))
                    continue;
                var kept = _still.Kept(quad);
                if (kept.IsEmpty)
                    _shown.Add((quad, batchOf[next++]));
                foreach (var piece in kept)
                    _shown.Add((_covers.AddCorners(quad, piece), batchOf[next++]));
            }

            return;
        }

        _stillMakers.Clear();
        for (var quad = 0; quad < _quadCount; quad++)
        {
            if (!_still.Holds(quad))
                continue;
            ref readonly var each = ref _quads[quad];
            var kept = _still.Kept(quad);
            if (kept.IsEmpty)
                Place(quad, each.Texture, each.Clip, each.Bounds, each.Inside);
            foreach (var piece in kept)
                Place(_covers.AddCorners(quad, piece), each.Texture, each.Clip, piece, inside: true);
            while (_stillMakers.Count < _batches.Count)
                _stillMakers.Add(quad);
        }

        _stillVersion = _still.Version;
        _stillBatches.Clear();
        _stillBatches.AddRange(_batches);
        _stillBatchOf.Clear();
        foreach (var (_, batch) in CollectionsMarshal.AsSpan(_shown))
            _stillBatchOf.Add(batch);
    }

    /// <summary>Ends the batches of the still layer: what comes after it is drawn over its picture, never into it.</summary>
    private void CloseStill()
    {
        Array.Clear(_topBatch);
        StillBatches = _open = _batches.Count;
    }

    private void Place(int quad, Texture texture, in Rect clip, in Rect bounds, bool inside)
    {
        // Quads that only touch may share a row of pixels as the rasteriser rounds their edges, so they keep their order.
        var near = bounds.Grow(Vec2.One);
        var (left, right) = (Cell(near.Min.X, Columns), Cell(near.Max.X, Columns));
        var (bottom, top) = (Cell(near.Min.Y, Rows), Cell(near.Max.Y, Rows));
        var (grid, width, last) = (_topBatch, right - left + 1, top * Columns + left);
        var beneath = _open;
        for (var row = bottom * Columns + left; row <= last; row += Columns)
            beneath = Math.Max(beneath, Latest(new ReadOnlySpan<int>(grid, row, width)));

        var ofTexture = BatchesOf(texture);
        var batch = Choose(quad, ofTexture, clip, bounds, inside, beneath, near, out var joined);
        var reaches = CollectionsMarshal.AsSpan(_reaches);
        if (batch == reaches.Length)
        {
            ofTexture.Add(batch);
            _batches.Add(new DrawBatch(texture, clip, 0, 0));
            _reaches.Add(new Reach(bounds, inside, -1));
            reaches = CollectionsMarshal.AsSpan(_reaches);
        }
        else
        {
            ref var reach = ref reaches[batch];
            (Batches[batch].Clip, reach.Extent, reach.Free) = (joined, reach.Extent.Union(bounds), reach.Free && inside);
        }

        Batches[batch].IndexCount += 6;
        ref var latestPlaced = ref reaches[batch].Latest;
        _placed.Add((bounds, quad, latestPlaced));
        latestPlaced = _placed.Count - 1;

        _shown.Add((quad, batch));
        for (var row = bottom * Columns + left; row <= last; row += Columns)
        {
            var cells = new Span<int>(grid, row, width);
            if (batch >= beneath)
            {
                cells.Fill(batch);
                continue;
            }

            foreach (ref var cell in cells)
                cell = Math.Max(cell, batch);
        }
    }

    /// <summary>
    /// The batch that takes a quad, with the clip it takes on; a new one, numbered after the last, if none would. The grid
    /// has found the latest batch that something beneath the quad may lie in.
    /// </summary>
    private int Choose(int quad, List<int> ofTexture, in Rect clip, in Rect bounds, bool inside, int beneath, in Rect near,
        out Rect joined)
    {
        // The first batch of the texture that nothing since lies beneath; the grid may say so of a cell that the quad
        // only shares, so the quads drawn since settle whether an earlier one would do. A quad that the batch it lies
        // over would take, as a cat's limb over the cat, looks only at the batch before, by bounds, and among the latest.
        // Of the batches of the texture from the first beyond those that may lie beneath, the lowest that would take it;
        // then those before it, from the latest back.
        var reaches = CollectionsMarshal.AsSpan(_reaches);
        var batches = Batches;
        var chain = CollectionsMarshal.AsSpan(ofTexture);
        var (batch, at) = (reaches.Length, FirstFrom(chain, beneath));
        joined = default;
        for (var later = at; later < chain.Length; later++)
        {
            if (ClipFor(reaches[chain[later]], batches[chain[later]].Clip, clip, bounds, inside, out joined))
            {
                batch = chain[later];
                break;
            }
        }

        var (lowest, over) = (beneath, batch == beneath);
        for (var before = at - 1; before >= 0 && chain[before] >= _open; before--)
        {
            var earlier = chain[before];
            if (!ClipFor(reaches[earlier], batches[earlier].Clip, clip, bounds, inside, out var taken))
                continue;
            if (Overlapped(earlier, lowest, quad, near, thorough: !over))
                break;
            (batch, lowest, joined) = (earlier, earlier, taken);
            if (over)
                break;
        }

        return batch;
    }

    /// <summary>
    /// Whether two quads share no area, as a line between them shows: one along an edge of either, with each wholly on its
    /// own side. Only for quads that bulge nowhere inwards, as nearly all do; of others it says nothing.
    /// </summary>
    private bool Apart(int quad, int other)
    {
        var corners = CollectionsMarshal.AsSpan(vertices);
        var one = corners.Slice(quad * 4, 4);
        var two = corners.Slice(other * 4, 4);
        return !(IsUpright(one) && IsUpright(two)) && IsConvex(one) && IsConvex(two) && (Divides(one, two) || Divides(two, one));
    }

    /// <summary>Whether an edge of the first quad has the second wholly on its far side, a pixel or more away.</summary>
    private static bool Divides(ReadOnlySpan<Vertex> one, ReadOnlySpan<Vertex> two)
    {
        var turn = Turn(one);
        for (var edge = 0; edge < 4; edge++)
        {
            var (from, to) = (one[edge].Position, one[(edge + 1) & 3].Position);
            if (from == to)
                continue;
            var along = to - from;
            var (apart, margin) = (true, -along.Length);
            for (var corner = 0; corner < 4 && apart; corner++)
                apart = Vec2.Cross(along, two[corner].Position - from) * turn <= margin;
            if (apart)
                return true;
        }

        return false;
    }

    /// <summary>Whether a quad fills its bounds, so that they are as exact as any test.</summary>
    private static bool IsUpright(ReadOnlySpan<Vertex> corners) =>
        (corners[0].Position.X == corners[3].Position.X && corners[0].Position.Y == corners[1].Position.Y
            && corners[1].Position.X == corners[2].Position.X && corners[2].Position.Y == corners[3].Position.Y)
        || (corners[0].Position.Y == corners[3].Position.Y && corners[0].Position.X == corners[1].Position.X
            && corners[1].Position.Y == corners[2].Position.Y && corners[2].Position.X == corners[3].Position.X);

    private static bool IsConvex(ReadOnlySpan<Vertex> corners)
    {
        var (positive, negative) = (false, false);
        for (var corner = 0; corner < 4; corner++)
        {
            var (a, b, c) = (corners[corner].Position, corners[(corner + 1) & 3].Position, corners[(corner + 2) & 3].Position);
            var cross = Vec2.Cross(b - a, c - b);
            (positive, negative) = (positive || cross > 0, negative || cross < 0);
        }

        return positive != negative;
    }

    /// <summary>Which way the corners run round: 1 anticlockwise, -1 clockwise.</summary>
    private static float Turn(ReadOnlySpan<Vertex> corners) =>
        Vec2.Cross(corners[2].Position - corners[0].Position, corners[3].Position - corners[1].Position) > 0 ? 1 : -1;

    /// <summary>The batches of a texture so far, in order.</summary>
    private List<int> BatchesOf(Texture texture)
    {
        var textures = CollectionsMarshal.AsSpan(_textures);
        if ((uint)_lastTexture < (uint)textures.Length && textures[_lastTexture] == texture)
            return _batchesOf[_lastTexture];

        var slot = textures.IndexOf(texture);
        if (slot < 0)
        {
            slot = textures.Length;
            _textures.Add(texture);
            if (slot == _batchesOf.Count)
                _batchesOf.Add([]);
        }

        _lastTexture = slot;
        return _batchesOf[slot];
    }

    /// <summary>Where the first batch from the given one on stands among those in order, or past them all.</summary>
    private static int FirstFrom(ReadOnlySpan<int> batches, int from)
    {
        var (low, high) = (0, batches.Length);
        while (low < high)
        {
            var middle = (low + high) >>> 1;
            if (batches[middle] < from)
                low = middle + 1;
            else
                high = middle;
        }

        return low;
    }

    /// <summary>
    /// Whether any quad of the batches after the first, up to the last, overlaps the bounds: thoroughly, by the edges of
    /// turned quads too, or else by bounds alone, taking beyond the latest few that one does.
    /// </summary>
    private bool Overlapped(int first, int last, int quad, in Rect bounds, bool thorough)
    {
        // The quad that stood in the way of the last one, such as the button under a caption's letters, most often stands
        // in the way of the next too.
        var (batch, blocker, other) = _blocker;
        if (batch > first && batch <= last && blocker.Overlaps(bounds) && !(thorough && Apart(quad, other)))
            return true;

        // From the latest, which lie nearest as a rule.
        var budget = thorough ? int.MaxValue : MostCompared;
        var reaches = CollectionsMarshal.AsSpan(_reaches);
        var placed = CollectionsMarshal.AsSpan(_placed);
        for (var after = last; after > first; after--)
        {
            ref readonly var reach = ref reaches[after];
            if (!reach.Extent.Overlaps(bounds))
                continue;
            for (var at = reach.Latest; at >= 0; at = placed[at].Before)
            {
                if (--budget < 0)
                    return true;
                if (placed[at].Bounds.Overlaps(bounds) && !(thorough && Apart(quad, placed[at].Quad)))
                {
                    _blocker = (after, placed[at].Bounds, placed[at].Quad);
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// Whether a batch, holding its clip, would take a quad, and the clip it would have then; none would do for both if
    /// not. A clip that cuts nothing is no clip at all, so a batch of such quads, or such a quad, can take on the other's.
    /// </summary>
    private static bool ClipFor(in Reach reach, in Rect current, in Rect clip, in Rect bounds, bool inside, out Rect joined)
    {
        if (current == clip || (inside && current.Contains(bounds)))
        {
            joined = current;
            return true;
        }

        if (reach.Free && clip.Contains(reach.Extent))
        {
            joined = clip;
            return true;
        }

        joined = Canvas.Screen;
        return reach.Free && inside;
    }

    private static int Latest(ReadOnlySpan<int> cells)
    {
        var (latest, at) = (0, 0);
        if (Vector.IsHardwareAccelerated && cells.Length >= Vector<int>.Count)
        {
            var most = Vector<int>.Zero;
            for (; at <= cells.Length - Vector<int>.Count; at += Vector<int>.Count)
                most = Vector.Max(most, new Vector<int>(cells[at..]));
            for (var lane = 0; lane < Vector<int>.Count; lane++)
                latest = Math.Max(latest, most[lane]);
        }

        for (; at < cells.Length; at++)
            latest = Math.Max(latest, cells[at]);
        return latest;
    }

    private static int Cell(float pixels, int count) => Math.Clamp((int)(pixels / CellSize), 0, count - 1);

    /// <summary>What a batch's quads cover, whether its clip cuts none of them, and the latest of its quads placed.</summary>
    private struct Reach(Rect extent, bool free, int latest)
    {
        public Rect Extent = extent;
        public bool Free = free;
        public int Latest = latest;
    }

    /// <summary>A quad as drawn, and what is left of it when covers hide some.</summary>
    internal record struct Quad(Texture Texture, Rect Clip, Rect Bounds, bool Inside)
    {
        public bool Hidden { get; set; }
        public int FirstPiece { get; set; }
        public int Pieces { get; set; }
    }
}
