/*
 * Builds the run's HUD: the swipe pad with its hint, an empty node for the flying icons, and the
 * bag with its bounce clip. MiniGameRunBaseForm looks these nodes up by name, so a name must
 * change in both places.
 */
namespace Purrspire.Game.MiniGame;

/// <summary>What lies over the track during a run.</summary>
internal static class RunHudLayout
{
    public const string BagClip = "MiniRunBagAnim";

    public static Node Build() => Kit.Layer(nameof(MiniGameRunBaseForm),
        Kit.Blocker("BtnDirectCtrl").With(new MiniRunDirectCtrl()).Add(
            Kit.Tag("ImgHint", Caption.RunSwipeHint, (620, 76)).At(20, -870)
                .Add(Kit.Image("ImgArrows", "run_swipe").At(-310, 4).Pulsing())),
        new Node("FlyItems"),
        Kit.Image("ImgBoxTag", "run_bag").At(400, 810).With(new Animator(new Clip(BagClip, 0.26f)
            .ScaleX("", (0, 1), (0.07f, 1.2f), (0.16f, 0.95f), (0.26f, 1))
            .ScaleY("", (0, 1), (0.07f, 0.9f), (0.16f, 1.1f), (0.26f, 1))))).With(new MiniGameRunBaseForm());

    /// <summary>
    /// Hidden, because the pool takes an active icon for one in use.
    /// </summary>
    public static Node FlyItem() => new Node("FlyItem", Kit.Icon("ImgIcon", null, 96)).Hidden();
}
