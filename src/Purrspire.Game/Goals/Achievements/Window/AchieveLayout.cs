/*
 * Builds the node trees for the achievement window, its rows, the layer for notices and the notice
 * card, and works out where rows lie in the list. Forms and rows find these nodes by name and fill
 * in texts and pictures later, so many start empty; a renamed node has to be renamed in the code
 * that looks it up. AchieveForm uses RowPlace and ListLength together, and both rest on the same
 * row step.
 */
namespace Purrspire.Game.Goals;

/// <summary>The achievement window, its rows, and the cards that announce an achievement.</summary>
internal static class AchieveLayout
{
    private const float ListWidth = 1040;
    /// <summary>
    /// Distance between row centres; a card is 304 high, which leaves a gap of 23.
    /// </summary>
    private const float RowStep = 327;

    private static Vec2 PlateSize => (370, 108);
    private static Vec2 PlatePlace => (280, -78);
    private static Vec2 TipSize => (900, 200);

    /// <summary>
    /// The centre of a row, with Y falling as the list goes down: row 0 is at (520, -230) and row 1
    /// at (520, -557).
    /// </summary>
    public static Vec2 RowPlace(int index) => (ListWidth / 2, -(230 + RowStep * index));

    /// <summary>
    /// Three rows give 1056. The last centre lies at 884 and its card ends at 1036, which leaves 20
    /// below it.
    /// </summary>
    public static float ListLength(int rowCount) => RowStep * rowCount + 75;

    public static Node Build()
    {
        var list = Kit.ScrollList("ScrollItmes", (ListWidth, 1480)).Scaled(0.88f).At(0, -24);
        // Added to the scrolled content, so the motto moves with the rows; it ends 8 above the
        // first card.
        list.Get<ScrollView>().Content.Add(Kit.Note("TextMotto", Caption.AchieveMotto, (900, 56)).At(ListWidth / 2, -42));
        return Kit.Window("AchieveForm", Caption.AchieveTitle, (1020, 1480),
            GoalPieces.Coach("cat_rex"), Kit.Well("ImgListBg", (916, 1310)).At(0, -24), list);
    }

    /// <summary>
    /// The three reward plates lie on the same spot, and the row activates the one that fits its
    /// state.
    /// </summary>
    public static Node Row() => Kit.Card("AchieveItemTemplate", (980, 304)).With(new AchieveItemTemplate()).Add(
    [
        .. Emblem((-350, 8), 224),
        // A dark plate, since the title's progress turns light green.
        Kit.Patch("ImgTitleBg", (680, 68), Palette.Ink).At(122, 96),
        Kit.Text("TextTitle", "", (636, 60), 42, TextAlign.Left).Tinted(Palette.Paper).At(122, 96),
        Kit.Text("TextDesc", "", (670, 84), 36, TextAlign.Left).At(129, 18),
        Kit.Bar("ImgProBg", (270, 44)).At(-65, -78),
        RewardPlate(Kit.BlankButton("BtnGet", Tone.Go, PlateSize), ""),
        RewardPlate(Kit.Well("ImgNotGet", PlateSize), "1"),
        RewardPlate(Kit.Well("ImgHaveGet", PlateSize), "2").Add(Kit.Icon("ImgTick", "kit_tick", 76).At(146, 34)),
    ]);

    /// <summary>
    /// ResPos and ShowPos are bare markers: a card starts at the left one, slides to the middle one
    /// and goes back.
    /// </summary>
    public static Node Tips() => Kit.Layer("AchieveTipForm", new Node("Tips",
        new Node("ResPos").At(-1040, 500),
        new Node("ShowPos").At(0, 500),
        Kit.Card("GameGuideAchieveTip", TipSize, Pastel.Gold).Add(
            Kit.Halo("ImgHalo", 164).At(-340, 0),
            Kit.Icon("ImgIcon", "achieve_customers", 150).At(-340, 0),
            Kit.Body("TextGuideTitle", "", (650, 160)).At(90, 0))));

    public static Node TipCard() => Kit.Card("AchieveTipTemplate", TipSize, Pastel.Gold).With(new AchieveTipTemplate()).Add(
    [
        Kit.Rays("ImgRays", 300).At(-345, 2),
        .. Emblem((-345, 2), 156),
        Kit.Text("TextTitle", "", (500, 76), 36, TextAlign.Left).At(10, 44),
        Kit.Note("TextDesc", "", (470, 84), TextAlign.Left).At(-5, -36),
        Kit.Button("BtnGo", Caption.Go, Tone.Go, (170, 100)).At(340, -14),
        Kit.Tag("ImgHeading", Caption.AchieveDone, (280, 56), Tone.Coral).At(-90, 106),
    ]);

    /// <summary>
    /// Sizes and offset grow with the given size. At 224 the medal is about 121 wide and sits about
    /// 81 to the right of the centre and 81 below it.
    /// </summary>
    private static Node[] Emblem(Vec2 place, float size) =>
    [
        Kit.Icon("ImgIconBg", null, size).At(place),
        Kit.Icon("ImgIcon", null, size * 0.74f).At(place),
        Kit.Icon("ImgMedal", null, size * 0.54f).At(place + new Vec2(0.36f, -0.36f) * size),
    ];

    private static Node RewardPlate(Node plate, string suffix)
    {
        var icon = Kit.Icon($"ImgRewardIcon{suffix}", null, 68).At(0, 4);
        var (name, box) = ($"TextRewardNum{suffix}", new Vec2(264, 64));
        // Only the claim plate is a button, and its count is drawn as a title; the other two
        // plates use plain text.
        var count = (plate.TryGet<Button>() is null ? Kit.Text(name, "", box, 42) : Kit.Title(name, "", box, 42)).At(0, 4);
        return plate.At(PlatePlace).Add(icon, count).With(new IconAndText(icon, count.Get<Label>()));
    }
}
