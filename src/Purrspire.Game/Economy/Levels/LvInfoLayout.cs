/*
 * Lays out the window that LvInfoForm fills through node names. The preview cards and
 * ObjAllUnlocked are centred on the same spot, because the message stands in when there is nothing
 * to preview. The cards get no places of their own here, since LvInfoForm sets them in a row on
 * each showing, and their number caps how many unlocks can appear.
 */
namespace Purrspire.Game.Economy;

/// <summary>The level window: a star between two cats, the bar, and three previews.</summary>
internal static class LvInfoLayout
{
    public static Node Build() => Kit.Window("LvInfoForm", Caption.GymLevel, (960, 1240),
        Kit.Card("ImgHeader", (820, 320), Pastel.Pink).At(0, 350).Add(
            Kit.Halo("ImgHalo", 280),
            Kit.Icon("ImgCatLeft", "icon_biscuit", 230).At(-266, -14),
            Kit.Icon("ImgCatRight", "icon_domino", 230).At(266, -14).Scaled(-1, 1)),
        Hud.LevelStar("ImgLvBg", 250).At(0, 358).Pulsing(1.05f, 1.8f),
        LevelBar.Build("ImgProBg", "ImgPro").At(10, 116).Add(Kit.Text("TextPro", "", (600, 56), 38)),
        Kit.Note("TextHow", Caption.HowToGainPopularity, (820, 50)).At(0, 36),
        Kit.Well("ImgWell", (820, 500)).At(0, -300),
        Kit.Tag("ImgNextBg", Caption.ComingUp, (380, 72), Tone.Sky).At(0, -56),
        new Node("LvInfoItems", Preview(1, Pastel.Mint), Preview(2, Pastel.Sky), Preview(3, Pastel.Lilac)).At(0, -316),
        new Node("ObjAllUnlocked",
            Kit.Icon("ImgCat", "icon_rex", 280).At(0, 50),
            Kit.Text("Text", Caption.NothingLeftToUnlock, (720, 70)).At(0, -140)).At(0, -316));

    /// <summary>
    /// Picture and texts start empty; LvUnlockInfoItem finds ImgIcon, TextTitle and TextLv by these
    /// names and fills them.
    /// </summary>
    private static Node Preview(int number, Pastel pastel) => Kit.Card($"LvInfoItem{number}", (238, 390), pastel).Add(
        Kit.Halo("ImgHalo", 186).At(0, 80),
        Kit.Icon("ImgIcon", null, 146).At(0, 80),
        Kit.Text("TextTitle", "", (220, 84), 32).At(0, -58),
        Kit.Pill("ImgLvBg", (186, 54)).At(0, -138),
        Kit.Text("TextLv", "", (166, 46), 32).At(0, -138)).With(new LvUnlockInfoItem());
}
