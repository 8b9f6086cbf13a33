/*
 * Builds two overlapping groups on one card, the tip for no box and the details of a box, of which
 * MergeBoxInfos shows one at a time. That component finds its nodes by the names given here, so
 * both have to change together.
 */
namespace Purrspire.Game.MergeBox;

/// <summary>The panel under the cells.</summary>
internal static class MergeBoxInfosLayout
{
    public const string WeakGuideClip = "TaskBtnTipAnim";

    /// <summary>
    /// Texts are pivoted on their left edge, so a new width grows to the right. From -278, 470 ends
    /// at 192, before the button's edge at 205; 721 ends at 443, inside the card's 458.
    /// </summary>
    private const float TextLeft = -278;
    private const float ButtonX = 320;

    public static Node Build() => Kit.Card("ImgBgInfo", (916, 200), Pastel.Peach).With(new MergeBoxInfos()).Add(
        new Node("ObjNoBoxGridTip",
            Kit.Halo("ImgHalo", 150).At(-366, 0).Add(Kit.Icon("ImgIcon", "achieve_merge", 124)),
            Kit.Text("TextTip", Caption.MergeBoxHowTo, (470, 160), 34, TextAlign.Left).Pivoted(0, 0.5f).At(TextLeft, 0),
            Kit.Button("BtnGoTo", Caption.MergeBoxGetMore, Tone.Sky, (230, 112)).At(ButtonX, 0)),
        new Node("ObjBoxOpen",
            Kit.Halo("ImgHalo", 150).At(-366, 0),
            Kit.Icon("ImgBoxIcon", null, 136).At(-366, 0),
            Kit.Text("TextBoxName", "", (470, 56), 44, TextAlign.Left).Tinted(Palette.Coral).Pivoted(0, 0.5f).At(TextLeft, 50),
            Kit.Text("TextBoxDesc", "", (470, 130), 33, TextAlign.Left).Pivoted(0, 0.5f).At(TextLeft, -28),
            Kit.Button("BtnBoxOpen", Caption.MergeBoxOpen, Tone.Go, (230, 112)).At(ButtonX, 0),
            Kit.RedDot().At(ButtonX + 101, 42).Hidden(),
            WeakGuide().At(ButtonX, 0)).Hidden());

    /// <summary>
    /// The scale starts and ends at 1, so the 0.9 second loop repeats without a jump.
    /// </summary>
    private static Node WeakGuide() => new Node("OpenBoxWeakGuideShow",
        Kit.Image("ImgWeakGuideTipBg", "kit_bubble", (460, 168)).At(-376, 0).Hidden().Add(
            Kit.Image("ImgTail", "kit_bubble_tail").Rotated(90).At(240, 0),
            Kit.Text("Text", Caption.MergeBoxFreeCatHint, (410, 130))),
        Kit.Hand("ImgHand").At(64, -16))
        .With(new Animator(new Clip(WeakGuideClip, 0.9f, loops: true).Scale("ImgHand", (0, 1), (0.45f, 0.82f), (0.9f, 1))))
        .Hidden();
}
