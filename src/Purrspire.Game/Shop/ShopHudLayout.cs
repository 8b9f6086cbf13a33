namespace Purrspire.Game.Shop;

/// <summary>The shop's pieces of the HUD.</summary>
internal static class ShopHudLayout
{
    private const float PackageStep = 184;

    /// <summary>The column of the shop's button and the two gift packs, from its origin down.</summary>
    public static Node TopLeft() => new Node("ObjTopLeft",
            Hud.RowButton("BtnShop", "func_shop", Caption.ShopTitle, Tone.Gold).WithRedDot().With(new MainMenuBtnShop()),
            Gift("BtnXinShouGift", "shop_pack_gold", Tone.Sky, Caption.GiftStarterShort).With(new MainMenuBtnXinShouGift()),
            Gift("BtnJiaYouGift", "shop_pack_gems", Tone.Lilac, Caption.GiftCheerShort).With(new MainMenuBtnJiaYouGift()))
        .With(new MainMenuTopLeft());

    public static Node ActivitiesButton() =>
        Hud.RowButton("BtnActivites", "func_online", Caption.ActivitiesTitle, Tone.Pink).WithRedDot()
            .With(new MainMenuBtnActivites());

    /// <summary>The two package icons, side by side: one above the other, they would hide the energy on the map.</summary>
    public static Node Packages() =>
        new Node("ObjPackageParent", Package(1), Package(2).At(PackageStep, 0)).With(new ObjPackageParent());

    private static Node Gift(string name, string icon, Tone tone, Caption text)
    {
        var button = Kit.TileButton(name, icon, text, tone, 136).WithRedDot();
        button.Find("ImgIcon").Swaying(7, 1.6f);
        return button.Add(Kit.Pill("ImgTimeBg", (144, 44)).At(0, -92), Kit.Text("TextTime", "", (132, 38), 26).At(0, -92));
    }

    private static Node Package(int slot) => new Node($"TimePackageItem{slot}",
            Kit.Image("BtnItem", "package_badge").Pressable(),
            new Node("ImgCover", new Node("SpineCat").With(new Rig()).Scaled(0.62f).At(0, -66)),
            Kit.Icon("ImgGift", "package_gift", 110),
            Kit.Icon("ImgVideo", "kit_video", 56).Pulsing().At(62, 56),
            Kit.Pill("ImgTimeBg", (140, 48)).At(0, -80),
            Kit.Text("TextTime", "", (124, 42), 30).At(0, -80))
        .With(new TimePackageItem());
}
