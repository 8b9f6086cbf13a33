/*
 * Builds the node of a talking cat, hidden until someone shows it: the figure, a bubble on the
 * tips layer and a collider.
 */
namespace Purrspire.Game.Cats;

/// <summary>A cat on a map that has something to say.</summary>
internal static class TalkingCatLayout
{
    public const string Figure = "SpineDialogCat";
    public const string Bubble = "SpriteDialogBg";
    public const string BubblePop = "DialogTagShowAnim";
    public const string BubbleBob = "DialogTagNormalAnim";
    public const float BubblePopSeconds = 0.25f;

    public static Node Build(string name) => new Node(
            name,
            new Node(Figure).With(new Rig()),
            Sprite.Create("talk_tag", Bubble).At(0.5f, 1.95f).With(new SortGroup(RoomLayers.Tips), BubbleAnimator()))
        .With(new SortGroup(), new Collider((2.2f, 3), (0.25f, 1.45f)))
        .Hidden();

    /// <summary>
    /// The pop grows the bubble from nothing in 0.25 s. The bob begins and ends at scale 1 and
    /// angle 0, so its 1.4 s loop repeats without a jump.
    /// </summary>
    private static Animator BubbleAnimator() => new(
        new Clip(BubblePop, BubblePopSeconds).Scale("", (0, 0), (BubblePopSeconds, 1, Ease.OutBack)),
        new Clip(BubbleBob, 1.4f, loops: true)
            .Scale("", (0, 1), (0.7f, 1.1f), (1.4f, 1))
            .Rotation("", (0, 0), (0.35f, 4), (1.05f, -4), (1.4f, 0)))
    {
        Autoplay = BubbleBob,
    };
}
