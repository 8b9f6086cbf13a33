/*
 * Lays out two cards, each with a picture on the left and its texts and button on the right. The
 * amount and both buttons are children of the window, not of the cards, because the form looks
 * them up by those paths.
 */
namespace Purrspire.Game.Economy;

/// <summary>Two ways to gold, one above the other.</summary>
internal static class GetGoldPathLayout
{
    private const float TextX = 150;

    public static Node Build() => Kit.Window("GetGoldPathForm", Caption.NeedMoreGold, (920, 960),
        Way("ImgBuy", "icon_penny", Pastel.Gold).At(0, 186).Add(Kit.Icon("ImgGold", "item_gold", 84).At(-10, 84)),
        Kit.Figure("TextAddGoldNum", "", (320, 100), 80).At(TextX + 46, 270),
        Kit.PriceButton("BtnGemsGet", "item_gem", Tone.Sky, (380, 128), "TextGemsGet").At(TextX, 116),
        Way("ImgEarn", "task_customer", Pastel.Mint).At(0, -216)
            .Add(Kit.Text("Text", Caption.EarnItFromCustomers, (420, 120), 38).At(TextX, 84)),
        Kit.Button("BtnGoTo", Caption.Go, Tone.Go, (380, 128)).At(TextX, -286));

    /// <summary>
    /// Cards 368 tall, centred at 186 and -216, leave a gap of 34 between them.
    /// </summary>
    private static Node Way(string name, string picture, Pastel pastel) => Kit.Card(name, (780, 368), pastel).Add(
        Kit.Halo("ImgHalo", 290).At(-222, 0),
        Kit.Icon("ImgIcon", picture, 260).At(-222, 4));
}
