/*
 * Builds the node trees for the start, voucher and tip windows. The form classes look nodes up by
 * the names given here, so a name must change in both places. Empty texts and pictures are filled
 * by the forms in OnShow.
 */
namespace Purrspire.Game.MiniGame;

/// <summary>The windows before a run: the start, the voucher's price and the tip.</summary>
internal static class MiniGameStartLayout
{
    /// <summary>
    /// The length of this list sets the number of prize cells as well as their colours.
    /// </summary>
    private static readonly Pastel[] PrizePastels = [Pastel.Gold, Pastel.Sky, Pastel.Mint, Pastel.Pink];

    private static Vec2 StartSize => (940, 1340);
    /// <summary>
    /// Shared by the free and the paid button, so that one covers exactly the place of the other.
    /// </summary>
    private static Vec2 GoButtonSize => (460, 140);

    /// <summary>
    /// BtnFree and BtnStart both stand at (0, -520), which works because MiniGameStartForm
    /// activates just one of them. The voucher counter is added after the dialog is built and so
    /// belongs to the form's node.
    /// </summary>
    public static Node Start() => Kit.Dialog(nameof(MiniGameStartForm), "", StartSize,
        Poster().At(0, 350),
        Kit.Card("ImgDescBg", (800, 190), Pastel.Peach).At(0, 10).Add(Kit.Text("TextDesc", "", (730, 160))),
        Kit.Well("ImgRewardBg", (800, 250)).At(0, -270)
            .AddRange(PrizePastels.Select(Prize))
            .Add(Kit.Tag("ImgTag", Caption.Rewards, (260, 60), Tone.Gold).At(0, 124)),
        Kit.Button("BtnFree", Caption.RunForFree, Tone.Go, GoButtonSize).At(0, -520),
        Kit.BlankButton("BtnStart", Tone.Go, GoButtonSize).At(0, -520).Add(
            Kit.Title("Text", Caption.RunStart, (190, 90), 50).At(-100, 5),
            Kit.Icon("ImgIcon", "item_voucher", 100).At(64, 5),
            Kit.Title("TextCost", "x1", (80, 70), 44).At(158, 5)),
        Kit.CloseButton("BtnBack").At(StartSize / 2 - (34, 34)))
        .Add(Kit.Counter("ImgMiniVoucherNumBg", "item_voucher", (330, 88), "TextMiniVoucherNum").At(-300, 866)
            .Add(Kit.RoundButton("BtnAdd", "kit_plus", Tone.Go, 96).At(160, 0)));

    /// <summary>
    /// MiniVoucherAddForm writes the title, the text and TextCostNum on each show, as they depend
    /// on the price table.
    /// </summary>
    public static Node Voucher() => Kit.Window(nameof(MiniVoucherAddForm), "", (820, 880),
        Kit.Card("ImgDescBg", (680, 520), Pastel.Sky).At(0, 66).Add(
            Kit.Halo("ImgHalo", 330).At(0, 66),
            Kit.Sparkles("ObjSparkles", (520, 330), 8).At(0, 66),
            Kit.Icon("ImgIcon", "item_voucher", 280).Swaying(6).At(0, 66),
            Kit.Body("TextDesc", "", (620, 120)).At(0, -175)),
        Kit.PriceButton("BtnBuy", "item_gem", Tone.Go, (400, 132), "TextCostNum", "ImgCostTag").At(0, -300));

    public static Node Tip()
    {
        // A tap anywhere is the tip's, so that an impatient buyer does not queue up more of them.
        var tip = TipLayout.Build(nameof(MiniGameTipForm));
        // The path uses Kit's own constants for the node names, so it follows them if they change.
        tip.Find<Button>($"{Kit.Content}/{Kit.CloseAreaName}").Padding = Canvas.Screen.Size;
        return tip;
    }

    /// <summary>
    /// The rival's rig and its running animation come from the same RunCast entry and must stay a
    /// pair.
    /// </summary>
    private static Node Poster() => Kit.Image("ImgPoster", "run_poster").Add(
        Rig.Create("SpineRival", RunCast.Rivals[0].Rig, RunCast.Rivals[0].Running).At(-270, -120).Scaled(0.9f),
        Rig.Create("SpineRole", RunCast.Champion, RunCast.Running[2]).At(-40, -165).Scaled(1.3f),
        Kit.Icon("ImgFish", "MiniRoleTag_Buff", 150).Swaying(10, 1).At(180, -30),
        Kit.Icon("ImgCucumber", "MiniRoleTag_DeBuff", 120).At(310, -130));

    /// <summary>
    /// Index 0 becomes RewardItem1, the same numbering that DescribeRun uses to find the icons.
    /// Taking 14 off the height moves the row down, away from the tag on the well's upper edge.
    /// </summary>
    private static Node Prize(Pastel pastel, int index) => Kit.Card($"RewardItem{index + 1}", (166, 166), pastel)
        .At(Kit.GridPlace(index, PrizePastels.Length, PrizePastels.Length, (188, 0)) - (0, 14))
        .Add(Kit.Halo("ImgHalo", 132), Kit.Icon("ImgRewardIcon", null, 120));
}
