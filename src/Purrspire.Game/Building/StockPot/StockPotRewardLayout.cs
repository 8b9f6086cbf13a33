/*
 * Lays out the reward window as two mirrored columns, the plain claim on the left and the video
 * claim on the right. StockPotRewardForm finds the buttons and figures by the names given here,
 * and fills the figures, blank until then, in OnShow.
 */
namespace Purrspire.Game.Building;

/// <summary>The brimming pot over the two ways to empty it.</summary>
internal static class StockPotRewardLayout
{
    /// <summary>
    /// Distance of each column from the middle. Cards 390 wide reach from 10 to 400 on their side,
    /// which leaves a gap of 20 between them.
    /// </summary>
    private const float ColumnX = 205;

    public static Node Build() => Kit.Dialog("StockPotRewardForm", Caption.PotWindowTitle, (940, 1160),
        Kit.Rays("ImgRays", 560).At(0, 240),
        Kit.Icon("ImgPot", "stockpot_3", 340).At(0, 260),
        Kit.Icon("ImgCatLeft", "icon_dumpling", 250).At(-270, 200).Swaying(3),
        Kit.Icon("ImgCatRight", "icon_biscuit", 250).At(270, 200).Scaled(-1, 1).Swaying(3, 2.9f),
        Kit.Sparkles("ObjSparkles", (560, 400), 10).At(0, 290),
        Kit.Note("TextHint", Caption.PotHasSimmered, (780, 60)).At(0, 30),
        Offer("ImgNormal", Pastel.Peach, "shop_gold_1").At(-ColumnX, -260),
        Offer("ImgAd", Pastel.Gold, "shop_gold_3").At(ColumnX, -260),
        Kit.Figure("TextNormalGoldNum", "", (340, 76), 58).At(-ColumnX, -280),
        Kit.Figure("TextAdGoldNum", "", (340, 76), 58).At(ColumnX, -280),
        Kit.Button("BtnGet", Caption.Claim, Tone.Go, (330, 124)).At(-ColumnX, -405),
        Kit.VideoButton("BtnAdGet", Caption.PotClaimMore, Tone.Sky, (330, 124)).At(ColumnX, -405));

    private static Node Offer(string name, Pastel pastel, string picture) => Kit.Card(name, (390, 480), pastel).Add(
        Kit.Halo("ImgHalo", 190).At(0, 120),
        Kit.Icon("ImgIcon", picture, 190).At(0, 120));
}
