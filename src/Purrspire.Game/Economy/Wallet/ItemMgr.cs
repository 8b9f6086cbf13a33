namespace Purrspire.Game.Economy;

/// <summary>The wallet: a count for every item. It never refuses a change, so whoever spends checks the count first.</summary>
public sealed class ItemMgr : Singleton<ItemMgr>
{
    private const int StartingGold = 200;

    private readonly Dictionary<int, long> m_pItemCountDic = [];

    public MiniGameStartForm? pMiniGameStartForm { get; set; }

    public void InitData()
    {
        foreach (var itemId in ItemConfigMgr.Inst.pItemIds)
        {
            var count = SaveDataMgr.Inst.GetLongSaveData(SaveKey(itemId), StartingCount(itemId));
            if (count >= 0)
            {
                m_pItemCountDic[itemId] = count;
                continue;
            }

            // Only a hand-edited save holds a debt: no spend is ever allowed past zero.
            Log.Warning($"The saved count of item {itemId} is {count}; it starts at 0.");
            SetItemCount(itemId, 0);
        }
    }

    public long GetItemCount(int itemId) => m_pItemCountDic.GetValueOrDefault(itemId);

    /// <summary>Stores a count and tells nobody.</summary>
    public void SetItemCount(int itemId, long count)
    {
        m_pItemCountDic[itemId] = count;
        SaveDataMgr.Inst.SetLongSaveData(SaveKey(itemId), count);
    }

    /// <summary>Adds to a count, or spends with a negative amount. Listeners run at once, and may come back here.</summary>
    /// <param name="shouldRefresh">False when the caller counts the HUD up itself, as flying icons do.</param>
    public void AddItemCount(int itemId, long amount, bool shouldRefresh)
    {
        SetItemCount(itemId, Counts.Add(GetItemCount(itemId), amount));
        if (amount != 0)
            Announce(itemId, amount);
        RefreshCounter(itemId, shouldRefresh);
    }

    private void Announce(int itemId, long amount)
    {
        if (itemId == GameStaticDataMgr.pItemGoldId)
            AnnounceGold(amount);
        else if (itemId == GameStaticDataMgr.pItemGemId)
            GameDotMgr.Inst.OnPlayerAddGemsCall(amount);
        else if (itemId == GameStaticDataMgr.pItemEnergyId)
            GameDotMgr.Inst.OnPlayerEnergyChangeCall();

        if (amount > 0)
            GameDotMgr.Inst.OnItemCountAddCall(itemId, amount);
        CustomerCatMgr.Inst.OnItemItemNumChangeCall(itemId);
        if (itemId == GameStaticDataMgr.pMiniVoucherId)
            pMiniGameStartForm?.RefreshMiniVoucherNumShow();
    }

    private static void AnnounceGold(long amount)
    {
        if (amount > 0)
        {
            TaskMgr.Inst.OnPlayerGetGoodCall(amount);
            AchieveMgr.Inst.OnAddGoldCall(amount);
            ChallengeTaskMgr.Inst.OnAddGoldCall(amount);
        }
        else
        {
            ChallengeTaskMgr.Inst.OnSpendGoldCall(-amount);
        }

        GameDotMgr.Inst.OnPlayerAddGoldCall(amount);
        SportRoomMapMgr.Inst.OnUnlockDeviceItemNumChangeCall();
    }

    private static void RefreshCounter(int itemId, bool shouldRefresh)
    {
        if (itemId == GameStaticDataMgr.pItemGoldId && shouldRefresh)
            PlayerMgr.Inst.RefreshPlayerGoldShow();
        else if (itemId == GameStaticDataMgr.pItemGemId && shouldRefresh)
            PlayerMgr.Inst.RefreshPlayerGemsShow();
        else if (itemId == GameStaticDataMgr.pItemEnergyId)
            PlayerEnergyMgr.Inst.RefreshPlayerEnergyShow(); // Asked for or not: no icon flies to count it up later.
    }

    private static long StartingCount(int itemId) => itemId switch
    {
        GameStaticDataMgr.pItemGoldId => StartingGold,
        GameStaticDataMgr.pItemEnergyId => BoxCatConfigMgr.Inst.nEnergyMax,
        _ => 0,
    };

    private static string SaveKey(int itemId) => $"{SaveDataDefine.DS_PlayerItemNum}{itemId}";
}
