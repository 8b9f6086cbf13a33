using System.Text.Json;

namespace Purrspire.Game.Config;

/// <summary>One JSON table: either an object of named sheets or a bare array of rows.</summary>
public sealed class TableFile
{
    private readonly JsonElement _root;
    private readonly List<string> _missingSheets = [];

    /// <summary>Parses a table; no text stands for a missing file, whose sheets are all empty.</summary>
    public TableFile(string path, string? text)
    {
        Path = path;
        if (text is null) return;
        try
        {
            _root = JsonElement.Parse(text);
        }
        catch (JsonException error)
        {
            throw new TableFormatException($"{path}, line {error.LineNumber + 1}", "this is not JSON");
        }
    }

    public string Path { get; }
    public bool Exists => _root.ValueKind != JsonValueKind.Undefined;

    /// <summary>The sheets that a reader asked for in vain. The game skips them; the linter objects.</summary>
    public IReadOnlyList<string> MissingSheets => _missingSheets;

    /// <summary>The settings sheet, once a reader has asked for it.</summary>
    public SettingsSheet? Settings { get; private set; }

    public static TableFile Load(string path) => new(path, TableTexts.Inst.Read(path));

    /// <summary>The rows of a file that is a bare array.</summary>
    public List<Row> Rows() => Exists ? RowsOf(_root, Path) : [];

    public List<Row> Rows(string sheet)
    {
        if (!Exists) return [];
        if (_root.ValueKind != JsonValueKind.Object) throw new TableFormatException(Path, "expected an object of sheets");
        if (_root.TryGetProperty(sheet, out var rows) && rows.ValueKind != JsonValueKind.Null)
            return RowsOf(rows, $"{Path}, sheet \"{sheet}\"");

        _missingSheets.Add(sheet);
        return [];
    }

    public List<T> Records<T>(string sheet, Converter<Row, T> read) => Rows(sheet).ConvertAll(read);

    public LanguageSheet ReadLanguage(string sheet, string idKey) => new(Records(sheet, row => new LangConfigData(row, idKey)));

    public SettingsSheet ReadSettings(string sheet, string keyKey, string valueKey) =>
        Settings = new SettingsSheet(Rows(sheet), keyKey, valueKey);

    private static List<Row> RowsOf(JsonElement array, string sheetPlace)
    {
        if (array.ValueKind != JsonValueKind.Array) throw new TableFormatException(sheetPlace, "expected an array of rows");
        return [.. array.EnumerateArray().Select((cells, index) => new Row(cells, sheetPlace, index + 1))];
    }
}
