/*
 * Builds a shelf's slots from its config row and passes level-ups, sales and calendar changes on
 * to them. InitData fills the shelf only if the player's level suits it, so a hidden shelf has no
 * slots to hear of anything until a restock finds the level suitable. An event ends either in a
 * restock, which throws the slots away and draws anew, or in a call to each slot.
 */
namespace Purrspire.Game.Shop;

/// <summary>One shelf as the player finds it, with a slot for each item on its list. A hidden shelf has no slots.</summary>
public sealed class ShopShowGroupData(ShopGroupConfigData m_pGroupConfigData)
{
    private const int MoneyPackType = 2;
    private const int DailyType = 3;
    private const int WeeklyType = 4;
    private const int MonthlyType = 5;

    private readonly List<ShopShowItemData> m_pShowItemArr = [];
    /// <summary>
    /// The result of SuitsLevel at the last InitData, kept so that a level-up can tell whether the
    /// shelf has crossed one of its bounds.
    /// </summary>
    private bool m_bShouldShow;

    public bool HasWideCards => m_pGroupConfigData.Type == MoneyPackType;

    /// <summary>
    /// Both bounds are inclusive, and a HideLevel of 0 or less means no upper bound. With ShowLevel
    /// 5 and HideLevel 10, the shelf suits levels 5 to 10.
    /// </summary>
    private bool SuitsLevel => PlayerMgr.Inst.m_nPlayerLv is var level && level >= m_pGroupConfigData.ShowLevel
        && (m_pGroupConfigData.HideLevel <= 0 || level <= m_pGroupConfigData.HideLevel);

    /// <param name="isUnlockInit">Draw afresh instead of restoring the saved offers.</param>
    public ShopShowGroupData InitData(bool isUnlockInit)
    {
        m_bShouldShow = SuitsLevel;
        if (!m_bShouldShow)
            return this;

        // Slots are appended without clearing the list, so a second call must come after
        // RemoveAllShowItemData, as in Restock.
        foreach (var itemId in m_pGroupConfigData.GroupItemIds)
            m_pShowItemArr.Add(new ShopShowItemData(GetGroupId(), itemId).InitData(isUnlockInit));
        return this;
    }

    public int GetGroupId() => m_pGroupConfigData.Id;

    public ShopGroupConfigData GetGroupConfigData() => m_pGroupConfigData;

    public IReadOnlyList<ShopShowItemData> GetShowItemDataArr() => m_pShowItemArr;

    public bool IsHaveMoneyShopItem(int shopItemId) => m_pGroupConfigData.GroupItemIds.Contains(shopItemId);

    /// <summary>
    /// A shelf within its level range still stays hidden while none of its slots has an offer.
    /// </summary>
    public bool IsShouldShow() => m_pShowItemArr.Exists(slot => slot.IsItemShouldShow());

    public void OnPlayerLvUpCall() => RestockOrTell(m_bShouldShow != SuitsLevel, slot => slot.OnPlayerLvUpCall());

    public void OnNewDayCall() => RestockOrTell(m_pGroupConfigData.Type == DailyType, slot => slot.OnNewDayCall());

    public void OnNewWeekCall()
    {
        if (m_pGroupConfigData.Type == WeeklyType)
            Restock();
    }

    public void OnNewMonthCall() => RestockOrTell(m_pGroupConfigData.Type == MonthlyType, slot => slot.OnNewMonthCall());

    public void OnShopItemBuyCall(int groupId, int baseItemId, int shopItemId) =>
        m_pShowItemArr.ForEach(slot => slot.OnShopItemBuyCall(groupId, baseItemId, shopItemId));

    public void RemoveAllShowItemData()
    {
        // Each slot drops its timers and saves itself as empty before the list lets go of it.
        m_pShowItemArr.ForEach(slot => slot.RemoveData());
        m_pShowItemArr.Clear();
    }

    /// <summary>Puts the slots that have an offer in order of rank, and returns them. Empty slots keep their places.</summary>
    public List<ShopShowItemData> SortOffers()
    {
        var slots = m_pShowItemArr;
        // Comparing with a missing rank is false, so an empty slot is never swapped. Ranks 3,
        // empty, 1 become 1, empty, 3.
        for (var i = 0; i < slots.Count; i++)
        {
            for (var later = i + 1; later < slots.Count; later++)
            {
                if (slots[later].GetShowItemConfigData()?.Rank < slots[i].GetShowItemConfigData()?.Rank)
                    (slots[i], slots[later]) = (slots[later], slots[i]);
            }
        }

        return slots.FindAll(slot => slot.IsItemShouldShow());
    }

    private void RestockOrTell(bool shouldRestock, Action<ShopShowItemData> tell)
    {
        if (shouldRestock)
            Restock();
        else
            m_pShowItemArr.ForEach(tell);
    }

    private void Restock()
    {
        RemoveAllShowItemData();
        InitData(isUnlockInit: true);
    }
}
