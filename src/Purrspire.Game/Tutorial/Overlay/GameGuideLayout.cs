/*
 * Builds the overlay's tree of nodes in code and gives each part the component that drives it. The
 * node names are what ties it together: GameGuideForm and GameGuideHole look their children up by
 * them, and the animation clips name the images they move, so a rename has to be made on both
 * sides.
 */
namespace Purrspire.Game.Tutorial;

/// <summary>The tutorial's overlay, from back to front.</summary>
internal static class GameGuideLayout
{
    /// <summary>
    /// The tapping loop ends here, where the paw is back at its starting offset of 48, -56, so it
    /// repeats without a jump.
    /// </summary>
    private const float TapSeconds = 1;

    /// <summary>
    /// GuideTouchBtn comes after GuideBgBtn so that it lies in front and takes the taps on the
    /// target. It has no size until ShowGuideTouchBtn gives it one.
    /// </summary>
    public static Node Build() => Kit.Layer(
        "GameGuideForm",
        Kit.TapArea("GuideBgBtn", Canvas.Screen.Size),
        Spotlight().With(new GameGuideHole()),
        Kit.TapArea("GuideTouchBtn", Vec2.Zero),
        Tip().With(new GuideTips()),
        TappingPaw().With(new GuideHandTouch()),
        DraggingPaw().With(new GuideHandMove()),
        Dialogue().With(new GuideDialog()));

    /// <summary>
    /// ImgBack has to be a child of Hole, since its mask leaves its parent's area clear.
    /// </summary>
    private static Node Spotlight() => new("GuideHoleBg", new Node(
        "Hole",
        Kit.Layer("ImgBack").With(new GameGuideHoleBack()),
        Kit.Image("ImgCover", "guide_cover"),
        Kit.Image("ImgRing", "guide_ring").Spinning(16)));

    private static Node Tip() => new("GuideTips", Kit.Pill("ImgBg", (600, 100))
        .With(Animator.Showing(new Clip("Pop", 0.25f).Scale("", (0, 0.6f), (0.25f, 1, Ease.OutBack))))
        .Add(
            Kit.Icon("ImgPaw", "kit_paw", 56).Tinted(Palette.Coral).Swaying(10),
            Kit.Text("TextTipContent", "", (820, 70), 44).At(28, 2)));

    /// <summary>
    /// The first paw moves in until 0.4 seconds, the second replaces it until 0.55, and the first
    /// then moves out again. The ripple starts at 0.4, with the touch, and has grown and faded by
    /// 0.9.
    /// </summary>
    private static Node TappingPaw() => new Node(
        "GuideHandTouch",
        Kit.Image("ImgRipple", "guide_ripple"),
        Kit.Hand("ImgHand1"),
        Kit.Hand("ImgHand2").At(12, -14).Scaled(0.9f))
        .With(Animator.Showing(new Clip("GuideHandTouchAnim", TapSeconds, loops: true)
            .X("ImgHand1", (0, 48), (0.4f, 12), (0.55f, 12), (TapSeconds, 48))
            .Y("ImgHand1", (0, -56), (0.4f, -14), (0.55f, -14), (TapSeconds, -56))
            .Active("ImgHand1", (0, true), (0.4f, false), (0.55f, true))
            .Active("ImgHand2", (0, false), (0.4f, true), (0.55f, false))
            .Scale("ImgRipple", (0.4f, 0.2f), (0.9f, 1, Ease.OutQuad))
            .Alpha("ImgRipple", (0.38f, 0), (0.4f, 1), (0.9f, 0))));

    private static Node DraggingPaw() => new(
        "GuideHandMove", Kit.Image("ImgHand1", "kit_hand").Scaled(0.9f), Kit.Image("ImgHand2", "kit_hand").Scaled(0.8f));

    /// <summary>
    /// The cats and their name tags share the offsets -270 and 270, and the negative x scale
    /// mirrors the right cat.
    /// </summary>
    private static Node Dialogue() => new(
        "GuideDialog",
        Rig.Create("SpineHead", "cat_lucky").At(-270, 125).Scaled(1.5f),
        Rig.Create("SpineRight", "cat_biscuit").At(270, 125).Scaled(-1.8f, 1.8f),
        Kit.Image("ImgBg", "kit_window", (980, 280)).Add(Kit.Text("TextContent", "", (750, 160), 48).At(0, -4)),
        Kit.Tag("ImgNameLeft", "", (250, 72), Tone.Coral).At(-270, 122),
        Kit.Tag("ImgNameRight", "", (250, 72), Tone.Sky).At(270, 122),
        Kit.Icon("ImgNext", "kit_paw", 48).Tinted(Palette.Coral).Pulsing(1.25f).At(410, -62));
}
