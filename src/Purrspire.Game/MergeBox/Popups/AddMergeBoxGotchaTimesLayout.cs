/*
 * Builds the node tree of the window that offers more draws: the heap of boxes and the amount on a
 * card, the pace of the refill below it, and the gem and video buttons at the bottom.
 */
namespace Purrspire.Game.MergeBox;

/// <summary>A heap of boxes, and the two ways to pay for it.</summary>
internal static class AddMergeBoxGotchaTimesLayout
{
    /// <summary>
    /// AddMergeBoxGotchaTimesForm finds these nodes by name, so a renamed node must be renamed
    /// there too. Labels with empty text are filled in by the form. ImgNotVideo lies exactly on
    /// BtnVideo at (195, -280), and the form shows one of the two.
    /// </summary>
    public static Node Build() => Kit.Window("AddMergeBoxGotchaTimesForm", Caption.MergeBoxMoreDraws, (900, 960),
        Kit.Card("ImgOffer", (760, 440), Pastel.Peach).At(0, 150).Add(
            Kit.Halo("ImgHalo", 360).At(-110, 0),
            Kit.Sparkles("ObjSparkles", (640, 360), 9),
            new Node("ObjBoxes",
                Kit.Icon("ImgGift", "mergebox_gift_2", 170).Rotated(-10).At(40, 84),
                Kit.Icon("ImgCarton", "mergebox_parcel_3", 230).At(-56, -36),
                Kit.Icon("ImgParcel", "mergebox_parcel_2", 200).At(92, -58),
                Kit.Icon("ImgPacket", "mergebox_parcel_1", 150).At(-112, -110)).Swaying(2).At(-110, 10)),
        Kit.Figure("TextGotchaNum", "", (240, 160), 130).At(220, 140),
        Kit.Text("TextRewardDesc", "", (780, 110), 36).At(0, -140),
        Kit.PriceButton("BtnGems", "item_gem", textName: "TextGemsNum").At(-195, -280),
        Kit.VideoButton("BtnVideo", Caption.Free).At(195, -280),
        Kit.Image("ImgNotVideo", "kit_button_locked", (340, 124)).At(195, -280)
            .Add(Kit.Title("Text", Caption.MergeBoxTomorrow, (292, 90), 44).At(0, 5)),
        Kit.Note("TextAdNumPerDay", "", (380, 50)).At(195, -378));
}
