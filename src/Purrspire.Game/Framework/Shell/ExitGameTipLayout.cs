namespace Purrspire.Game.Framework;

/// <summary>
/// The exit question, put by a cat who would rather you stayed. While the game cannot save, the same cat asks whether to
/// quit anyway, with texts and buttons of its own in the same places.
/// </summary>
internal static class ExitGameTipLayout
{
    public static Node Build()
    {
        var dialog = Kit.Dialog("ExitGameTipForm", Caption.LeaveGym, (880, 860),
            Kit.Halo("ImgHalo", 400).Tinted(Color.Hex(0xD3F0DC)).At(0, 125),
            Kit.Card("ImgWordsBg", (740, 220), Pastel.Peach).At(0, -80),
            Kit.Image("ImgCat", "kit_cat_pleading").Pivoted(0.5f, 0.1f).Swaying(2).At(0, 30),
            Kit.Body("TextContent", Caption.CatsKeepTraining, (680, 150)).At(0, -86),
            Kit.Body("TextUnsaved", Caption.QuitLosesProgress, (680, 190)).At(0, -80).Hidden(),
            Kit.Button("BtnContinue", Caption.Stay, Tone.Go).At(-195, -290),
            Kit.Button("BtnExitGame", Caption.Leave, Tone.Quiet).At(195, -290),
            Kit.Button("BtnKeepPlaying", Caption.KeepPlaying, Tone.Go).At(-195, -290).Hidden(),
            Kit.Button("BtnQuitAnyway", Caption.Quit, Tone.Quiet).At(195, -290).Hidden());
        var plate = dialog.Find($"{Kit.Content}/ImgTitleBg");
        var title = plate.Find("TextTitle");
        plate.Add(Kit.Title("TextTitleUnsaved", Caption.QuitAnyway, title.Size, 58).At(title.LocalPosition).Hidden());
        return dialog;
    }
}
