/*
 * Builds the node trees of the shop window and of one group of items in it. The keeper, awning,
 * title and close button are all placed from Eaves, so changing it moves them together: at 690
 * they stand at 640, 645, 715 and 695. The frame and the list hang from FrameY instead.
 */
namespace Purrspire.Game.Shop;

/// <summary>The shop front: a striped awning over the shelves, with the HUD's counters left in sight above it.</summary>
internal static class ShopLayout
{
    private const float FrameY = -130;
    private const float Eaves = 690;

    private static Vec2 FrameSize => (1110, 1630);

    public static Node Build() => Kit.Form(nameof(ShopForm), FrameSize,
        Kit.CloseArea(),
        Kit.Frame(FrameSize).At(0, FrameY),
        Kit.ScrollList("ScrollGroups", (1040, 1544)).At(0, FrameY - 13),
        Rig.Create("Shopkeeper", "cat_penny", "idle").At(-400, Eaves - 50),
        Kit.Image("ImgAwning", "shop_awning").With(new HitArea()).At(0, Eaves - 45),
        Kit.TitlePlate(Caption.ShopTitle, (700, 0)).At(0, Eaves + 25),
        Kit.CloseButton().At(470, Eaves + 5));

    public static Node Group() => new Node(PoolKeys.ShopGroupTemplate,
            Kit.Image("ImgTitleBg", "ShopBg_Group1", (720, 96)).Add(Kit.Title("TextGroupTitle", "", (580, 64), 46).At(0, 8)),
            Kit.Note("TextGroupDesc", "", (960, 50)),
            new Node("ShopItems"))
        .With(new ShopGroupTemplate());
}
