namespace Purrspire.Game.MergeBox;

/// <summary>The new box in a burst of light, over its description.</summary>
internal static class MergeBoxTypeUnlockLayout
{
    public static Node Build()
    {
        // It opens over the busy board, whose captions would show through the usual backdrop.
        var form = BuildContent();
        form.Find(Kit.Backdrop).Tinted(Palette.Dim.WithAlpha(0.9f));
        return form;
    }

    private static Node BuildContent() => Kit.Celebration("MergeBoxTypeUnlockForm", Caption.MergeBoxNewKind,
        Kit.Icon("ImgBoxIcon", null, 380).Swaying().At(0, 60),
        Kit.Card("ImgInfoBg", (840, 230)).At(0, -400),
        Kit.Tag("ImgNameBg", "", (480, 92), Tone.Sky).At(0, -285),
        Kit.Text("TextBoxInfo", "", (790, 150)).At(0, -418));
}
