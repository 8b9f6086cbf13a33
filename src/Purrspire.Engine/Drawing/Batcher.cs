using System.Runtime.InteropServices;

namespace Purrspire.Engine;

/// <summary>
/// Sorts quads into as few draw calls as it can. First the <see cref="Covers"/> leave out what opaque quads drawn later hide.
/// A quad then joins an earlier batch of its texture unless something drawn since lies beneath it, which a coarse grid
/// remembers; so a row of buttons with captions costs two calls and not two each. Quads of one texture that follow and touch
/// one another, such as the limbs of a cat, are placed as one run. The quads of the <see cref="StillLayer"/> come first, in
/// batches of their own.
/// </summary>
internal sealed class Batcher(List<Vertex> vertices)
{
    private const int CellSize = 10;
    private const int Columns = Canvas.Width / CellSize + 1;
    private const int Rows = Canvas.Height / CellSize + 1;

    /// <summary>Room for a busy frame from the start, so that the lists seldom have to grow during play.</summary>
    private const int FirstQuads = 4096;

    private readonly ushort[] _topBatch = new ushort[Columns * Rows];
    private readonly List<Quad> _quads = new(FirstQuads);
    private readonly Covers _covers = new(vertices);
    private readonly StillLayer _still = new();
    private readonly List<DrawBatch> _batches = [];

    /// <summary>For each batch, what its quads cover, and whether its clip cuts none of them.</summary>
    private readonly List<(Rect Extent, bool Free)> _extents = [];
    private readonly List<(int Batch, int First, int Quads)> _runs = new(FirstQuads);
    private readonly List<int> _shown = new(FirstQuads);
    private readonly List<int> _indices = new(FirstQuads * 6);
    private (Texture Texture, Rect Clip, Rect Bounds, bool Inside, int First, int Quads) _run;

    /// <summary>The first batch that may take more quads: those before it hold the still layer.</summary>
    private int _open;

    public Span<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);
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
        Array.Clear(_topBatch);
        _quads.Clear();
        _covers.Clear();
        _batches.Clear();
        _extents.Clear();
        _runs.Clear();
        _shown.Clear();
        _still.Clear();
        _run = default;
        _open = 0;
    }

    /// <summary>The next quad, whose four corners follow those of the one before; inside, if its clip cuts none of it.</summary>
    public void Add(Texture texture, in Rect clip, in Rect bounds, bool covers, bool inside)
    {
        if (covers)
            _covers.Add(_quads.Count, bounds);
        _still.Add(texture, clip, bounds, CollectionsMarshal.AsSpan(vertices).Slice(_quads.Count * 4, 4));
        _quads.Add(new Quad(texture, clip, bounds, inside));
    }

    public void Finish()
    {
        _covers.LeaveOut(CollectionsMarshal.AsSpan(_quads));
        _still.Finish(CollectionsMarshal.AsSpan(_quads), _covers);
        StillBatches = 0;
        if (_still.Quads > 0)
        {
            for (var quad = 0; quad < _quads.Count; quad++)
            {
                if (_still.Holds(quad))
                    Place(quad, _quads[quad].Texture, _quads[quad].Clip, _quads[quad].Bounds, _quads[quad].Inside);
            }

            CloseStill();
        }

        var quads = CollectionsMarshal.AsSpan(_quads);
        for (var quad = 0; quad < quads.Length; quad++)
        {
            ref readonly var each = ref quads[quad];
            if (each.Hidden || (_still.Quads > 0 && _still.Holds(quad)))
                continue;
            if (each.Pieces == 0)
                Place(quad, each.Texture, each.Clip, each.Bounds, each.Inside);

            // What is left of a clipped quad lies inside its clip.
            foreach (var piece in _covers.PiecesOf(each))
                Place(_covers.AddCorners(quad, piece), each.Texture, each.Clip, piece, inside: true);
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

    /// <summary>Ends the batches of the still layer: what comes after it is drawn over its picture, never into it.</summary>
    private void CloseStill()
    {
        PlaceRun();
        Array.Clear(_topBatch);
        StillBatches = _open = _batches.Count;
    }

    private void Place(int quad, Texture texture, in Rect clip, in Rect bounds, bool inside)
    {
        if (texture == _run.Texture && bounds.Grow(Vec2.One).Overlaps(_run.Bounds) && clip == _run.Clip)
        {
            _run.Bounds = _run.Bounds.Union(bounds);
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

        var batch = _open;
        for (var row = bottom; row <= top; row++)
        {
            foreach (var beneath in _topBatch.AsSpan(row * Columns + left, right - left + 1))
                batch = Math.Max(batch, beneath);
        }

        var batches = Batches;
        for (; batch < batches.Length; batch++)
        {
            if (batches[batch].Texture == texture && ClipFor(batch, clip, bounds, inside) is { } joined)
            {
                var (extent, free) = _extents[batch];
                (batches[batch].Clip, _extents[batch]) = (joined, (extent.Union(bounds), free && inside));
                break;
            }
        }

        if (batch == batches.Length)
        {
            _batches.Add(new DrawBatch(texture, clip, 0, 0));
            _extents.Add((bounds, inside));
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
        if (current == clip || (inside && current.Contains(bounds)))
            return current;
        if (free && clip.Contains(extent))
            return clip;
        return free && inside ? Canvas.Screen : null;
    }

    private static int Cell(float pixels, int count) => Math.Clamp((int)(pixels / CellSize), 0, count - 1);

    /// <summary>A quad as drawn, and what is left of it when covers hide some.</summary>
    internal record struct Quad(Texture Texture, Rect Clip, Rect Bounds, bool Inside)
    {
        public bool Hidden { get; set; }
        public int FirstPiece { get; set; }
        public int Pieces { get; set; }
    }
}
