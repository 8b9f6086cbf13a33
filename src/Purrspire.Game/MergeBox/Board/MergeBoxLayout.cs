/*
 * Puts the window together from the layouts of its parts and sets where each one sits. The two
 * tool cats share one layout and differ in tag, colour and side.
 */
namespace Purrspire.Game.MergeBox;

/// <summary>The board's window: tool cats on top, then the cells, the info panel and the draw button.</summary>
internal static class MergeBoxLayout
{
    private const float DrawRowY = -652;
    /// <summary>
    /// The flight's origin is derived from this too: 200 - 170 gives 30, close to the button's icon
    /// at 200 - 174 = 26, so boxes seem to leave that icon.
    /// </summary>
    private const float DrawButtonX = 200;

    /// <summary>
    /// Order matters where parts overlap: the flight's node follows the cells so boxes pass over
    /// them, and the touch blocker comes last to cover the rest.
    /// </summary>
    public static Node Build() => Kit.Window("MergeBoxForm", Caption.MergeBoxTitle, (1020, 1560),
        MergeBoxOpenBoxCatLayout.Build(MergeBoxMgr.FirstTool, Pastel.Mint).At(-232, 490),
        MergeBoxOpenBoxCatLayout.Build(MergeBoxMgr.SecondTool, Pastel.Sky).At(232, 490),
        Kit.Image("ImgBoard", "mergebox_board", (916, 628)).At(0, -36),
        Kit.Well("ImgGotchaTimerBg", (390, 124)).At(-260, DrawRowY).Add(
            Kit.Icon("ImgClock", "kit_clock", 84).At(-130, 0),
            Kit.Note("TextNextDraw", Caption.MergeBoxNextDraw, (260, 44)).At(46, 28)),
        Kit.Text("TextGotchaTimerShow", "", (260, 60), 50).At(-214, DrawRowY - 22),
        DrawButton().At(DrawButtonX, DrawRowY),
        MergeBoxInfosLayout.Build().At(0, -468),
        MergeBoxGridsLayout.Build().At(0, -36),
        new Node("ObjGotchaRewardAnim").With(new MergeBoxGotchaRewardAnim()).At(DrawButtonX - 170, DrawRowY))
        .Add(Kit.Blocker("ImgStopTouch").Hidden());

    /// <summary>
    /// Uses the icon size of the cells, so a landing box does not change size when the cell's own
    /// icon replaces it.
    /// </summary>
    public static Node BuildFlyingBox() =>
        Kit.Icon(PoolKeys.MergeBoxGotchaRewardItem, null, MergeBoxGridsLayout.IconSize).With(new MergeBoxGotchaRewardItem());

    private static Node DrawButton() => Kit.BlankButton("BtnGotcha", Tone.Gold, (500, 136)).Add(
        Kit.Icon("ImgIcon", "func_boxes", 116).Swaying().At(-174, 8),
        Kit.Title("Text", Caption.MergeBoxDraw, (170, 80), 54).At(-26, 5),
        Kit.Pill("ImgTimesBg", (164, 68)).At(146, 5),
        Kit.Text("TextGotchaTimes", "", (144, 56), 40).At(146, 5)).WithRedDot();
}
