namespace Purrspire.Game.Framework;

/// <summary>
/// The warning that the game is not being saved, across the top of the screen just under the HUD's buttons: clear of the
/// tutorial's talk at the bottom and of the exit question's title in the middle.
/// </summary>
internal static class SaveWarningLayout
{
    private const float Depth = 347;
    private static Vec2 Size => (1000, 136);

    /// <summary>"SaveWarning" watches the save, and shows its "ObjBanner" while it fails.</summary>
    public static Node Build() => new Node("SaveWarning", new Node("ObjBanner",
    [
        Kit.Pill("ImgBg", Size, Tone.Coral),
        Kit.Title("TextTitle", Caption.NotSaving, (860, 44), 36).At(0, 36),
        Kit.Title("TextReason", "", (860, 34), 28).At(0, 0),
        Kit.Title("TextDetails", "", (860, 32), 26).At(0, -34),
    ]).At(0, Canvas.Height / 2 - Depth).Hidden()).With(new SaveWarning());
}
