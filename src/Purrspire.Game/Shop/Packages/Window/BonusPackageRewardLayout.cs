/*
 * Builds the node tree of the package window, with its texts left empty. BonusPackageRewardForm
 * finds the nodes by name, so a name changed here must be changed there too. It also sets what
 * depends on the package: the texts, the places of the rows and of the two lower buttons, and
 * whether the cat or the gift is seen.
 */
namespace Purrspire.Game.Shop;

/// <summary>The package window: the cat on a little stage, and under it a row for each thing that it brings.</summary>
internal static class BonusPackageRewardLayout
{
    /// <summary>
    /// Form raises the frame by this much and Build lowers the content by the same, so both must
    /// keep using the one value.
    /// </summary>
    private const float FrameY = 165;

    private static Vec2 FrameSize => (960, 1110);

    public static Node Build()
    {
        var form = Form();
        form.Find(Kit.Content).At(0, -FrameY);
        return form;
    }

    /// <summary>
    /// The title plate comes to y = 165 + 555 + 22 = 742, and the close button to (446, 686).
    /// </summary>
    private static Node Form() => Kit.Form(nameof(BonusPackageRewardForm), FrameSize,
        Kit.CloseArea(),
        Kit.Frame(FrameSize).At(0, FrameY),
        Kit.TitlePlate("", FrameSize).At(0, FrameY + FrameSize.Y / 2 + 22),
        Kit.Card("ImgStage", (820, 500), Pastel.Sky).At(0, 365).Add(
            Kit.Rays("ImgRays", 470).At(-215, 0).Faded(0.7f),
            Kit.Halo("ImgHalo", 330).At(-215, 0),
            Kit.Sparkles("ObjSparkles", (400, 430), 8).At(-215, 0),
            Kit.Card("ImgWordsBg", (340, 300)).Rotated(-2).At(210, 0)
                .Add(Kit.Icon("ImgPin", "kit_paw", 56).Tinted(Palette.Coral).At(0, 148))),
        new Node("SpineCat").With(new Rig()).Scaled(1.6f).At(-215, 185),
        Kit.Icon("ImgGift", "package_gift", 280).Swaying().At(-215, 365),
        Kit.Text("TextRewardDesc", "", (296, 230), 38).At(210, 360),
        Kit.Well("ImgRowsBg", (820, 270)).At(0, -45),
        Row("ImgSpeed", "package_speed", "TextSpeed"),
        Row("ImgCustomers", "package_customers", "TextCustomerDesc"),
        Row("ObjRewardGolds", "item_gold", "TextRewardGolds"),
        Kit.VideoButton("BtnVideo", Caption.Claim, Tone.Go, (390, 124)),
        Kit.PriceButton("BtnSkip", "shop_skip", Tone.Gold, (390, 124)).Worded(Caption.PackageSkipVideos),
        Kit.CloseButton().At(FrameSize / 2 + (-34, FrameY - 34)));

    /// <summary>
    /// Has no position of its own, since ShowRows places it among the visible rows.
    /// </summary>
    private static Node Row(string name, string icon, string textName) => new(name,
        Kit.Patch("ImgRowBg", (740, 68), Palette.Paper).At(50, 0),
        Kit.Icon("ImgIcon", icon, 84).At(-260, 0),
        Kit.Text(textName, "", (600, 60), 38, TextAlign.Left).At(100, 0));

    private static Node Worded(this Node button, Caption text)
    {
        // The button must have a child named Text, which receives the caption.
        button.Find("Text").With(new LanguageTextListHelp(text.ToTextList()));
        return button;
    }
}
