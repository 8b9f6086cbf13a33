/*
 * Keeps the state of one slot: the item on offer, its count of sales and whether a pause between
 * sales is running. InitData restores these from the save or draws a new offer, and later sales,
 * level-ups and calendar changes replace, withdraw or reset it. Offer sets all three together and
 * saves them, so a new item starts from zero. CountSale changes the count and the pause alone, and
 * then saves them itself.
 */
namespace Purrspire.Game.Shop;

/// <summary>One place on a shelf. It offers its base item, or a draw from it if that is a pool, and counts sales.</summary>
public sealed partial class ShopShowItemData(int m_nGroupId, int m_nBaseItemId)
{
    private const int MonthlyLimit = 2;
    private const int DailyLimit = 3;

    /// <summary>
    /// Null when the table has no such row, in which case RecreatShowItem leaves the slot empty.
    /// </summary>
    private readonly ShopItemConfigData? m_pBaseConfigData = Row(m_nBaseItemId);
    /// <summary>
    /// Null means that the slot is empty.
    /// </summary>
    private ShopItemConfigData? m_pShowItemConfigData;
    private int m_nHaveBuyCount;
    /// <summary>
    /// A sale that starts a pause sets this to 1. The pause's end, or a call to Offer, sets it back
    /// to 0.
    /// </summary>
    private int m_nBuyDivState;

    /// <summary>
    /// A limit needs both a type and a count above 0. Without one the item is never sold out or
    /// cooling down.
    /// </summary>
    public bool HasLimit => m_pShowItemConfigData is { LimitType: > 0, LimitCount: > 0 };

    public bool IsSoldOut => HasLimit && m_nHaveBuyCount >= m_pShowItemConfigData?.LimitCount;

    public bool IsCoolingDown => HasLimit && !IsSoldOut && m_nBuyDivState == 1;

    public bool IsForSale => IsItemShouldShow() && !IsSoldOut && !IsCoolingDown;

    public bool IsFreeToTake => m_pShowItemConfigData is { PriceType: (int)ShopPriceType.Free } item
        && m_nHaveBuyCount < item.LimitCount && m_nBuyDivState == 0;

    /// <summary>
    /// Named after the base item and not the drawn one, so the slot finds its save whichever pool
    /// member it shows.
    /// </summary>
    private string SaveKey => SaveDataDefine.DS_ShopGroupItemShowIdAndBuyCount + SaveText.Fields(m_nGroupId, m_nBaseItemId);

    /// <param name="isUnlockInit">Draw afresh instead of restoring the saved offer.</param>
    public ShopShowItemData InitData(bool isUnlockInit)
    {
        // The default leaves the shown id at 0, which is also what an empty slot saves. If no row
        // has the id, a new offer is drawn. A saved item that can no longer be shown empties the
        // slot instead.
        var (shownId, count, divState) = isUnlockInit ? default : SaveDataMgr.Inst.GetParsedSaveData(SaveKey, "0_0_0", Parse);
        if (Row(shownId) is not { } shown)
            RecreatShowItem();
        else if (shown.IsItemCanShow())
            (m_pShowItemConfigData, m_nHaveBuyCount, m_nBuyDivState) = (shown, count, divState);
        else
            Offer(null);
        return this;
    }

    public int GetGroupId() => m_nGroupId;
    public int GetBaseItemId() => m_nBaseItemId;
    public int GetShowItemId() => m_pShowItemConfigData?.Id ?? 0;
    public ShopItemConfigData? GetShowItemConfigData() => m_pShowItemConfigData;
    public bool IsItemShouldShow() => m_pShowItemConfigData is not null;
    public int GetHaveBuyCount() => m_nHaveBuyCount;
    public int GetBuyDivState() => m_nBuyDivState;

    /// <summary>
    /// The shown id must match too, so a call about an earlier offer does not touch the one that
    /// took its place.
    /// </summary>
    public bool Matches(int groupId, int baseItemId, int showItemId) =>
        groupId == m_nGroupId && baseItemId == m_nBaseItemId && showItemId == GetShowItemId();

    public void RecreatShowItem()
    {
        // The offer is set before its timer is requested, because the timer's save key includes
        // the shown item's id.
        Offer(m_pBaseConfigData is { Type: ShopItemConfigData.RandomPoolType } pool ? DrawFrom(pool) : Offerable(m_nBaseItemId));
        AddShopItemLastTimeTimer();
    }

