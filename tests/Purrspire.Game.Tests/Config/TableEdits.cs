using System.Text.Json.Nodes;

namespace Purrspire.Game.Tests;

/// <summary>Changes the shipped tables for one test.</summary>
internal static class TableEdits
{
    /// <summary>
    /// Sets cells, given as "Key=Value Key=Value", in the rows that match likewise (all, if none is given). No changes
    /// remove the rows. The sheet is written "File/sheet", or "File" for a bare array.
    /// </summary>
    public static void Edit(this TableTexts texts, string sheet, string match, string changes)
    {
        var names = sheet.Split('/');
        var path = $"Config/{names[0]}";
        var root = JsonNode.Parse(texts.Read(path)!)!;
        var rows = (names.Length > 1 ? root[names[1]]! : root).AsArray();
        var chosen = rows.Where(row => Cells(match).All(cell => row![cell[0]]!.ToString() == cell[1])).ToList();
        Assert.NotEmpty(chosen);

        foreach (var row in chosen)
        {
            if (changes == "") rows.Remove(row);
            foreach (var cell in Cells(changes)) row![cell[0]] = cell[1];
        }
        texts.Substitute(path, root.ToJsonString());
    }

    /// <summary>Replaces a sheet's rows with copies of its first row, each with its own changes.</summary>
    public static void Rows(this TableTexts texts, string sheet, params string[] changes)
    {
        var names = sheet.Split('/');
        var path = $"Config/{names[0]}";
        var root = JsonNode.Parse(texts.Read(path)!)!;
        var model = root[names[1]]![0]!;
        root[names[1]] = new JsonArray([.. changes.Select(Copy)]);
        texts.Substitute(path, root.ToJsonString());

        JsonNode Copy(string cells)
        {
            var row = model.DeepClone();
            foreach (var cell in Cells(cells)) row[cell[0]] = cell[1];
            return row;
        }
    }

    private static IEnumerable<string[]> Cells(string cells) =>
        cells.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(cell => cell.Split('=', 2));
}
