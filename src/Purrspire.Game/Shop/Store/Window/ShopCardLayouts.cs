/*
 * Builds the node trees of the wide and the small card, each with its card component attached. The
 * node names are the paths by which the components find their labels, pictures and buttons, so a
 * name changed here must change there too. Texts left empty here depend on the item and are
 * written when a card shows one. Perk, Struck and Sticker build the pieces that recur.
 */
namespace Purrspire.Game.Shop;

/// <summary>The shop's two kinds of card.</summary>
internal static class ShopCardLayouts
{
    /// <summary>
    /// The wide card picks between these two: under the perks when the pack has some, or in the
    /// middle of their panel when it has none.
    /// </summary>
    public static Vec2 ContentsBesideButton => (20, -128);
    public static Vec2 ContentsAlone => (20, 20);

    /// <summary>
    /// Small gives TextOldNum no place of its own. These are two for it: 45 below TextNum, or to
    /// the right of the icon.
    /// </summary>
    public static Vec2 OldNumUnderNum => (0, -101);
    public static Vec2 OldNumBesideIcon => (92, -12);

    private static Vec2 SmallButton => (270, 96);

    /// <summary>
    /// The order of the counters in ObjContents matters, because rewards are matched to them by
    /// index. With two counters, at most two rewards can show.
    /// </summary>
    public static Node Wide() => Kit.Card(PoolKeys.ShopItemTemplate1, (990, 416), Pastel.Gold).With(new ShopItemTemplate1()).Add(
        Kit.Rays("ImgRays", 390).At(-305, 0).Faded(0.7f),
        Kit.Halo("ImgHalo", 290).At(-305, 0),
        Kit.Icon("ImgIcon", null, 300).Swaying(3).At(-305, 0),
        Kit.Title("TextItemName", "", (560, 76), 56, TextAlign.Left).At(170, 148),
        Kit.Patch("ImgDescsBg", (580, 164), Color.Grey(1, 0.6f)).At(170, 20),
        new Node(nameof(ShopItemDescs),
            Perk("ImgDescItemAd", "Text", Caption.PerkSkipVideos),
            Perk("ImgDescItemIncome", "TextDescIncom", ""),
            Perk("ImgDescItemMergeCat", "Text", Caption.PerkMergeCat),
            Perk("ImgDescItemMaxEnergy", "TextDescMaxEnergy", ""),
            Perk("ImgDescItemOffline", "Text", Caption.PerkOffline)).At(220, 20).With(new ShopItemDescs()),
        new Node("ObjContents", Kit.Counter("Item1", null, (230, 66)), Kit.Counter("Item2", null, (230, 66)).At(290, 0)),
        Kit.BlankButton("BtnBuy", Tone.Go, (310, 108)).At(308, -132).Add(
            Struck(Kit.Text("TextOldPrice", "", (100, 44), 30), 96).At(-88, 2),
            Kit.Title("TextPrice", "", (170, 64), 46)),
        Sticker("ImgDiscountBg", 150, "TextDisCount1", "TextOff", Caption.ShopOff).At(-420, 140));

    /// <summary>
    /// The four buttons share one size and get no position here, so each can stand in the same spot
    /// for its own way of paying.
    /// </summary>
    public static Node Small() => Kit.Card(PoolKeys.ShopItemTemplate2, (320, 510), Pastel.Peach)
        .With(new ShopItemTemplate2()).Add(
        Kit.Text("TextName", "", (284, 76), 32).At(0, 200),
        Kit.Halo("ImgHalo", 200).At(0, 62),
        Kit.Icon("ImgIcon", null, 184).At(0, 64),
        Struck(Kit.Text("TextOldNum", "", (120, 38), 30), 104),
        Kit.Title("TextNum", "", (296, 60), 46).At(0, -56),
        Kit.Button("BtnFree", Caption.Free, Tone.Go, SmallButton),
        Kit.VideoButton("BtnAdBuy", Caption.Free, Tone.Sky, SmallButton),
        Kit.PriceButton("BtnItemBuy", "item_gem", Tone.Go, SmallButton, "TextItemBuyCost", "ImgItemBuyCostType"),
        Kit.Button("BtnMoneyBuy", "", Tone.Gold, SmallButton, "TextMoneyCost"),
        Kit.Counter("ImgBuyDisTimeBG", "kit_clock", (240, 68), "TextBuyDisTime"),
        Kit.Tag("ImgSellOut", Caption.ShopSoldOut, (250, 72), Tone.Locked).Rotated(4),
        Kit.Text("TextLimitTitle", Caption.ShopLimit, (130, 40), 28, TextAlign.Right).At(-62, -218),
        Kit.Text("TextLimitBuyNum", "", (120, 40), 28, TextAlign.Left).At(72, -218),
        Sticker("ImgDisCountBg", 122, "TextDisCount", "TextDisCount1", "").At(-106, 116));

    /// <summary>
    /// ShopItemDescs moves the whole row. At x -300 inside a parent at 220, the star lands at -80
    /// and its text at 200.
    /// </summary>
    private static Node Perk(string name, string textName, Caption text) =>
        Kit.Icon(name, "kit_star", 40).Add(Kit.Text(textName, text, (490, 44), 32, TextAlign.Left).At(280, 0));

    /// <summary>
    /// The line is a child of the text, so it moves and hides with it.
    /// </summary>
    private static Node Struck(Node text, float width) =>
        text.Add(Kit.Patch("ImgStrike", (width, 4), Palette.Coral).Rotated(8));

    /// <summary>
    /// The figure scales with the sticker, while the word's height and font stay fixed. At size 150
    /// the figure's box is 120 by 54, 18 above the middle, and the word sits 22.5 below it.
    /// </summary>
    private static Node Sticker(string name, float size, string figureName, string wordName, Caption word) =>
        Kit.Icon(name, "shop_sticker", size).Rotated(10).Add(
            Kit.Title(figureName, "", (size * 0.8f, size * 0.36f), size * 0.27f).At(0, size * 0.12f),
            Kit.Title(wordName, word, (size * 0.8f, 36), 26).At(0, size * -0.15f));
}
