using System.Text.Json;

namespace Purrspire.Game.Config;

/// <summary>One row of a sheet, which knows where it stands so that a complaint can point at it.</summary>
public sealed class Row(JsonElement cells, string sheetPlace, int number)
{
    /// <summary>File, sheet and row, the rows counted from 1.</summary>
    public string Place => $"{sheetPlace}, row {number}";

    public Cell this[string key]
    {
        get
        {
            if (cells.ValueKind != JsonValueKind.Object) throw new TableFormatException(Place, "expected an object of cells");
            if (!cells.TryGetProperty(key, out var cell)) throw Error(key, "the key is missing");
            return cell.ValueKind switch
            {
                JsonValueKind.String => new Cell(cell.GetString()!, this, key),
                JsonValueKind.Number => new Cell(cell.GetRawText(), this, key),
                _ => throw Error(key, "expected a text or a number"),
            };
        }
    }

    internal TableFormatException Error(string key, string problem) => new($"{Place}, key \"{key}\"", problem);
}
