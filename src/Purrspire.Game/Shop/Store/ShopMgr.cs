/*
 * Keeps the shop's lock, its shelf groups and the purchase record of each item. InitData restores
 * the shelves, or unlocks the shop if the level has been reached meanwhile. After that, level-ups,
 * purchases and new days, weeks and months go through TellGroups, which updates the groups, then
 * the free-item flag, then the form and the red dot. The form and menu pieces may be absent; the
 * shop's own state changes all the same.
 */
namespace Purrspire.Game.Shop;

/// <summary>The shop: its shelves, what has ever been bought, and the red dot for a free item.</summary>
public sealed partial class ShopMgr : Singleton<ShopMgr>
{
    private const GameFuncType m_eShopFuncType = GameFuncType.FuncShop;
    private const int LockedLangId = 11;
    private const int BoardFullLangId = 990006;

    /// <summary>
    /// A cache over the save data: an entry is read from there on first request, and a change is
    /// written to both.
    /// </summary>
    private readonly Dictionary<int, int> m_pShopItemBuyState = [];
    private readonly List<ShopShowGroupData> m_pShowGroupDataList = [];
    /// <summary>
    /// Only as fresh as the last RefreshFreeItemHaveState, so whatever changes a slot must call
    /// that before the red dot is refreshed.
    /// </summary>
    private bool m_bHaveFreeItem;

    public int m_nShopFuncUnlockState { get; private set; }

    public ShopForm? pShopForm { get => field.OrNull(); set; }
    public MainMenuTopLeft? pMainMenuTopLeft { get => field.OrNull(); set; }
    public MainMenuBtnShop? pMainMenuBtnShop { get => field.OrNull(); set; }
    public ShopPackageForm? pShopPackageForm { get => field.OrNull(); set; }

    public bool IsUnlocked => m_nShopFuncUnlockState > 0;

    /// <summary>
    /// Evaluated anew on each walk, so it follows the groups as they are at that time.
    /// </summary>
    public IEnumerable<ShopShowItemData> Slots => m_pShowGroupDataList.SelectMany(group => group.GetShowItemDataArr());

    /// <summary>Whether the merge board can take so many boxes. If not, a tip says so.</summary>
    public static bool CheckRoomForBoxes(long count)
    {
        // An exact fit is enough: three boxes pass with three free cells, while a fourth brings
        // the tip.
        if (MergeBoxMgr.Inst.m_nAllFreeGridCount >= count)
            return true;

        UIMapFormsMgr.Inst.ShowTip(ShopText.Of(BoardFullLangId));
        return false;
    }

    /// <summary>Whether the shop is open yet. If not, a tip says so.</summary>
    public bool CheckUnlocked()
    {
        if (!IsUnlocked)
            UIMapFormsMgr.Inst.ShowTip(ShopText.Of(LockedLangId));
        return IsUnlocked;
    }

    /// <summary>
    /// To be called once, because StockShelves appends to the list and a second run would put each
    /// group there twice.
    /// </summary>
    public void InitData()
    {
        m_nShopFuncUnlockState = FuncUnlock.Load(m_eShopFuncType);
        if (IsUnlocked)
            StockShelves(isUnlockInit: false);
        else if (FuncUnlock.IsLvReached(m_eShopFuncType))
            OnUnlockShopFuncCall();
    }

    public void OnUnlockShopFuncCall()
    {
        // A second unlock would stock the shelves twice.
        if (IsUnlocked)
            return;

        m_nShopFuncUnlockState = 1;
        FuncUnlock.Save(m_eShopFuncType);
        // The shelves are stocked and the free-item flag is set before the menu hears of the
        // unlock, so its buttons can already ask for both.
        StockShelves(isUnlockInit: true);
        UIMapFormsMgr.Inst.RefreshGoldAddShowAndGemsAddBtnShow();
        pMainMenuBtnShop?.OnUnlockShopFuncCall();
        pMainMenuTopLeft?.OnUnlockShopFuncCall();
    }

    public void OnPlayerLvUpCall() => TellGroups(group => group.OnPlayerLvUpCall());

    public void OnNewDayCall() => TellGroups(group => group.OnNewDayCall());

    public void OnNewWeekCall() => TellGroups(group => group.OnNewWeekCall());

    public void OnNewMonthCall() => TellGroups(group => group.OnNewMonthCall());

    public int GetShopFuncUnlockState() => m_nShopFuncUnlockState;

    public IReadOnlyList<ShopShowGroupData> GetShowGroupDataList() => m_pShowGroupDataList;

    public bool HaveFreeItem() => m_bHaveFreeItem;

    public int GetShopItemBuyState(int shopItemId)
    {
        // An item with nothing saved counts as 0, and that answer is cached too.
        if (!m_pShopItemBuyState.TryGetValue(shopItemId, out var state))
            m_pShopItemBuyState[shopItemId] = state = SaveDataMgr.Inst.GetIntSaveData(BuyStateKey(shopItemId), 0);
        return state;
    }

    public void SetShopItemBuyState(int shopItemId, int state)
    {
        m_pShopItemBuyState[shopItemId] = state;
        SaveDataMgr.Inst.SetIntSaveData(BuyStateKey(shopItemId), state);
    }

    public void RefreshFreeItemHaveState() => m_bHaveFreeItem = Slots.Any(slot => slot.IsFreeToTake);

    /// <summary>
    /// A tick goes to the open form only. The free-item flag and the red dot wait for the end call.
    /// </summary>
    public void OnShopBuyDivTimerUpdateCall(int groupId, int baseItemId, int showItemId, int lastSec) =>
        pShopForm?.OnShopBuyDivTimerUpdateCall(groupId, baseItemId, showItemId, lastSec);

    public void OnShopBuyDivTimerEndCall(int groupId, int baseItemId, int showItemId)
    {
        pShopForm?.OnShopBuyDivTimerEndCall(groupId, baseItemId, showItemId);
        // The end of a cool-down can make a free item available again, so the flag is worked out
        // before the button refreshes its dot.
        RefreshFreeItemHaveState();
        pMainMenuBtnShop?.RefreshRedDot();
    }

    /// <summary>
    /// True when the shop has just been unlocked, false when its groups come back from an earlier
    /// session.
    /// </summary>
    private void StockShelves(bool isUnlockInit)
    {
        foreach (var record in ShopConfigMgr.Inst.GetShopGroupDataList())
            m_pShowGroupDataList.Add(new ShopShowGroupData(record).InitData(isUnlockInit));
        RefreshFreeItemHaveState();
    }

    // A locked shop has no groups, so nothing needs to ask whether it is open.
    private void TellGroups(Action<ShopShowGroupData> tell)
    {
        // The groups go first, since the flag is worked out from their slots and the views are
        // refreshed after both.
        m_pShowGroupDataList.ForEach(tell);
        RefreshFreeItemHaveState();
        pShopForm?.RefreshUIShow(isShowForm: false);
        pMainMenuBtnShop?.RefreshRedDot();
    }

    private static string BuyStateKey(int shopItemId) => SaveDataDefine.DS_ShopItemBuyState + SaveText.Of(shopItemId);
}
