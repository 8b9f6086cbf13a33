/*
 * Stacks the shop button and two gift buttons, and moves the gifts up whenever something above
 * them is inactive. InitUI must run first, as it finds the buttons and notes where the column
 * starts. The column registers itself with three managers so that they can report packs added,
 * removed or running out of time. Hiding the map forms clears that registration, and
 * RefreshOnGameStart restores it. Calls that can change which buttons are visible end in LayOut.
 */
namespace Purrspire.Game.Economy;

/// <summary>The HUD's column of the shop button and the gift packs, which close ranks as they come and go.</summary>
public sealed class MainMenuTopLeft : Component
{
    private const float ShopHeight = 205;
    /// <summary>
    /// Height a visible gift takes up: the second gift moves down by this much when the first is
    /// active.
    /// </summary>
    private const float GiftHeight = 240;

    private MainMenuBtnShop m_pBtnShop = null!;
    private MainMenuBtnXinShouGift m_pBtnXinShouGift = null!;
    private MainMenuBtnJiaYouGift m_pBtnJiaYouGift = null!;
    private Vec2 m_pFirstPos;
    private bool m_bIsInitOnGameStart;

    public MainMenuTopLeft InitUI()
    {
        m_pBtnShop = Node.Find<MainMenuBtnShop>("BtnShop").InitUI();
        // The shop button's own place is the top of the column, and the gifts are measured from it
        // even while that button is inactive.
        m_pFirstPos = m_pBtnShop.Node.LocalPosition;
        m_pBtnXinShouGift = Node.Find<MainMenuBtnXinShouGift>("BtnXinShouGift");
        m_pBtnJiaYouGift = Node.Find<MainMenuBtnJiaYouGift>("BtnJiaYouGift");
        m_pBtnXinShouGift.InitUI();
        m_pBtnJiaYouGift.InitUI();
        Register(this);
        return this;
    }

    public void RefreshOnGameStart()
    {
        Register(this);
        m_pBtnShop.RefreshOnGameStart();
        // Must be set before the refresh below, which passes over the gift buttons until it is
        // true.
        m_bIsInitOnGameStart = true;
        RefreshGiftPackageShow();
    }

    public void OnMapFormsHideCall()
    {
        Register(null);
        m_pBtnShop.OnMapFormsHideCall();
    }

    /// <summary>Also takes away the button of a pack that ran out while the HUD was hidden.</summary>
    public void RefreshGiftPackageShow()
    {
        // The newest packs can be shown only once the game has started and the package data is
        // loaded. The layout runs in either case, since the shop button may have changed.
        if (m_bIsInitOnGameStart && BonusPackageMgr.Inst.m_bHaveInitData)
        {
            m_pBtnXinShouGift.ShowNewest();
            m_pBtnJiaYouGift.ShowNewest();
        }

        LayOut();
    }

    public void SetMenuFormTouchEnable(bool state) => m_pBtnShop.SetBtnTouchEnableState(state);

    public void AddXinShouGiftShow(int pXinShouIndex)
    {
        m_pBtnXinShouGift.AddXinShouGiftShow(pXinShouIndex);
        LayOut();
    }

    public void AddJiaYouGiftShow(int pJiaYouIndex)
    {
        m_pBtnJiaYouGift.AddJiaYouGiftShow(pJiaYouIndex);
        LayOut();
    }

    public void OnXinShouGiftRemoveCall()
    {
        m_pBtnXinShouGift.OnXinShouGiftRemoveCall();
        LayOut();
    }

    public void OnJiaYouGiftRemoveCall()
    {
        m_pBtnJiaYouGift.OnJiaYouGiftRemoveCall();
        LayOut();
    }

    /// <summary>
    /// Only the places change here: LayOut reads whether the shop button is active and makes room
    /// for it.
    /// </summary>
    public void OnUnlockShopFuncCall() => LayOut();

    public void RefreshXinShouGiftRedDot() => m_pBtnXinShouGift.RefreshDotShow();

    public void RefreshJiaYouGiftRedDot() => m_pBtnJiaYouGift.RefreshDotShow();

    public void OnShowPackageTimerUpdateCall(int pIndex, int lastTime)
    {
        // The index tells which button the time belongs to; a pack that neither button is showing
        // is ignored.
        if (pIndex == m_pBtnXinShouGift.m_nXinShouGiftIndex)
            m_pBtnXinShouGift.RefreshXinShouTimeShow(lastTime);
        else if (pIndex == m_pBtnJiaYouGift.m_nJiaYouGiftIndex)
            m_pBtnJiaYouGift.RefreshJiaYouTimeShow(lastTime);
    }

    private void LayOut()
    {
        // With everything active, the first gift sits 205 below the start and the second 205 + 240
        // = 445 below. Without the shop button these become 0 and 240, and without the first gift
        // the second takes its place.
        var place = m_pFirstPos - (0, m_pBtnShop.Node.Active ? ShopHeight : 0);
        m_pBtnXinShouGift.Node.At(place);
        m_pBtnJiaYouGift.Node.At(place - (0, m_pBtnXinShouGift.Node.Active ? GiftHeight : 0));
    }

    /// <summary>
    /// One assignment sets all three managers, so they hold the same column or all hold null.
    /// </summary>
    private static void Register(MainMenuTopLeft? column) =>
        BonusPackageMgr.Inst.pMainMenuTopLeft = ShopMgr.Inst.pMainMenuTopLeft = ShopGiftShowMgr.Inst.pMainMenuTopLeft = column;
}
