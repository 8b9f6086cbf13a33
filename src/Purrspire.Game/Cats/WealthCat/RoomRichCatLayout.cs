/*
 * Builds the wealth cat's hidden node with its glow, tapping hand, walker and collider.
 * RoomRichCat finds the parts through the names kept here.
 */
namespace Purrspire.Game.Cats;

/// <summary>The wealth cat in its glow, with the paw that says to tap it.</summary>
internal static class RoomRichCatLayout
{
    public const string Figure = "ObjBody/SpineRichCat";
    public const string TouchTip = "RoomRichCatTouchTip";
    public const string TouchClip = "RoomRichCatTouchAnim";

    public static Node Build() => new Node(
            nameof(RoomRichCat),
            Kit.Glow("SpriteGlow", 420).At(0, 1.1f).Pulsing(1.15f),
            new Node("ObjBody", Rig.Create("SpineRichCat", "cat_wealth")),
            Kit.Hand(TouchTip).At(0.3f, 1).Pulsing(0.82f, 0.7f).With(new SortGroup(RoomLayers.Hand)))
        .With(new SortGroup(), new Walker { StopDistance = 0.1f }, new Collider((2, 2.5f), (0, 1.18f)))
        .With(new Animator(Squash()), new RoomRichCat())
        .Hidden();

    /// <summary>
    /// On a tap the body goes wide and flat, 1.16 by 0.84, then springs back. It scales ObjBody,
    /// not the figure inside, whose own scale RoomRichCat sets to turn the cat.
    /// </summary>
    private static Clip Squash() => new Clip(TouchClip, 0.24f)
        .ScaleX("ObjBody", (0, 1), (0.06f, 1.16f), (0.24f, 1, Ease.OutBack))
        .ScaleY("ObjBody", (0, 1), (0.06f, 0.84f), (0.24f, 1, Ease.OutBack));
}
