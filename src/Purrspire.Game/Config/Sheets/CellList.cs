using System.Collections;

namespace Purrspire.Game.Config;

/// <summary>The pieces of a list cell.</summary>
public sealed class CellList(Cell whole, string[] pieces) : IReadOnlyList<Cell>
{
    public int Count => pieces.Length;

    public Cell this[int index] => index < pieces.Length
        ? whole with { Text = pieces[index] }
        : throw whole.Error($"\"{whole.Text}\" has fewer than {index + 1} parts");

    public int[] Ints => [.. this.Select(piece => piece.Int)];
    public long[] Longs => [.. this.Select(piece => piece.Long)];
    public float[] Floats => [.. this.Select(piece => piece.Float)];
    public string[] Texts => [.. pieces];

    /// <summary>The same part of every entry: column 1 of "7:10,8:20" is 10 and 20.</summary>
    public CellList Column(int part, char separator = ':') =>
        new(whole, [.. this.Select(entry => entry.Part(part, separator).Text)]);

    /// <summary>Exactly the first so many pieces.</summary>
    public CellList First(int count) => new(whole, [.. Enumerable.Range(0, count).Select(index => this[index].Text)]);

    public IEnumerator<Cell> GetEnumerator() => pieces.Select(piece => whole with { Text = piece }).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
