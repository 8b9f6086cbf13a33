namespace Purrspire.Game.Tutorial;

/// <summary>The go-to tips' paws. A ripple spreads from the origin at each press.</summary>
internal static class GoToHandLayout
{
    private const float Beat = 0.9f;
    private const float Press = 0.3f;

    /// <summary>In pixels: the paw keeps a little aside, so that its target can still be seen.</summary>
    private static Vec2 Aside => (26, -12);

    public static Node ScreenHand() => Paw("GuideHandTouch", "GuideHandTouchAnim", Aside);

    public static Node MapHand() =>
        Paw("ObjHandTouchAnim", "MapHandTouchAnim", Aside / Canvas.PixelsPerUnit).With(new SortGroup(RoomLayers.Hand));

    private static Node Paw(string name, string clip, Vec2 aside) =>
        new Node(name, Kit.Image("ImgRipple", "kit_circle", (170, 170)), Kit.Hand("ImgHand").At(aside)).With(Animator.Showing(
            new Clip(clip, Beat, loops: true)
                .Scale("ImgHand", (0, 1), (Press, 0.8f), (Beat, 1))
                .Scale("ImgRipple", (Press, 0), (Beat, 1, Ease.OutCubic))
                .Alpha("ImgRipple", (Press, 0.85f), (Beat, 0))));
}
