/*
 * Builds the window's node tree in code and attaches the components that run it. Those components
 * look nodes up by name or path, so a node renamed or moved here must be changed there too. The
 * bar and the chests share BarLeft, BarY and the widths of ActivityBar, which keeps each chest at
 * the point the bar reaches on its threshold.
 */
namespace Purrspire.Game.Goals;

/// <summary>The challenge window: the day's bar and chests, four cards, and the counter that won draws fly to.</summary>
internal static class ChallengeTaskLayout
{
    /// <summary>
    /// Where the bar's fill begins, measured within the activity card.
    /// </summary>
    private const float BarLeft = -312;
    private const float BarY = -52;
    private const string DrawIcon = "func_boxes";
    private const string PointIcon = "challenge_point";

    private static Vec2 CardSize => (440, 516);

    public static Node Build() => Kit.Window("ChallengeTaskForm", Caption.ChallengeTitle, (1020, 1520),
        GoalPieces.Coach("cat_tempo"),
        Activity().With(new ChallengeTaskActiveUI()).At(0, 524),
        Kit.Grid("TaskItems", 2, CardSize + (20, 20), [.. Enumerable.Range(1, ChallengeTaskMgr.SlotCount).Select(Card)])
            .With(new ChallengeTaskItemsUI()).At(0, -166),
        DrawCounter().With(new ChallengeTaskGotchaShow()).At(0, -790));

    /// <summary>
    /// Built apart from the window, because ChallengeTaskGotchaShow takes these icons from a pool,
    /// as many as it needs.
    /// </summary>
    public static Node FlyingDraw() =>
        Kit.Icon("ChallengeTaskFlyGotchaItem", DrawIcon, 104).With(new ChallengeTaskFlyGotchaItem());

    private static Node Activity() => Kit.Card("TaskActive", (900, 288), Pastel.Peach).Add(
    [
        Bar(),
        Kit.Icon("ImgActiveNumBg", PointIcon, 168).At(-362, -8).Add(Kit.Title("TextActiveNum", "", (120, 64), 48).At(0, -30)),
        Kit.Text("TextToday", Caption.ChallengeToday, (140, 44), 30).At(-362, -112),
        .. Enumerable.Range(1, ChallengeTaskMgr.PhaseCount).Select(Chest),
    ]);

    private static Node Bar()
    {
        // The track is centred at -312 + 340 = 28. The fill starts 340 left of that, back at
        // BarLeft, and is at most 30 + 650 = 680 wide, which leaves 6 free at either end of the
        // 692.
        var track = Kit.Bar("ImgActiveProBg", (692, 56), Tone.Coral, "ImgActPro").At(BarLeft + 340, BarY);
        // The pivot on the left edge makes the fill grow to the right when ChallengeTaskActiveUI
        // sets its width.
        track.Find("ImgActPro").Pivoted(0, 0.5f).Sized(0, 44).At(-340, 0);
        return track;
    }

    private static Node Chest(int phase)
    {
        var picture = phase == ChallengeTaskMgr.PhaseCount ? "challenge_chest_grand" : "challenge_chest";
        // The movement is over after 0.55 of the 1.1 seconds, so the chest rests for half of each
        // loop. The clip acts on the icon alone, which ChallengeTaskActiveUI sets straight again.
        var wiggle = new Clip(ChallengeTaskActiveUI.ChestClip, 1.1f, loops: true)
            .Rotation("ImgRewardIcon", (0, 0), (0.1f, 9), (0.25f, -9), (0.4f, 6), (0.55f, 0))
            .Scale("ImgRewardIcon", (0, 1), (0.2f, 1.14f), (0.55f, 1));
        // The closed and the open chest lie on the same spot, and the state decides which one
        // shows. The rays hang under the button, so they appear only while the chest can be
        // claimed. The paw's height cancels the chest's own 50, which puts it on the bar's line.
        // The first chest stands at -312 + 142 = -170, the last at 368.
        return new Node($"ImgRewardBg{phase}",
                Kit.Halo("ImgHalo", 122),
                Kit.TapArea("BtnItem", (130, 150)).Pressable().Add(Kit.Rays("ImgRays", 230)),
                Kit.Icon("ImgRewardIcon", picture, 116),
                Kit.Icon("ImgRewardGetTag", "challenge_chest_open", 116).Add(Kit.Icon("ImgTick", "kit_tick", 60).At(30, -30)),
                Kit.Icon("ImgMark", "kit_paw", 26).Tinted(Palette.Ink.WithAlpha(0.4f)).At(-14, BarY - 50),
                Kit.Text("TextRewardActiveNum", "", (110, 44), 34).At(0, -162))
            .With(new Animator(wiggle)).At(BarLeft + ActivityBar.WidthAt(phase), 50);
    }

