/*
 * Builds the upgrade window and its confirmation from the same pair of numbered columns. The names
 * of the nodes are a contract with the code that fills them: a column's card, level and value end
 * in its number and lie side by side under one parent. The upgrade window adds a third, centred
 * column for the top level.
 */
namespace Purrspire.Game.Economy;

/// <summary>A function's upgrade and its confirmation, which share the before-and-after columns.</summary>
internal static class FuncLvUpLayout
{
    private const float ColumnX = 225;

    /// <summary>
    /// Column 3 overlaps the pair, and the ribbon lies where the button does; the form shows one or
    /// the other.
    /// </summary>
    public static Node Build() => Kit.Window("FuncLvUpForm", "", (920, 1100),
    [
        Kit.Card("ImgHeader", (780, 340), Pastel.Lilac).At(0, 270).Add(Kit.Halo("ImgHalo", 280).At(-220, 0)),
        Kit.Icon("ImgIcon", null, 220).At(-220, 270).Swaying(),
        Kit.Text("TextDesc", "", (410, 280), 40, TextAlign.Left).At(160, 270),
        .. BeforeAndAfter(-100),
        .. Column(3, (0, -100), Pastel.Gold),
        Kit.PriceButton("BtnLvUp", "item_gold", Tone.Go, (480, 140), "TextLvUpGemNum", "ImgLvUpItemTag").At(0, -390),
        Kit.Ribbon("ImgMaxBg", Caption.Max, 520, Tone.Gold).At(0, -390),
    ]);

    public static Node BuildSuccess() => Kit.Celebration("FuncLvUpSucForm", Caption.FuncUpgraded,
        Kit.Glow("ImgTagGuang", 620).At(0, 200).Pulsing(),
        Kit.Halo("ImgBg1", 340).At(0, 200).Add(Kit.Icon("ImgIcon", null, 270).Swaying()),
        Kit.Card("ImgBg2", (880, 500)).At(0, -270)
            .Add([.. BeforeAndAfter(66), Kit.Text("TextDesc", "", (820, 120), 36).At(0, -156)])).WithCheeringCat();

    private static Node[] BeforeAndAfter(float y)
    {
        // The indexes below rely on the order in Column: 0 is the card, 2 the value text.
        var after = Column(2, (ColumnX, y), Pastel.Mint);
        // At -225 from a card centred at 225, the arrow lands midway between the columns.
        after[0].Add(Kit.Icon("ImgArrow", "kit_arrow", 92).At(-ColumnX, 0).Pulsing());
        after[2].Tinted(Palette.Leaf);
        return [.. Column(1, (-ColumnX, y), Pastel.Peach), .. after];
    }

    /// <summary>
    /// The level text is a sibling of the card, so it repeats the pill's offset of 66 to sit on it.
    /// </summary>
    private static Node[] Column(int column, Vec2 place, Pastel pastel) =>
    [
        Kit.Card($"ImgColumn{column}", (330, 280), pastel).At(place).Add(Kit.Pill("ImgLvBg", (220, 76)).At(0, 66)),
        Kit.Text($"TextLv{column}", "", (190, 60), 44).At(place + (0, 66)),
        Kit.Text($"TextInfo{column}", "", (300, 100), 76).At(place + (0, -46)),
    ];
}