    public void OnPlayerLvUpCall()
    {
        // An item that still can be shown keeps its count. One that cannot is withdrawn here, and
        // the slot stays empty until a later event fills it.
        if (m_pShowItemConfigData is null)
            RecreatShowItem();
        else if (!m_pShowItemConfigData.IsItemCanShow())
            RemoveData();
    }

    /// <summary>Every slot hears of every sale, since one item may bring out or withdraw another.</summary>
    public void OnShopItemBuyCall(int groupId, int baseItemId, int shopItemId)
    {
        // The slot's own sale is counted. Any other sale makes the slot draw again if it is empty,
        // or if its item's HideAfter names the item sold.
        if (m_pShowItemConfigData is { } item && Matches(groupId, baseItemId, shopItemId))
            CountSale(item);
        else if (m_pShowItemConfigData is null || m_pShowItemConfigData.HideAfter == shopItemId)
            RecreatShowItem();
    }

    public void OnNewDayCall() => LiftLimit(DailyLimit);

    public void OnNewMonthCall() => LiftLimit(MonthlyLimit);

    public void RemoveData()
    {
        RemoveShopItemLastTimeTimer();
        RemoveShopBuyDivTimer();
        Offer(null);
    }

    /// <summary>
    /// The fields are in the order in which Parse reads them.
    /// </summary>
    public void SaveItemShowIdAndBuyCount() =>
        SaveDataMgr.Inst.SetStringSaveData(SaveKey, SaveText.Fields(GetShowItemId(), m_nHaveBuyCount, m_nBuyDivState));

    private void CountSale(ShopItemConfigData item)
    {
        if (item.BuyAndHide > 0)
        {
            RemoveData();
        }
        else
        {
            m_nHaveBuyCount++;
            // The sale that reaches the limit starts no pause. With a LimitCount of 3 and a
            // positive BuyDiv, the first and second sales start one and the third does not.
            if (m_nHaveBuyCount < item.LimitCount && item.BuyDiv > 0)
                m_nBuyDivState = 1;
            SaveItemShowIdAndBuyCount();
            AddShopBuyDivTimer();
        }

        // Works on the parameter, since RemoveData may have emptied the slot by now.
        if (item.HideAfter == GameStaticDataMgr.pNewPlayerShopPackageId)
            BonusPackageMgr.Inst.OnNewPlayerShopPackageShouldHideCall(item.HideAfter);
    }

    private void LiftLimit(int limitType)
    {
        // An empty slot has no limit type, so it returns here as well.
        if (m_pShowItemConfigData?.LimitType != limitType)
            return;

        RemoveShopBuyDivTimer();
        // Offering the same item again sets its count and pause to 0 and saves them.
        Offer(m_pShowItemConfigData);
    }

    private void Offer(ShopItemConfigData? item)
    {
        (m_pShowItemConfigData, m_nHaveBuyCount, m_nBuyDivState) = (item, 0, 0);
        SaveItemShowIdAndBuyCount();
    }

    private static ShopItemConfigData? DrawFrom(ShopItemConfigData pool)
    {
        // In a pool's row, the reward ids are the member items and the reward counts are their
        // weights. Members that cannot be shown are dropped before the pick, so they take no share
        // of the odds.
        var members = pool.RewardIds.Zip(pool.RewardNums, (id, weight) => (Item: Offerable(id), Weight: (int)weight))
            .Where(member => member.Item is not null).ToList();
        // With no member left the slot becomes empty. If the pick gives no index, the first member
        // is used.
        return members.Count == 0 ? null : members[WeightedPick.Index(members.ConvertAll(member => member.Weight)) ?? 0].Item;
    }

    private static ShopItemConfigData? Offerable(int itemId) => Row(itemId) is { } item && item.IsItemCanShow() ? item : null;

    private static ShopItemConfigData? Row(int itemId) => ShopConfigMgr.Inst.GetShopItemConfigDataById(itemId);

    private static (int ShownId, int Count, int DivState) Parse(string text)
    {
        var fields = SaveText.Ints(text);
        return (fields[0], fields[1], fields[2]);
    }
}
