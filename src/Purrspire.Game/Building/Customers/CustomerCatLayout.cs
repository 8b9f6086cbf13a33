namespace Purrspire.Game.Building;

/// <summary>The pooled object that carries a customer.</summary>
internal static class CustomerCatLayout
{
    public const string DropClip = "Drop";
    public const float FallSeconds = 0.433f;

    /// <summary>The height of the progress bar: over the hats, and higher for a cat that jumps.</summary>
    public const float BarHeight = 2.55f;

    public const float JumpingBarHeight = 3.3f;

    /// <summary>The progress bars sort above cats and machines, and so draw in one batch.</summary>
    private const int BarOrder = 1;

    private static Color GoldFigure => Color.Hex(0x7C1A08);

    /// <summary>Room for the highest jump and the widest barbell.</summary>
    private static Rect Bounds => new((-2.2f, -1), (2.2f, 4.2f));

    public static Node Build()
    {
        var data = new CustomerCatCurDataCtrl();
        var body = new CustomerCatBodyCtrl(data);
        return new Node(
                PoolKeys.CustomerCatTempalte,
                new Node("CatBodyObj", new Node("SpineCustomerCat").With(new Rig()), ProgressBar().Hidden())
                    .With(new Animator(Drop())),
                new Node("DropGoldTrans").At(0, 1),
                AdTag().At(0.62f, 2.3f).Hidden())
            .With(new SortGroup(), new CullBox(Bounds), new Walker(), body, new CustomerCat(body, data));
    }

    // Sizes are pixels and positions world units.
    private static Node ProgressBar() => Kit.Bar("SpriteActPro", (220, 64)).With(new SortGroup(BarOrder)).Add(
        Kit.Icon("SpriteGold", "item_gold", 72).At(-1.1f, 0),
        new Node("TextGoldNum").At(0.14f, 0).Sized(170, 62).With(
            new Label("", 48) { Color = GoldFigure, OutlineColor = GoldFigure, OutlineWidth = 1, Wraps = false }));

    private static Node AdTag() => Sprite.Create("customer_gift_tag", "AdTag").Swaying();

    // Pops out of its box, hangs for a moment and lands; the rig takes over with the greeting.
    private static Clip Drop() => new Clip(DropClip, FallSeconds)
        .Y("", (0, 0.3f), (0.2f, 1.3f, Ease.OutQuad), (FallSeconds, 0, Ease.InQuad))
        .Scale("", (0, 0.3f), (0.2f, 1, Ease.OutBack));
}
