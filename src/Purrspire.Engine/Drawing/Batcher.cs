using System.Runtime.InteropServices;

namespace Purrspire.Engine;

/// <summary>
/// Sorts quads into as few draw calls as it can. A quad joins an earlier batch of its texture unless something drawn since
/// lies beneath it, which a coarse grid remembers; so a row of buttons with captions costs two calls and not two each.
/// </summary>
internal sealed class Batcher
{
    private const int CellSize = 30;
    private const int Columns = Canvas.Width / CellSize + 1;
    private const int Rows = Canvas.Height / CellSize + 1;

    private readonly ushort[] _topBatch = new ushort[Columns * Rows];
    private readonly List<DrawBatch> _batches = [];
    private readonly List<int> _batchOfQuad = [];
    private readonly List<int> _indices = [];

    public Span<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);
    public Span<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public void Clear()
    {
        Array.Clear(_topBatch);
        _batches.Clear();
        _batchOfQuad.Clear();
    }

    public void Add(Texture texture, Rect clip, Rect bounds)
    {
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

        Batches[batch].IndexCount += 6;
        _batchOfQuad.Add(batch);
        for (var row = bottom; row <= top; row++)
            _topBatch.AsSpan(row * Columns + left, right - left + 1).Fill((ushort)batch);
    }

    public void Finish()
    {
        var total = 0;
        foreach (ref var batch in Batches)
            (batch.FirstIndex, batch.IndexCount, total) = (total, 0, total + batch.IndexCount);

        CollectionsMarshal.SetCount(_indices, total);
        for (var quad = 0; quad < _batchOfQuad.Count; quad++)
        {
            ref var batch = ref Batches[_batchOfQuad[quad]];
            var first = quad * 4;
            ReadOnlySpan<int> triangles = [first, first + 1, first + 2, first, first + 2, first + 3];
            triangles.CopyTo(Indices[(batch.FirstIndex + batch.IndexCount)..]);
            batch.IndexCount += 6;
        }
    }

    private static int Cell(float pixels, int count) => Math.Clamp((int)(pixels / CellSize), 0, count - 1);
}
