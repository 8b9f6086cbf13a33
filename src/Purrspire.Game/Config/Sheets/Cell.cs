namespace Purrspire.Game.Config;

/// <summary>The text of a cell, or of a piece of one, with the ways to read it.</summary>
public readonly record struct Cell(string Text, Row Row, string Key)
{
    private const NumberStyles FloatStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    public bool IsEmpty => Text.Length == 0;

    public int Int => int.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : throw IsNot("a 32-bit integer");

    public long Long => long.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : throw IsNot("an integer");

    public float Float => float.TryParse(Text, FloatStyle, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
        ? value
        : throw IsNot("a number");

    public float Hundredths => Int / 100f;
    public float Tenths => Int / 10f;

    /// <summary>The same cell with every one of these characters taken out.</summary>
    public Cell Without(params char[] characters) => this with { Text = string.Concat(Text.Split(characters)) };

    /// <summary>The pieces between the separators, empty ones included.</summary>
    public CellList List(char separator = ',') => new(this, Text.Split(separator));

    /// <summary>As <see cref="List"/>, but an empty cell has no pieces.</summary>
    public CellList OptionalList(char separator = ',') => IsEmpty ? new CellList(this, []) : List(separator);

    /// <summary>One part of an entry such as "id:count", counted from 0.</summary>
    public Cell Part(int index, char separator = ':') => List(separator)[index];

    /// <summary>One part of an entry as an integer; 0 when the whole cell is empty.</summary>
    public int OptionalInt(int index) => IsEmpty ? 0 : Part(index).Int;

    internal TableFormatException Error(string problem) => Row.Error(Key, problem);

    private TableFormatException IsNot(string kind) => Error($"\"{Text}\" is not {kind}");
}
