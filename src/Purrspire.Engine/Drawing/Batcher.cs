using System.Runtime.InteropServices;

namespace Purrspire.Engine;

/// <summary>
/// Sorts quads into as few draw calls as it can. A quad joins an earlier batch of its texture unless something drawn since
/// lies beneath it, which a coarse grid remembers; so a row of buttons with captions costs two calls and not two each.
/// Quads of one texture that follow and touch one another, such as the limbs of a cat, are placed as one run.
/// </summary>
internal sealed class Batcher
{
    private const int CellSize = 15;
    private const int Columns = Canvas.Width / CellSize + 1;
    private const int Rows = Canvas.Height / CellSize + 1;

    private readonly ushort[] _topBatch = new ushort[Columns * Rows];
    private readonly List<DrawBatch> _batches = [];
    private readonly List<(int Batch, int Quads)> _runs = [];
    private readonly List<int> _indices = [];
    private (Texture Texture, Rect Clip, Rect Bounds, int Quads) _run;

    public Span<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);
    public Span<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public void Clear()
    {
        Array.Clear(_topBatch);
        _batches.Clear();
        _runs.Clear();
        _run = default;
    }

    public void Add(Texture texture, in Rect clip, in Rect bounds)
    {
        if (texture == _run.Texture && bounds.Grow(Vec2.One).Overlaps(_run.Bounds) && clip == _run.Clip)
        {
            _run.Bounds = new Rect(Vec2.Min(_run.Bounds.Min, bounds.Min), Vec2.Max(_run.Bounds.Max, bounds.Max));
            _run.Quads++;
            return;
        }

        PlaceRun();
        _run = (texture, clip, bounds, 1);
    }

    public void Finish()
    {
        PlaceRun();
        var total = 0;
        foreach (ref var batch in Batches)
            (batch.FirstIndex, batch.IndexCount, total) = (total, 0, total + batch.IndexCount);

        CollectionsMarshal.SetCount(_indices, total);
        var first = 0;
        foreach (var (index, quads) in _runs)
        {
            ref var batch = ref Batches[index];
            var indices = Indices.Slice(batch.FirstIndex + batch.IndexCount, quads * 6);
            for (var at = 0; at < indices.Length; at += 6, first += 4)
            {
                (indices[at], indices[at + 1], indices[at + 2]) = (first, first + 1, first + 2);
                (indices[at + 3], indices[at + 4], indices[at + 5]) = (first, first + 2, first + 3);
            }

            batch.IndexCount += indices.Length;
        }
    }

    private void PlaceRun()
    {
        var (texture, clip, bounds, quads) = _run;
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
        while (batch < batches.Length && (batches[batch].Texture != texture || batches[batch].Clip != clip))
            batch++;
        if (batch == batches.Length)
            _batches.Add(new DrawBatch(texture, clip, 0, 0));

        Batches[batch].IndexCount += quads * 6;
        _runs.Add((batch, quads));
        for (var row = bottom; row <= top; row++)
            _topBatch.AsSpan(row * Columns + left, right - left + 1).Fill((ushort)batch);
    }

    private static int Cell(float pixels, int count) => Math.Clamp((int)(pixels / CellSize), 0, count - 1);
}
