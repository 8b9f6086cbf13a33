namespace Purrspire.Game.MergeBox;

/// <summary>The new box in a burst of light, over its description.</summary>
internal static class MergeBoxTypeUnlockLayout
{
    public static Node Build() => Kit.Celebration("MergeBoxTypeUnlockForm", Caption.MergeBoxNewKind,
        Kit.Icon("ImgBoxIcon", null, 420).Swaying().At(0, 60),
        Kit.Card("ImgInfoBg", (840, 230)).At(0, -400),
        Kit.Tag("ImgNameBg", "", (480, 92), Tone.Sky).At(0, -285),
        Kit.Body("TextBoxInfo", "", (760, 150)).At(0, -418));
}
