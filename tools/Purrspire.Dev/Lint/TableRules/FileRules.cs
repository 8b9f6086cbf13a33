namespace Purrspire.Dev.Lint;

/// <summary>What the game forgives in silence: a missing file or sheet, or a mistyped setting.</summary>
internal sealed class FileRules(Tables tables) : Rules(tables, "Config")
{
    protected override void Check()
    {
        foreach (var file in Data.Files.Values)
        {
            Require(file.Path, file.Exists, "the file must exist");
            foreach (var sheet in file.MissingSheets) Require(file.Path, false, $"sheet \"{sheet}\" must exist");
            foreach (var (key, row) in file.Settings?.Unknown ?? []) Require(row.Place, false, $"setting \"{key}\" is unknown");
        }
    }
}
