/*
 * Builds the node tree of the energy refill window, with placeholders that AdEnergyForm fills in.
 * The form finds its labels and buttons by the name strings given here, so a renamed node must be
 * renamed there too.
 */
namespace Purrspire.Game.Economy;

/// <summary>The energy refill: Sparky with a bolt, and the ways to pay.</summary>
internal static class AdEnergyLayout
{
    private static Vec2 ButtonSize => (370, 132);
    /// <summary>
    /// The free button, video button and locked image are stacked on this spot, and
    /// AdEnergyForm.OnShow activates one of them. The gem button mirrors it at (-198, -316), and
    /// the videos-left note sits 96 lower at (198, -412).
    /// </summary>
    private static Vec2 FreePlace => (198, -316);

    public static Node Build() => Kit.Window("AdEnergyForm", Caption.MoreEnergy, (920, 980),
        Kit.Card("ImgOffer", (780, 440), Pastel.Sky).At(0, 160).Add(
            Kit.Halo("ImgHalo", 330).At(-190, 0),
            Kit.Icon("ImgCat", "icon_sparky", 330).At(-190, 6),
            Kit.Rays("ImgRays", 380).At(180, 44),
            Kit.Icon("ImgIcon", "item_energy", 220).At(180, 56).Swaying(6)),
        Kit.Figure("TextEnergyNum", "", (300, 100), 84).At(180, 34),
        Kit.Well("ImgDescBg", (780, 120)).At(0, -150).Add(Kit.Icon("ImgClock", "kit_clock", 64).At(-336, 0)),
        Kit.Text("TextRewardDesc", "", (680, 104), 33).At(40, -150),
        Kit.PriceButton("BtnGems", "item_gem", Tone.Sky, ButtonSize, "TextGemsNum").At(FreePlace * (-1, 1)),
        Kit.Button("BtnFreeDayFirst", Caption.Free, Tone.Go, ButtonSize).At(FreePlace),
        Kit.VideoButton("BtnVideo", Caption.Free, Tone.Go, ButtonSize).At(FreePlace),
        Kit.Image("ImgNotVideo", "kit_button_locked", ButtonSize).At(FreePlace)
            .Add(Kit.Title("Text", Caption.EnergyTomorrow, (330, 90), 44).At(0, 5)),
        Kit.Note("TextAdNumPerDay", "", (370, 44)).At(FreePlace - (0, 96)));
}
