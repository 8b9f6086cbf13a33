/*
 * Builds the node trees of the room build window: Build makes the frame with its two empty lists,
 * while Row, Cell and Tab make the pieces that fill them. Texts and pictures that depend on the
 * game's state are left blank here. The components attached to the pieces look nodes up by name,
 * so a node renamed here must be renamed in the component as well.
 */
namespace Purrspire.Game.Building;

/// <summary>The room build window, with its rows, cells and tabs.</summary>
internal static class RoomBuildLayout
{
    // The lists are laid out nearly as wide as the screen, and shown smaller to fit the frame.
    private const float ListWidth = 1044;
    /// <summary>
    /// Brings the width of 1044 down to about 908, inside the well of 924.
    /// DeviceTypeItemTemplate.ForeseeIn applies it too, so that icons are foreseen at the size they
    /// are shown.
    /// </summary>
    public const float ListScale = 0.87f;

    /// <summary>The side of a row's icon of its first device, and of a rank's in its cell.</summary>
    public const float HaloIconSide = 310;
    public const float CellIconSide = 192;

    private static Vec2 TabSize => (206, 104);
    private static Vec2 CellSize => (208, 290);

    public static Node Build()
    {
        var rows = Kit.ScrollList("ScrolAllTypes", (ListWidth, 1380));
        rows.Get<ScrolVHNest>().Content.Add(Kit.Text("TextRoomName", "", (900, 80), 56).At(ListWidth / 2, -58));
        return Kit.Window("RoomBuildForm", Caption.RoomBuildTitle, (1020, 1500),
            Kit.ScrollStrip("ScrollRooms", (ListWidth, 120)).Scaled(ListScale).At(0, 590),
            Kit.Well("ImgWell", (924, 1216)).At(0, -82),
            rows.Scaled(ListScale).At(0, -82));
    }

    /// <summary>
    /// The unlock button and the level text share one place, as ShowFirstDevice turns on at most
    /// one of them.
    /// </summary>
    public static Node Row() => Kit.Card("DeviceTypeItemTemplate", (990, 420), Pastel.Sky).Add(
        Kit.Text("TextTitle", "", (880, 64), 46, TextAlign.Left).At(0, 158),
        Kit.ScrollStrip("ScrolLvItems", (966, 334)).At(0, -30),
        Kit.Halo("ImgHalo", 320).At(-230, -36).Add(Kit.Icon("ImgIcon", null, HaloIconSide)),
        PriceTag("UnlockPrice", "ImgPrice", (360, 84)).At(200, 44),
        Kit.Button("BtnUnlock", Caption.Unlock, size: (380, 136)).At(200, -96),
        Kit.Icon("ImgUnlock", "kit_lock", 120).At(200, 24),
        Kit.Text("TextTipLv", "", (420, 80), 58).At(200, -96)).With(new DeviceTypeItemTemplate());

    /// <summary>
    /// The lock pill, the price pill and the in-use text lie on the same spot, so they are readable
    /// only one at a time. The width of 208 leaves a gap of 12 within the row's cell step of 220.
    /// </summary>
    public static Node Cell() => new Node("DeviceLvItemTempalte", new Node("BtnItem").Sized(CellSize).Pressable().Add(
        Kit.Card("ImgBg", CellSize),
        Kit.Card("ImgBgSel", CellSize, Pastel.Gold).Add(Kit.Icon("ImgTick", "kit_tick", 56).At(80, 120)),
        Kit.Icon("ImgIcon", null, CellIconSide).At(0, 32),
        Kit.Pill("ImgTagLock", (184, 66), Tone.Locked).At(0, -98).Add(
            Kit.Icon("ImgLock", "kit_lock", 44).At(-56, 2), Kit.Title("TextLv", "", (116, 56), 40).At(22, 0)),
        Kit.Pill("ItemPrice", (196, 66), Tone.Go).At(0, -98).Add(
            Kit.Icon("ImgTagPrice", null, 52).At(-76, 0), Kit.Title("TextPrice", "", (144, 56), 40).At(20, 0)),
        Kit.Text("TextUsing", Caption.DeviceInUse, (180, 56)).At(0, -98))).With(new DeviceLvItemTempalte());

    /// <summary>
    /// Each look carries its own "Text", because RoomPageIndexTemplate.InitUI writes the room's
    /// name into every child.
    /// </summary>
    public static Node Tab() => new Node("RoomPageIndexTemplate",
        Kit.Image("ImgCur", "kit_tab_on", TabSize).Add(TabName()),
        Kit.Image("BtnUnlock", "kit_tab_off", TabSize).Pressable().Add(TabName()),
        Kit.BlankButton("BtnLock", Tone.Locked, TabSize).Add(TabName(), Kit.Icon("ImgLock", "kit_lock", 44).At(88, 34)))
        .With(new RoomPageIndexTemplate());

    /// <summary>A pill with a currency over its left end, and "TextPrice".</summary>
    public static Node PriceTag(string name, string iconName, Vec2 size)
    {
        var price = Kit.Counter(name, null, size, "TextPrice");
        // Renamed so that each window can find the currency icon under the name its own code looks
        // for.
        price.Find("ImgIcon").Name = iconName;
        return price;
    }

    private static Node TabName() => Kit.Text("Text", "", TabSize - (30, 30), 36).At(0, 5);
}
