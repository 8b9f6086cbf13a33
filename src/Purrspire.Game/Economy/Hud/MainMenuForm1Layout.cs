namespace Purrspire.Game.Economy;

/// <summary>Where the HUD's buttons are.</summary>
internal static class MainMenuForm1Layout
{
    public static Node Build() => Kit.Layer("MainMenuForm1",
        new Node("ObjTop", new Node("ObjTopContent", Kit.RoundButton("BtnSet", "kit_gear").At(456, -220))).At(0, Canvas.Height / 2));
}
