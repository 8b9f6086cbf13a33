namespace Purrspire.Game.Framework;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x5B3A2E);
    public static Color Muted => Color.Hex(0x94766A);
    public static Color Paper => Color.Hex(0xFFF8EC);
    public static Color Wood => Color.Hex(0xE9B684);
    public static Color Coral => Color.Hex(0xF26B5E);
    public static Color Go => Color.Hex(0x7CC576);
    public static Color Sky => Color.Hex(0x58B7D8);
    public static Color Gold => Color.Hex(0xFFC93C);
    public static Color Pink => Color.Hex(0xF58FB0);
    public static Color Lilac => Color.Hex(0xCDBBEA);
    public static Color Slate => Color.Hex(0x4A4458);

    /// <summary>A green dark enough to read on paper.</summary>
    public static Color Leaf => Color.Hex(0x3F8F45);

    /// <summary>What lies between a window and the game.</summary>
    public static Color Dim => Color.Hex(0x2B1D28, 0.7f);
}
