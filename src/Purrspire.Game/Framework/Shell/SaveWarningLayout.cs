namespace Purrspire.Game.Framework;

/// <summary>
/// The warning that the game is not being saved, across the screen just above the HUD's bottom bar, where the exit question
/// leaves it clear.
/// </summary>
internal static class SaveWarningLayout
{
    private const float Height = 355;
    private static Vec2 Size => (1010, 206);

    /// <summary>"SaveWarning" watches the save, and shows its "ObjBanner" while it fails.</summary>
    public static Node Build() => new Node("SaveWarning", new Node("ObjBanner",
    [
        Kit.Pill("ImgBg", Size, Tone.Coral),
        Kit.Title("TextTitle", Caption.NotSaving, (880, 64), 46).At(0, 58),
        Kit.Title("TextReason", "", (880, 50), 36).At(0, -2),
        Kit.Title("TextDetails", "", (880, 44), 30).At(0, -58),
    ]).At(0, Height - Canvas.Height / 2).Hidden()).With(new SaveWarning());
}
