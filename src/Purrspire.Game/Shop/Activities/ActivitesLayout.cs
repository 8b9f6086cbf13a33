/*
 * Builds the window as a frame with a title and a list of three posters. Poster lays out what they
 * share, Week and Online add the details, and each poster carries the component that ActivitesForm
 * looks up by node name. The form later resizes the frame and the list and places the posters.
 */
namespace Purrspire.Game.Shop;

/// <summary>The activities window: a poster for each activity, hung from the top of a frame that changes its height.</summary>
internal static class ActivitesLayout
{
    /// <summary>
    /// This height and the list's 435 equal the first row of ActivitesForm.Heights, the sizes for a
    /// single entry.
    /// </summary>
    private static Vec2 FrameSize => (1044, 500);
    private static Vec2 ListSize => (1020, 435);
    /// <summary>
    /// The middle of the upper edge. Parts anchored here keep their distance from the top when the
    /// frame changes its height.
    /// </summary>
    private static Vec2 Top => (0.5f, 1);

    /// <summary>
    /// The list starts half its width, 510, to the left of the middle, because its pivot is on its
    /// left edge.
    /// </summary>
    public static Node Build() => Kit.Form(nameof(ActivitesForm), FrameSize,
        Kit.CloseArea(),
        Kit.Frame(FrameSize).Add(
            new Node("ScrollItems", new Node("Viewport", Entries())).Anchored(Top, (-ListSize.X / 2, -5)),
            Kit.TitlePlate(Caption.ActivitiesTitle, FrameSize).Anchored(Top, (0, 22))
                .Add(Kit.CloseButton().At(FrameSize.X / 2 - 44, -56))));

    /// <summary>
    /// With the pivot at the top left, a taller list grows downwards and entries are placed from
    /// that corner. The 510 in ActivitesForm.FirstEntry is half the list's width, which centres
    /// them.
    /// </summary>
    private static Node Entries() => new Node("Content").Sized(ListSize).Pivoted(0, 1).Add(
        Poster("ItemDailyAttend", Pastel.Pink, Caption.SignInTitle, "cat_stamp", Week("kit_paw", Palette.Pink))
            .With(new ActivityItemDailyAttend()),
        Poster("ItemOnLineReward", Pastel.Sky, Caption.OnlineTitle, "cat_latte", Online())
            .With(new ActivityItemOnlineReward()),
        Poster("ItemSevenDayChallenge", Pastel.Mint, Caption.SevenDaysTitle, "cat_miso", Week("kit_star", Color.White))
            .With(new ActivityItemSevenDayChallenge()));

    /// <summary>
    /// Names such as ImgBg repeat in each poster, so a lookup has to start from the entry's own
    /// node.
    /// </summary>
    private static Node Poster(string name, Pastel pastel, Caption title, string cat, Node[] details) => new(name,
    [
        Kit.Card("ImgBg", (920, 290), pastel),
        Kit.Halo("ImgHalo", 220).At(-330, 0),
        Rig.Create("SpineCat", cat, "stand1").At(-330, -115),
        Kit.Title("TextTitle", title, (400, 70), 46, TextAlign.Left).At(0, 85),
        .. details,
    ]);

    /// <summary>
    /// Both the sign-in and the seven-day poster take their number of cards from
    /// DailyAttendMgr.Days. The marks are the same on each day and show no progress.
    /// </summary>
    private static Node[] Week(string mark, Color color) =>
    [
        Kit.Row("ObjDays", 90, [.. Enumerable.Range(1, DailyAttendMgr.Days).Select(day => Kit.Card("ImgDay", (84, 130)).Add(
            Kit.Text("TextDay", $"{day}", (60, 44), 34).At(0, 30),
            Kit.Icon("ImgMark", mark, 52).Tinted(color).At(0, -22)))]).At(112, -42),
    ];

    /// <summary>
    /// BtnGet and ImgAllDone share one place and size; ActivityItemOnlineReward shows the first
    /// while the chain runs and the second when it has finished.
    /// </summary>
    private static Node[] Online() =>
    [
        Kit.Text("TextHint", Caption.OnlineHint, (400, 48), 30, TextAlign.Left).At(0, 22),
        Kit.Pill("ImgTimeBg", (330, 88)).At(-20, -66).Add(Kit.Icon("ImgClock", "kit_clock", 96).At(-135, 0)),
        Kit.Text("TextTime", "", (220, 70), 54).At(15, -66),
        Kit.BlankButton("BtnGet", Tone.Quiet, (230, 240)).At(320, 0).Add(
            Kit.Halo("ImgHalo", 140).At(0, 36),
            Kit.Icon("ImgItemIcon", null, 124).At(0, 36),
            Kit.Title("TextItemNum", "", (210, 54), 42).At(0, -62)).WithRedDot(),
        Kit.Card("ImgAllDone", (230, 240)).At(320, 0).Add(
            Kit.Icon("ImgTick", "kit_tick", 110).At(0, 36),
            Kit.Text("Text", Caption.OnlineAllDone, (200, 60), 34).At(0, -62)),
    ];
}