    /// <summary>
    /// Each card carries both faces, the task and the wait for the next one, on the same spot.
    /// </summary>
    private static Node Card(int taskTag) =>
        new Node($"TaskItem{taskTag}", TaskInfo(), RefreshTime()).With(new ChallengeTaskUIItem(taskTag));

    /// <summary>
    /// "BtnGet" and the "ImgGet" bar share one place at the foot of the card. The window also uses
    /// "BtnGet" as the start of the flying draws.
    /// </summary>
    private static Node TaskInfo() => Kit.Card("TaskInfo", CardSize).Add(
        Kit.Icon("ImgItemTagBg", null, 176).At(0, 150),
        Kit.Icon("ImgItemTag", null, 128).At(0, 158),
        Kit.Pill("ImgTagTitleBg", (230, 50), Tone.Sky).At(0, 68),
        Kit.Title("TextTagTitle", "", (204, 44), 30).At(0, 68),
        Kit.Text("TextTaskTitle", "", (400, 96), 36).At(0, -10),
        Gain("TextRewardBoxNum", DrawIcon).At(-92, -98),
        Gain("TextRewardActiveNum", PointIcon).At(104, -98),
        Kit.Button("BtnGet", Caption.Claim, Tone.Go, (330, 96)).At(0, -190),
        Kit.Bar("ImgGet", (350, 62), Tone.Gold).At(0, -190).Add(Kit.Text("Text", Caption.ChallengeRunning, (300, 48), 30)),
        Kit.RoundButton("BtnCancel", "challenge_bin", Tone.Quiet, 76).At(164, 202));

    private static Node Gain(string textName, string icon) => Kit.Counter($"{textName}Bg", icon, (164, 58), textName);

    // The video button keeps clear of where "BtnGet" was, so that a double click on that starts no video.
    private static Node RefreshTime() => Kit.Card("TaskRefreshTime", CardSize, Pastel.Lilac).Add(
        Kit.Halo("ImgHalo", 230).At(0, 116),
        Kit.Image("ImgCat", "goal_cat_napping").Pulsing(1.03f, 3).At(0, 116),
        Kit.VideoButton("BtnAd", Caption.ChallengeRefill, Tone.Sky, (350, 100)).At(0, -70),
        Kit.Note("TextNext", Caption.ChallengeNextIn, (380, 44)).At(0, -152),
        Kit.Icon("ImgClock", "kit_clock", 54).At(-78, -204),
        Kit.Text("TextTimeShow", "", (170, 60), 46, TextAlign.Left).At(48, -204));

    /// <summary>
    /// The flying icons get a node beside the pill, not inside it, so hiding the pill does not hide
    /// them. "ImgGotchaTag" is where they land.
    /// </summary>
    private static Node DrawCounter() => new("ObjGotchaTime",
        Kit.Pill("ImgGotchaTimeBg", (320, 92)).Add(
            Kit.Icon("ImgGotchaTag", DrawIcon, 124).At(-124, 4),
            Kit.Text("TextGotchaTimeNum", "", (200, 70), 48).At(40, 0)),
        new Node("FlyGotchaTimes"));
}
