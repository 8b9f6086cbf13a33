/*
 * Builds the node tree of the offline window, with Claim making the two reward cards. OfflineForm
 * finds labels, bar and buttons by these names and their nesting, such as
 * AdReward/ImgAdPercentBg/TextAdPercent2, so a node renamed or moved here must change there too.
 */
namespace Purrspire.Game.Economy;

/// <summary>Offline earnings: the gym by night, the time away, and the two claims side by side.</summary>
internal static class OfflineLayout
{
    /// <summary>
    /// Columns at -205 and 205 are 410 apart, which leaves 30 between cards 380 wide.
    /// </summary>
    private const float ColumnX = 205;

    /// <summary>
    /// Texts left empty here are filled by OfflineForm.RefreshFormUIShow. OfflineGift starts
    /// hidden, but its label is written on each refresh as well.
    /// </summary>
    public static Node Build() => Kit.Dialog("OfflineForm", Caption.WelcomeBack, (940, 1340),
        Kit.Image("ImgNight", "offline_night").At(0, 400),
        Kit.Text("TextAway", Caption.WhileYouWereAway, (800, 56), 38).At(0, 190),
        Kit.Bar("ImgRewardTimeProBg", (750, 68), Tone.Lilac, "ImgRewardTimePro").At(24, 110).Add(
            Kit.Text("TextRewardTime", "", (600, 56), 36),
            Kit.Icon("ImgClock", "kit_clock", 96).At(-376, 0)),
        Claim("NormalReward", "item_goldpack", "TextNormalGoldNum", Pastel.Peach).At(-ColumnX, -180),
        Claim("AdReward", "task_gold", "TextAdGoldNum", Pastel.Gold).At(ColumnX, -180).Add(
            Kit.Icon("ImgAdPercentBg", "kit_badge", 160).At(140, 166).Swaying(8).Add(
                Kit.Title("TextAdPercent2", "", (90, 56), 44, TextAlign.Right).At(-18, 0),
                Kit.Title("TextPercent", "%", (40, 44), 30).At(44, -4))),
        Kit.Button("BtnNormalGet", Caption.Claim, Tone.Sky, (380, 136)).At(-ColumnX, -516),
        Kit.VideoButton("BtnAdGet", Caption.Claim, Tone.Go, (380, 136)).At(ColumnX, -516),
        Kit.Card("OfflineGift", (800, 150), Pastel.Pink).At(0, -770).Hidden().Add(
            Kit.Figure("TextGiftGoldNum", "", (400, 80)).At(-160, 0),
            Kit.Button("BtnGiftGoTo", Caption.Go, size: (240, 110)).At(250, 0)));

    private static Node Claim(string name, string icon, string textName, Pastel pastel) => Kit.Card(name, (380, 440), pastel).Add(
        Kit.Halo("ImgHalo", 270).At(0, 50),
        Kit.Icon("ImgIcon", icon, 210).At(0, 50),
        Kit.Figure(textName, "", (350, 84), 66).At(0, -146));
}
