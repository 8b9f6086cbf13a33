namespace Purrspire.Game.Tutorial;

/// <summary>The go-to tips' paws. Each presses on its own origin, where a ripple spreads.</summary>
internal static class GoToHandLayout
{
    private const float Beat = 0.9f;
    private const float Press = 0.3f;

    public static Node ScreenHand() => Paw("GuideHandTouch", "GuideHandTouchAnim");

    public static Node MapHand() => Paw("ObjHandTouchAnim", "MapHandTouchAnim").With(new SortGroup(RoomLayers.Hand));

    private static Node Paw(string name, string clip) =>
        new Node(name, Kit.Image("ImgRipple", "kit_circle", (170, 170)), Kit.Hand("ImgHand")).With(Animator.Showing(
            new Clip(clip, Beat, loops: true)
                .Scale("ImgHand", (0, 1), (Press, 0.8f), (Beat, 1))
                .Scale("ImgRipple", (Press, 0), (Beat, 1, Ease.OutCubic))
                .Alpha("ImgRipple", (Press, 0.85f), (Beat, 0))));
}
