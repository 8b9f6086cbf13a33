/*
 * Prints the pictures of chosen archives on labelled contact sheets. Icons and photos go through
 * the private Print, which fits each picture to a cell, while Decorations builds its own cells to
 * keep the sizes comparable.
 */
namespace Purrspire.Dev;

/// <summary>The still pictures that the tables name.</summary>
internal sealed class PictureSheets : SheetList
{
    private static readonly string[] IconArchives =
    [
        "caticon", "itemtags", "mergeboxicons", "tasktags", "achievesprites", "challengetask", "functags", "mainbuildtags",
        "getitempathtags", "shopform",
    ];

    public void Icons() => Print(nameof(Icons), IconArchives.SelectMany(PicturesOf), (120, 120));

    public void Photos() => Print(nameof(Photos), PicturesOf("roomphotos"), (360, 250));

    /// <summary>All at one scale, so that a higher rank can be seen to be grander.</summary>
    public void Decorations()
    {
        var (game, sheet) = (Start(), new ContactSheet(nameof(Decorations)));
        foreach (var name in PicturesOf("roomdevices").Where(name => name.StartsWith("deco_", StringComparison.Ordinal)))
            sheet.Add(name, new Node("Cell", Sprite.Create(name).Scaled(0.38f).At(0, -68)).Sized(180, 160));
        Print(game, sheet);
    }

    /// <summary>
    /// Ordinal order makes the sheets come out alike on each run and machine, whatever order the
    /// archive holds its keys in.
    /// </summary>
    private static IEnumerable<string> PicturesOf(string archive) =>
        ContentStore.Default.Archives[archive].Pictures.Keys.Order(StringComparer.Ordinal);

    /// <summary>
    /// The icon is sized by the cell's height alone, so a photo gets 250 within a cell 360 wide.
    /// </summary>
    private void Print(string name, IEnumerable<string> pictures, Vec2 cell)
    {
        var (game, sheet) = (Start(), new ContactSheet(name));
        foreach (var picture in pictures)
            sheet.Add(picture, Kit.Icon(picture, picture, cell.Y).Sized(cell));
        Print(game, sheet);
    }
}
