/*
 * Builds the box layer, the box itself and the bubble of hint words. BoxCat and BoxCatBaseParent
 * look up these nodes by name, so names must change on both sides. The path comes from
 * MainMapPlan, and the layer's component reads it back from the nodes.
 */
namespace Purrspire.Game.Cats;

/// <summary>The box cats' layer, and one box with its bar, its scraps and its hint.</summary>
internal static class BoxCatLayout
{
    /// <summary>
    /// The burst that each accepted tap plays through DianJiEffect.
    /// </summary>
    private static readonly ParticleStyle Scraps = new("boxcat_scrap", "boxcat_scrap", "kit_star")
    {
        Count = 9,
        Life = 0.55f,
        Direction = (20, 160),
        Speed = (220, 380),
        Gravity = (0, -700),
        Spin = (-400, 400),
        Scale = (0.35f, 0.6f),
    };

    private static Vec2 BarSize => (130, 30);

    /// <summary>
    /// ObjTop and ObjBottom each carry two facts: their heights limit where a path may start, and
    /// their X values are the two ends where cats leave. The MovePos nodes must stay in walking
    /// order, since their order becomes the path.
    /// </summary>
    public static Node Layer() => new Node(
            "BoxCatBaseParent",
            new Node("ObjTop").At(MainMapPlan.BoxCatPath[0].X, MainMapPlan.BoxCatHeights.Top),
            new Node("ObjBottom").At(MainMapPlan.BoxCatPath[^1].X, MainMapPlan.BoxCatHeights.Bottom),
            new Node("ObjOutPos"),
            new Node("BoxCatMovePoses").AddRange(MainMapPlan.BoxCatPath.Select((at, i) => new Node($"MovePos{i + 1}").At(at))))
        .At(MainMapPlan.BoxCatOrigin)
        .With(new BoxCatBaseParent());

    /// <summary>
    /// The collider's size here is only a start, as BoxCat sets it from the skeleton on each use.
    /// </summary>
    public static Node Build() => new Node(
            "BoxCat",
            new Node("SpineBoxCat").With(new Rig()),
            new Node("DianJiEffect").At(0, 1).With(new Particles(Scraps)),
            new Node("ObjProgress", Kit.Bar("SpritePro1", BarSize, Tone.Gold), Flash()).With(OverTheCats()),
            Sprite.Create("boxcat_hurry", "SpriteShakeTag").Swaying(10, 0.24f),
            TouchTip())
        .With(new Collider(Vec2.One), new SortGroup(), new BoxCat());

    /// <summary>The words that go with the hint when the player has been idle. They lie on the canvas.</summary>
    public static Node SolicitBubble() => Kit.Bubble("MainMapSolicitWeakGuide", (560, 120)).At(0, -290).Pulsing(1.04f).Hidden()
        .Add(Kit.Text("TextTip", Caption.TapABoxHint, (500, 96), 36));

    private static SortGroup OverTheCats() => new(MainMapLayout.TipOrder);

    /// <summary>
    /// The bar swells to 1.3, settles at 1.1 and has faded out by 0.6 seconds, the same time as
    /// FlashEndTime in BoxCat.
    /// </summary>
    private static Node Flash() => Kit.Bar("SpritePro2", BarSize).With(Animator.Showing(new Clip("Flash", 0.6f)
        .Scale("", (0, 1), (0.12f, 1.3f), (0.3f, 1.1f))
        .Alpha("", (0, 1), (0.3f, 1), (0.6f, 0))));

    /// <summary>
    /// The hand's scale ends where it began, at 1, so the loop has no jump.
    /// </summary>
    private static Node TouchTip() => new Node("ObjTouchTip", Kit.Hand("SpriteHand")).At(0.2f, 0.75f).Hidden().With(
        OverTheCats(),
        Animator.Showing(new Clip("BoxCatTouchTipAnim", 0.7f, loops: true).Scale("SpriteHand", (0, 1), (0.3f, 0.8f), (0.7f, 1))));
}
