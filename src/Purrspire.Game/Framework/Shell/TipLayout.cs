/*
 * Builds a toast whose picture is also its close button, and resizes that picture whenever TipForm
 * sets a new text.
 */
namespace Purrspire.Game.Framework;

/// <summary>The tip: a slate toast that hugs its text and closes when tapped.</summary>
internal static class TipLayout
{
    private static Vec2 Margin => (130, 76);

    public static Node Build(string name = "TipForm") => Kit.Layer(name, new Node(Kit.Content,
        Kit.Image(Kit.CloseAreaName, "kit_toast").With(new Button()).Add(
            Kit.Image("ImgPaw", "kit_disc_coral", (76, 76)).Anchored((0, 1), (26, -16)).Rotated(16)
                .Add(Kit.Icon("ImgIcon", "kit_paw", 42).At(0, 3))),
        Kit.Text("TextContent", "", (820, 320), 44).Tinted(Palette.Paper)).At(0, 240));

    /// <summary>
    /// A text of 100 by 50 grows to 230 by 126, and the minimum width then makes it 360 by 126.
    /// </summary>
    public static void FitAround(Label text) =>
        text.Node.Parent!.Find(Kit.CloseAreaName).Size = Vec2.Max((360, 0), text.TextSize + Margin);
}
