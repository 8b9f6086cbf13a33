namespace Purrspire.Game.Config;

/// <summary>A sheet of key and value rows; of two rows with one key the later wins.</summary>
public sealed class SettingsSheet
{
    private readonly Dictionary<string, Cell> _values = [];
    private readonly HashSet<string> _askedKeys = [];

    public SettingsSheet(IEnumerable<Row> rows, string keyKey, string valueKey)
    {
        foreach (var row in rows) _values[row[keyKey].Text] = row[valueKey];
    }

    /// <summary>The rows that no reader asked for. The game skips them; the linter objects.</summary>
    public IEnumerable<(string Key, Row Row)> Unknown =>
        _values.Where(pair => !_askedKeys.Contains(pair.Key)).Select(pair => (pair.Key, pair.Value.Row));

    public Cell? this[string key]
    {
        get
        {
            _askedKeys.Add(key);
            return _values.TryGetValue(key, out var value) ? value : null;
        }
    }
}
