namespace Purrspire.Game.Building;

/// <summary>The pooled object that carries a customer.</summary>
internal static class CustomerCatLayout
{
    public const string DropClip = "Drop";
    public const float FallSeconds = 0.433f;

    /// <summary>The progress bars sort above cats and machines, and so draw in one batch.</summary>
    private const int BarOrder = 1;

    public static Node Build()
    {
        var data = new CustomerCatCurDataCtrl();
        var body = new CustomerCatBodyCtrl(data);
        return new Node(
                PoolKeys.CustomerCatTempalte,
                new Node("CatBodyObj", new Node("SpineCustomerCat").With(new Rig()), ProgressBar().At(0, 2.6f).Hidden())
                    .With(new Animator(Drop())),
                new Node("DropGoldTrans").At(0, 1),
                AdTag().At(0.62f, 2.3f).Hidden())
            .With(new SortGroup(), new Walker(), body, new CustomerCat(body, data));
    }

    // Sizes are pixels and positions world units.
    private static Node ProgressBar() => Kit.Bar("SpriteActPro", (150, 30)).With(new SortGroup(BarOrder)).Add(
        Kit.Icon("SpriteGold", "item_gold", 50).At(-0.78f, 0),
        new Node("TextGoldNum").At(0, 0.36f).Sized(240, 50).With(
            new Label("", 36) { Color = Palette.Gold, OutlineColor = Color.Hex(0x7C1A08), OutlineWidth = 4, Wraps = false }));

    private static Node AdTag() => Sprite.Create("customer_gift_tag", "AdTag").Swaying();

    // Pops out of its box, hangs for a moment and lands; the rig takes over with the greeting.
    private static Clip Drop() => new Clip(DropClip, FallSeconds)
        .Y("", (0, 0.3f), (0.2f, 1.3f, Ease.OutQuad), (FallSeconds, 0, Ease.InQuad))
        .Scale("", (0, 0.3f), (0.2f, 1, Ease.OutBack));
}
