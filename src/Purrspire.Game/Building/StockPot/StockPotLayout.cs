/*
 * Builds the pot's node tree with its touch area and MainMapStockPotShow, whose InitObj finds the
 * amount plate, its text and the red dot by the names given here.
 */
namespace Purrspire.Game.Building;

/// <summary>The stock pot on the map.</summary>
internal static class StockPotLayout
{
    public static Node Build() => new Node(
            "StockPotShow",
            Sprite.Create("stockpot_0", MainMapBuild.PictureName).With(new SortGroup()),
            Amount().At(0, -0.2f).With(new SortGroup(MainMapLayout.TipOrder)))
        .At(MainMapPlan.StockPot)
        .With(new Collider((2, 2.1f), (0, 0.6f)), BuildOpening.CreateAnimator(), new MainMapStockPotShow());

    /// <summary>
    /// Text and dot start blank and hidden until RefreshGoldNumShow sets them.
    /// </summary>
    private static Node Amount() => Kit.Patch("SpriteStockPotGoldBg", (200, 50), Palette.Slate).Add(
        Kit.Icon("SpriteGold", "item_gold", 58).At(-0.92f, 0),
        Kit.Text("TextStockPotGoldNum", "", (156, 46), 32).At(0.16f, 0),
        Kit.RedDot("ObjMapRedDot").At(0.88f, 0.3f).Hidden());
}
