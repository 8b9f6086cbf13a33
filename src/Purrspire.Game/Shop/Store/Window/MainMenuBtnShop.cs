/*
 * Opens the shop from the HUD and registers itself with ShopMgr, which holds the button until
 * OnMapFormsHideCall clears the reference. The button starts hidden, and RefreshOnGameStart shows
 * it once the shop is unlocked.
 */
namespace Purrspire.Game.Shop;

/// <summary>The HUD's shop button, with a red dot while something is free.</summary>
public sealed class MainMenuBtnShop : Component
{
    public Button m_pBtn { get; private set; } = null!;

    public MainMenuBtnShop InitUI()
    {
        m_pBtn = Node.Get<Button>().OnClick(() => UIMapFormsMgr.Inst.ShowShopForm(0, 0));
        Node.Active = false;
        ShopMgr.Inst.pMainMenuBtnShop = this;
        return this;
    }

    /// <returns>Whether the button shows.</returns>
    public bool RefreshOnGameStart()
    {
        // Registers again, since OnMapFormsHideCall may have cleared the reference after InitUI.
        ShopMgr.Inst.pMainMenuBtnShop = this;
        RefreshRedDot();
        return Node.Active = ShopMgr.Inst.IsUnlocked;
    }

    public void RefreshRedDot() => Node.Find("ObjRedDotTip").Active = ShopMgr.Inst.HaveFreeItem();

    public void OnUnlockShopFuncCall() => RefreshOnGameStart();

    public void SetBtnTouchEnableState(bool state) => Node.SetTouchEnable(state);

    public void OnMapFormsHideCall() => ShopMgr.Inst.pMainMenuBtnShop = null;
}
