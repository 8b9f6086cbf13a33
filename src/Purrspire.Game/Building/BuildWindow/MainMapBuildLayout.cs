/*
 * Builds the window and the list row as node trees without any behaviour for the cards.
 * MainMapBuildForm and FunctionRow later find the parts by name, so renaming a node here means
 * changing the lookup there. Build lays out the cards, the list and the all-built picture, while
 * BuildRow makes a single pooled row.
 */
namespace Purrspire.Game.Building;

/// <summary>Three function cards over the list of what is left to build.</summary>
internal static class MainMapBuildLayout
{
    private const int StockPotLangId = 107;
    private const int OfflineLangId = 108;
    private const int AutoCustomerLangId = 109;

    // The rows are laid out 1040 wide, which is a little more than the frame holds.
    private const float ListScale = 0.86f;
    /// <summary>
    /// Shared by the well, the list and the all-built picture, so that the three stay on one
    /// centre.
    /// </summary>
    private const float ListY = -262;

    /// <summary>
    /// Scaled by 0.86, the 1040 list measures about 894 and so fits inside the 900 by 912 well.
    /// Each card needs a lock node, because FunctionRow.Show looks one up; the auto customer card
    /// has one too, although its refresh always hides it.
    /// </summary>
    public static Node Build() => Kit.Window("MainMapBuildForm", Caption.BuildWindowTitle, (1020, 1560),
        Kit.Row("ObjLvUpItems", 302,
            Function("StockPotItem", "StockPot", "build_pot", StockPotLangId, Pastel.Peach)
                .Add(LockText("StockPot", MainMapBuildForm.StockPotLockedLangId)),
            Function("OffLineItem", "Offline", "func_offline", OfflineLangId, Pastel.Lilac)
                .Add(LockText("Offline", MainMapBuildForm.OfflineLockedLangId)),
            Function("AutoCustomerItem", "AutoCustomer", "task_auto", AutoCustomerLangId, Pastel.Mint)
                .Add(Kit.Note("TextAutoCustomerLock", Caption.Locked, (250, 90)))).At(0, 455),
        Kit.Well("ImgListBg", (900, 912)).At(0, ListY),
        Kit.ScrollList("ScrolLockItems", (1040, 1040)).Scaled(ListScale).At(0, ListY),
        AllBuilt().At(0, ListY));

    /// <summary>
    /// Named by the pool key that AddRow asks for. The lock with its needed level and the price
    /// with its button take up the same right-hand side, so they are meant to be seen in turn. A
    /// change of the height 234 has to go together with RowStep in the form.
    /// </summary>
    public static Node BuildRow() => Kit.Card(PoolKeys.MainMapLockItemTemplate, (990, 234)).Add(
            Kit.Halo("ImgHalo", 190).At(-375, 2),
            Kit.Icon("ImgIcon", null, 170).At(-375, 2),
            Kit.Text("TextTitle", "", (430, 70), 54, TextAlign.Left).At(-45, 54),
            Kit.Text("TextUnlockDesc", "", (430, 104), 36, TextAlign.Left).At(-45, -34),
            Kit.Icon("ImgUnlock", "kit_lock", 100).At(330, 36),
            Kit.Text("TextNeedLv", "", (280, 56), 42).At(330, -54),
            Kit.Pill("UnlockPrice", (256, 62)).At(336, 62).Add(
                Kit.Text("TextPrice", "", (186, 52), 38).At(20, 0),
                Kit.Icon("ImgPriceTag", null, 76).At(-108, 0)),
            Kit.Button("BtnUnlock", Caption.Unlock, Tone.Go, (284, 118)).At(330, -38))
        .With(new MainMapLockItemTemplate());

    /// <summary>
    /// The key goes into the names that FunctionRow builds. The button and the maximum text share
    /// the foot of the card, which works because Show turns on only one of them. The level stays
    /// empty until then.
    /// </summary>
    private static Node Function(string name, string key, string icon, int nameId, Pastel pastel) =>
        Kit.Card(name, (288, 450), pastel).Add(
            Kit.Text("TextName", TableText(nameId), (250, 84), 32).At(0, 168),
            Kit.Halo("ImgHalo", 180).At(0, 40),
            Kit.Icon("ImgIcon", icon, 150).At(0, 44),
            Kit.Title($"Text{key}Lv", "", (200, 56), 42).At(0, -66),
            Kit.Button($"Btn{key}LvUp", Caption.Upgrade, Tone.Sky, (248, 104)).At(0, -152),
            Kit.Figure($"Text{key}Max", Caption.Max, (240, 84)).At(0, -140));

    /// <summary>
    /// The icon is a child of the text, so hiding the text hides both. It sits 90 above, at -60 on
    /// the card, about where the level stands when unlocked.
    /// </summary>
    private static Node LockText(string key, int langId) =>
        Kit.Text($"Text{key}Lock", TableText(langId), (266, 96), 30).At(0, -150)
            .Add(Kit.Icon("ImgLock", "kit_lock", 70).At(0, 90));

    /// <summary>
    /// Takes the place of the list; RefreshLockItemsShow turns it on only when no locked building
    /// is left.
    /// </summary>
    private static Node AllBuilt() => new(
        "ObjAllBuilt",
        Kit.Rays("ImgRays", 640).At(0, 80),
        Kit.Icon("ImgCat", "icon_rex", 380).At(0, 90).Swaying(3),
        Kit.Body("TextAllBuilt", Caption.EverythingIsBuilt).At(0, -260));

    private static string TableText(int langId) => MainBuildConfigMgr.Inst.GetMainBuildLangByLangId(langId);
}
