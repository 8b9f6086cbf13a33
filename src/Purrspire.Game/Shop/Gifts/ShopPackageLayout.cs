/*
 * Builds the node tree of the gift window with both packs in the same place, each carrying its own
 * content component, which later shows or hides it. Pack assembles one pack from a backdrop per
 * language, a scene, two item cards and a buy button. Texts that depend on the shop table are left
 * empty here and filled in by GiftPackageContent, which finds the nodes by name, so a name changed
 * here must be changed there too.
 */
namespace Purrspire.Game.Shop;

/// <summary>The gift window: two cats admiring the pack, what is in it, and its price.</summary>
internal static class ShopPackageLayout
{
    private static Vec2 FrameSize => (920, 1240);

    public static Node Build() => Kit.Form(nameof(ShopPackageForm), FrameSize,
        Kit.CloseArea(),
        Kit.Frame(FrameSize),
        Pack(nameof(NewPlayerPackageContent), "ImgBg", Pastel.Peach, Tone.Coral, Caption.GiftStarterPitch, "item_gold",
            Scene("shop_pack_gold", "cat_biscuit", "cat_domino")).With(new NewPlayerPackageContent()),
        Pack(nameof(PlugPackageContent), "ImgTitleBg", Pastel.Lilac, Tone.Pink, Caption.GiftCheerPitch, "item_gem",
            Scene("shop_pack_gems", "cat_tutu", "cat_popcorn")).With(new PlugPackageContent()),
        Close("BtnNewPackageClose"),
        Close("BtnPlugPackageClose"));

    /// <summary>
    /// Half the frame is (460, 620), so the button's centre lands at (426, 586), just inside a
    /// corner. Both close buttons share the spot because only the one of the visible pack is
    /// active.
    /// </summary>
    private static Node Close(string name) => Kit.CloseButton(name).At(FrameSize / 2 - (34, 34));

    /// <summary>
    /// The backdrop name gets the endings _en and _cn, and ShowIfFor activates one of the two by
    /// the player's language. The first card is named ItemGold even when it holds gems, because the
    /// content looks for that path in either pack.
    /// </summary>
    private static Node Pack(
        string name, string backdrop, Pastel pastel, Tone tone, Caption pitch, string currency, Node scene) =>
        new(name,
            Backdrop($"{backdrop}_en", pastel, "gift_bunting"),
            Backdrop($"{backdrop}_cn", pastel, "gift_lanterns"),
            scene.At(0, 230),
            Kit.Ribbon("ImgTitleBg", "", 740, tone).With(new HitArea()).At(0, FrameSize.Y / 2),
            Kit.Text("TextPitch", pitch, (780, 64), 38).At(0, -75),
            Item("ItemGold", currency, "TextGomdNum").At(-205, -255),
            Kit.Icon("ImgPlus", "kit_plus", 54).At(0, -255),
            Item("ItemEnergy", "item_energy", "TextEnergyNum").At(205, -255),
            Kit.Button("BtnBuy", "", Tone.Go, (440, 132)).At(0, -490));

    private static Node Backdrop(string name, Pastel pastel, string garland) =>
        Kit.Card(name, (780, 540), pastel).At(0, 245).Add(Kit.Image("ImgGarland", garland).At(0, 205));

    /// <summary>
    /// The negative x scale mirrors the right cat at the same size, so that the two face opposite
    /// ways.
    /// </summary>
    private static Node Scene(string pack, string leftCat, string rightCat) => new("ObjScene",
        Kit.Rays("ImgRays", 500).Faded(0.8f),
        Kit.Sparkles("ObjSparkles", (620, 320), 10),
        Kit.Icon("ImgPack", pack, 330).Swaying().At(0, -30),
        Rig.Create("LeftCat", leftCat, "stand1").Scaled(1.15f).At(-265, -225),
        Rig.Create("RightCat", rightCat, "stand1").Scaled(-1.15f, 1.15f).At(265, -225));

    private static Node Item(string name, string icon, string textName) => Kit.Card(name, (330, 260), Pastel.Gold).Add(
        Kit.Halo("ImgHalo", 160).At(0, 36),
        Kit.Icon("ImgIcon", icon, 130).At(0, 36),
        Kit.Title(textName, "", (300, 64), 50).At(0, -80));
}
