namespace Purrspire.Game.Config;

/// <summary>Where the tables' text comes from: the shipped files, unless this run has been given other text.</summary>
public sealed class TableTexts : Singleton<TableTexts>
{
    private readonly Dictionary<string, string?> _substitutes = [];

    /// <summary>The table's text; null when there is no such table.</summary>
    public string? Read(string path) =>
        _substitutes.TryGetValue(path, out var text) ? text : ContentStore.Default.FindText(path);

    /// <summary>Stands in for a shipped table, before the tables are read; null makes it a missing file.</summary>
    public void Substitute(string path, string? text) => _substitutes[path] = text;
}
