/*
 * Builds the window that names a wanted thing and lists the ways to it, along with the row that
 * the list repeats. The window holds both a notice for an empty list and the scrolling list in the
 * same area; the form turns the notice on only when there are no ways.
 */
namespace Purrspire.Game.Economy;

/// <summary>What is wanted, above the list of ways to it.</summary>
internal static class GetItemPathLayout
{
    private static Vec2 ListSize => (1042, 350);

    public static Node Build() => Kit.Window("GetItemPathForm", Caption.WhereToGet, (1020, 740),
        Kit.Card("ImgItemBg", (210, 210), Pastel.Peach).At(0, 168)
            .Add(Kit.Halo("ImgHalo", 170), Kit.Icon("ImgItemIcon", null, 150)),
        Kit.Text("TextName", "", (700, 56), 42).At(0, 22),
        Kit.Well("ObjNoWay", (880, 250)).At(0, -160).Add(
            Kit.Icon("ImgCat", "kit_cat_pleading", 220).At(-280, -4),
            Kit.Text("Text", Caption.NoWayYet, (540, 180), 38, TextAlign.Left).At(130, 0)),
        Kit.ScrollList("ScrollPathItems", ListSize).At(0, -195));

    public static Node BuildRow() => Kit.Card(PoolKeys.GetPathItem, (880, 250), Pastel.Mint).With(new GetItemPathItem()).Add(
        Kit.Halo("ImgHalo", 186).At(-324, 0),
        Kit.Icon("ImgIcon", null, 150).At(-324, 2),
        Kit.Text("TextTitle", "", (410, 60), 44, TextAlign.Left).At(-4, 62),
        Kit.Text("TextDesc", "", (410, 124), 32, TextAlign.Left).At(-4, -32),
        Kit.Button("BtnGoTo", "", Tone.Go, (200, 116)).At(314, 0));

    /// <summary>
    /// Rows 250 tall stand 270 apart, which leaves 20 between them: index 0 gives (521, -140) and
    /// index 1 gives (521, -410).
    /// </summary>
    public static Vec2 RowPlace(int index) => (ListSize.X / 2, -140 - 270 * index);
}
