/*
 * Builds the node trees of the cat album. Build makes the window with its tabs and two scroll
 * lists, while Group, Shelf, Ornament and Cell each make one piece for filling the lists. The
 * staff section is put straight into its list with its component attached. The album's components
 * find their parts by name, such as BtnItem or ImgTagLock/TextUnlock, so a node renamed here must
 * be renamed there too.
 */
namespace Purrspire.Game.Cats;

/// <summary>The album's window, and the cabinets, shelves and cards that fill it.</summary>
internal static class CatIllustratedLayout
{
    public const float ListWidth = 980;
    public const float SectionWidth = 925;

    private const int OrnamentCount = 6;

    private static Vec2 ListSize => (ListWidth, 1290);
    private static Vec2 TabSize => (400, 100);
    private static Vec2 CardSize => (278, 300);

    /// <summary>
    /// Both lists share one size and place, so showing them together would lay one over the other.
    /// </summary>
    public static Node Build() => Kit.Window(nameof(CatIllustratedForm), Caption.CatAlbum, (1040, 1560),
        new Node("TypeSel", [.. Tab(1, Caption.AlbumMembers, -212), .. Tab(2, Caption.AlbumStaff, 212)]).At(0, 626),
        Kit.ScrollList("ScrollItems1", ListSize).At(0, -85),
        StaffList().At(0, -85));

    public static Node Group() => new Node(
            PoolKeys.IllustratedItemTypeTemplate1,
            [
                .. Cabinet(top: -28),
                Kit.Pill("ImgTitle", (520, 84), Tone.Coral).At(0, 4).Add(
                    Kit.Title("TextTitle", "", (400, 66), 44).At(24, 0),
                    Kit.Icon("ImgChip", null, 104).At(-228, 2)),
            ])
        .With(new IllustratedItemType1());

    /// <summary>Hangs under the row of cards on whose middle it is placed.</summary>
    public static Node Shelf() =>
        Kit.Image(PoolKeys.CatIllustratedGeBanItem, "album_shelf", (SectionWidth, 30)).Pivoted(0.5f, 5.9f);

    /// <summary>
    /// Numbers count from 0 and wrap round the pictures: 5 gives picture 6, and 6 gives picture 1
    /// again.
    /// </summary>
    public static Node Ornament(int number) =>
        Kit.Image("ImgOrnament", $"album_ornament_{number % OrnamentCount + 1}").Pivoted(0.5f, 0.63f);

    public static Node Cell() => new Node(
            PoolKeys.IllustratedItemTemplate,
            Kit.Card("ImgCard", CardSize),
            Kit.Halo("ImgHalo", 184).At(0, 40),
            Kit.Icon("ImgIcon", null, 204).At(0, 42),
            Kit.Text("TextName", "", (254, 40), 32).At(0, -73),
            Kit.Image("CatStars", "album_stars_1").At(0, -115).WithStars(step: 40, size: 40),
            new Node("ImgTagLock",
                Kit.Icon("ImgLock", "kit_lock", 62).At(-96, 106),
                Kit.Patch("ImgUnlockBg", (252, 90), Palette.Paper).At(0, -90),
                Kit.Text("TextUnlock", "", (216, 88), 34).At(0, -90)),
            Kit.TapArea("BtnItem", CardSize).With(new ButtonAudioHelp { audioType = SoundType.ClickRuo3 }),
            Kit.RedDot().At(CardSize / 2 - (18, 18)).Hidden())
        .With(new IllustratedItem());

    private static Node StaffList()
    {
        var list = Kit.ScrollList("ScrollItems2", ListSize);
        var staff = new Node(nameof(IllustratedItemType2), Cabinet(top: 0)).With(new IllustratedItemType2());
        // These hang on the cabinet picture, not on the section, so they move with it.
        staff.Find("ImgBg").Add(
            Kit.Image("ImgStaffRoom", "album_staff_room").Anchored((0.5f, 0), (0, -390)),
            Kit.Note("TextStaffNote", Caption.AlbumStaffNote, (860, 90)).Anchored((0.5f, 0), (0, -780)));
        list.Get<ScrollView>().Content.Add(staff.At(ListWidth / 2, -30));
        return list;
    }

    /// <summary>
    /// Both kinds of section share this frame. The content starts 185 below the cabinet's top edge:
    /// a top of -28 puts it at -213.
    /// </summary>
    private static Node[] Cabinet(float top) =>
    [
        Kit.Image("ImgBg", "album_cabinet").Pivoted(0.5f, 1).At(0, top),
        new Node("ImgContent", new Node("GeBans"), new Node("Ornaments"), new Node("CatItems")).At(0, top - 185),
    ];

    /// <summary>
    /// The page number ends each node's name, as in BtnType2 and ImgSelType2. The dot is a sibling
    /// of the button, not its child, so x is added to its place too: for x = 212 it sits at (398,
    /// 36).
    /// </summary>
    private static Node[] Tab(int page, Caption text, float x) =>
    [
        Kit.Tab($"BtnType{page}", text, TabSize).At(x, 0),
        Kit.Image($"ImgSelType{page}", "kit_tab_on", TabSize).At(x, 0)
            .Add(Kit.Text("Text", text, TabSize - (36, 24), 40).At(0, 5)),
        Kit.RedDot($"ObjRedDotTip{page}").At(TabSize / 2 + (x - 14, -14)).Hidden(),
    ];
}
