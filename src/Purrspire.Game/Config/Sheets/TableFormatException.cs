namespace Purrspire.Game.Config;

/// <summary>A table that breaks the grammar; the message names the file, sheet, row and key.</summary>
public sealed class TableFormatException(string place, string problem) : Exception($"{place}: {problem}")
{
    public string Place { get; } = place;
    public string Problem { get; } = problem;
}
