/*
 * Lays out the dialog that PurchaseDialog opens, from texts and an icon that are looked up
 * beforehand. The buttons get no action here: PurchaseDialog finds BtnConfirm by name, and
 * HostDialog finds the close button through Kit.CloseButtonName, so both names must stay.
 */
namespace Purrspire.Game.Host;

/// <summary>The purchase dialog: the goods on a card, and the shopkeeper's word that they cost nothing.</summary>
internal static class PurchaseLayout
{
    /// <summary>
    /// The price arrives as finished text and is shown unchanged. The cancel button bears the close
    /// button's name, and so answers no.
    /// </summary>
    public static Node Build(string itemName, Picture? icon, string price) =>
        Kit.Dialog(nameof(PurchaseDialog), Caption.PurchaseTitle, (900, 1120),
            Kit.Card("ImgGoods", (760, 480), Pastel.Gold).At(0, 215).Add(
                Kit.Halo("ImgHalo", 280).At(0, 70),
                new Node("ImgIcon").Sized(260, 260).With(new Image(icon) { KeepAspect = true }).At(0, 70),
                Kit.Text("TextName", itemName, (680, 64), 48).At(0, -108),
                Kit.Tag("ImgPrice", price, (240, 72), Tone.Sky, "TextPrice").At(0, -182)),
            Rig.Create("Shopkeeper", "cat_penny", "stand1").Scaled(1.15f).At(-280, -305),
            Kit.Card("ImgWordsBg", (520, 200), Pastel.Mint).At(120, -185)
                .Add(Kit.Text("TextFree", Caption.PurchaseIsFree, (480, 160), 36)),
            Kit.Button("BtnConfirm", Caption.PurchaseConfirm).At(-195, -415),
            Kit.Button(Kit.CloseButtonName, Caption.Cancel, Tone.Quiet).At(195, -415));
}
