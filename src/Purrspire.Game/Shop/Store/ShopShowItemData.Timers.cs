/*
 * Ties a slot to the countdown of its offer and to the pause between two sales. The Add methods
 * hand the slot to TimerMgr, and the setters store a timer, so the slot holds at most one of each
 * kind. When a timer ends, the slot tells ShopMgr which shelf and base item it concerns.
 */
namespace Purrspire.Game.Shop;

// The slot's two timers: the time that its offer lasts, and the cool-down between two sales.
public sealed partial class ShopShowItemData
{
    private ShopItemLastTimer? m_pLastTimeTimer;
    private ShopBuyDivTimer? m_pBuyDivTimer;

    public ShopItemLastTimer? GetShopItemLastTimer() => m_pLastTimeTimer;

    public ShopBuyDivTimer? GetShopBuyDivTimer() => m_pBuyDivTimer;

    /// <summary>
    /// Only an offer with a positive CountDown runs out, and only while its item can be shown.
    /// </summary>
    public bool ShouldAddLastTimeTimer() => m_pShowItemConfigData is { CountDown: > 0 } item && item.IsItemCanShow();

    /// <summary>
    /// Reads the state that CountSale sets, so the state has to be 1 before this is asked.
    /// </summary>
    public bool ShouldAddBuyDivTimer() => m_nBuyDivState == 1 && m_pShowItemConfigData is { } item && item.IsItemCanShow();

    public void AddShopItemLastTimeTimer() => TimerMgr.Inst.GetTimerBaseObj().AddShopItemLastTimer1(this, isInitCreat: false);

    public void AddShopBuyDivTimer() => TimerMgr.Inst.GetTimerBaseObj().AddShopBuyDivTimer1(this, isInitCreat: false);

    public void SetShopItemLastTimeTimer(ShopItemLastTimer? timer) => Replace(ref m_pLastTimeTimer, timer);

    public void SetShopItemBuyDivTimer(ShopBuyDivTimer? timer) => Replace(ref m_pBuyDivTimer, timer);

    public void RemoveShopItemLastTimeTimer() => SetShopItemLastTimeTimer(null);

    public void RemoveShopBuyDivTimer() => SetShopItemBuyDivTimer(null);

    /// <summary>An offer whose time is up counts as bought, which is how the tables chain one offer to the next.</summary>
    public void OnShopItemLastTimeTimerEndCall() => ShopMgr.Inst.OnShopItemBuyCall1(m_nGroupId, m_nBaseItemId, m_nBaseItemId);

    public void OnShopBuyDivTimerUpdateCall(int lastSec) =>
        ShopMgr.Inst.OnShopBuyDivTimerUpdateCall(m_nGroupId, m_nBaseItemId, GetShowItemId(), lastSec);

    public void OnShopBuyDivTimerEndCall()
    {
        // The state is cleared and saved before ShopMgr hears of it, so buttons redrawn in answer
        // no longer find the slot cooling down.
        m_nBuyDivState = 0;
        SaveItemShowIdAndBuyCount();
        RemoveShopBuyDivTimer();
        ShopMgr.Inst.OnShopBuyDivTimerEndCall(m_nGroupId, m_nBaseItemId, GetShowItemId());
    }

    private static void Replace<T>(ref T? held, T? timer) where T : ShopSlotTimer
    {
        // The timer held so far leaves TimerMgr before its reference is overwritten, or it would
        // run on with no way for the slot to stop it. Passing null only removes.
        if (held is not null)
            TimerMgr.Inst.RemoveRandomTimer(held);
        held = timer;
    }
}
