/*
 * Builds the nodes that MainMenuForm2 fills and listens to: the level badge, the gold and gem
 * counters and a hidden readout. MainMenuForm2.InitUI finds them by path, and names such as
 * TextIncome and ImgIcon occur under several parents, so both the names and the nesting must stay
 * in step with it.
 */
namespace Purrspire.Game.Economy;

/// <summary>The HUD's top line. Its origin is the middle of the screen's top edge.</summary>
internal static class MainMenuForm2Layout
{
    private const float LineY = -64;

    public static Node Build() => Kit.Layer("MainMenuForm2", Hud.Top(
        Level().At(-310, LineY),
        Counter("ImgBgGold", "item_gold", 276, "TextGold", "BtnAddGold", CounterType.Gold).At(98, LineY),
        Counter("ImgBgGem", "item_gem", 234, "TextGem", "BtnAddGem", CounterType.Gems).At(403, LineY),
        DeveloperReadout().At(0, -360).Hidden()));

    /// <summary>
    /// The fill is placed by its left end, at 164 - 316 = -152. A full bar therefore ends at 164,
    /// just inside the pill's right edge at 175.
    /// </summary>
    private static Node Level() => new Node("ImgBgLv").Sized(440, 130).Pressable().Add(
        Kit.Pill("ImgBgLv1", (220, 50)).At(24, -31).Add(
            Kit.Text("TextIncome", "", (160, 42), 30).At(16, 0),
            Kit.Icon("ImgIcon", "hud_income", 54).At(-76, 0)),
        Kit.Pill("ImgLvProBg", (350, 62)).At(30, 23).Add(
            Hud.BarFill("ImgLvPro", MainMenuForm2.fLvProHeight).At(164 - MainMenuForm2.fLvProFillWidth, 0)),
        new Node("ImgTagMood",
            Kit.Text("TextMood", "", (206, 52), 32),
            Kit.Icon("ImgIcon", "task_popularity", 54).At(134, 0)).At(30, 23),
        Hud.LevelStar("ImgLvBg2", 132).At(-154, 2));

    /// <summary>
    /// The parts are placed from the width. For gold, 276 wide, the icon is centred at -124 and
    /// ends at -80, exactly where the 160 wide text begins, and the plus stands at 105. The 116
    /// taken off the width is the room left for icon and plus.
    /// </summary>
    private static Node Counter(string name, string icon, float width, string textName, string buttonName, CounterType type) =>
        Kit.Pill(name, (width, 68)).With(new HitArea()).Add(
            Kit.Text(textName, "", (width - 116, 56), 38).With(new UpdateTextCtrl(type)),
            Kit.Icon("ImgIcon", icon, 88).At(14 - width / 2, 0),
            Kit.Icon(buttonName, "kit_plus", 58).At(width / 2 - 33, 0)
                .With(new Button { Padding = (20, 24) }, new ButtonChangeScale())
                .With(new ButtonAudioHelp { audioType = SoundType.ClickRuo3 }));

    /// <summary>The gold-pack balance and a button for free money. Never shown to players.</summary>
    private static Node DeveloperReadout() => Kit.Pill("ImgBgIncome", (320, 68)).Add(
        Kit.Text("TextIncome", "", (220, 56), 32).At(-28, 0),
        Kit.RoundButton("BtnTest", "kit_plus", Tone.Coral, 56).At(126, 0));
}
