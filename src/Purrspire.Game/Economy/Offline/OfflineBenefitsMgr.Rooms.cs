namespace Purrspire.Game.Economy;

// The gold and the customers that the player finds in the gym after being away.
public sealed partial class OfflineBenefitsMgr
{
    private readonly List<ObjGoldCollect> m_pAllGoldCollectArr = [];
    private bool m_bHaveAddOfflineGoldCollect;

    // TODO(building): public CustomerCatParent? pCustomerCatParent { get => field.OrNull(); set; }

    // TODO(building): public MainMapRoomEntrance? pMainMapRoomEntrance1 { get => field.OrNull(); set; }

    public void AddSportRoomGoldCollect(ObjGoldCollect collector) => m_pAllGoldCollectArr.Add(collector);

    public void AfterSportRoomRefreshOnGameStartCall() => m_bHaveAddOfflineGoldCollect = true;

    public void OnSceneDestroyCall()
    {
        m_pAllGoldCollectArr.Clear();
        (m_bHaveAddOfflineGoldCollect, m_bIsGameHaveShowLogo) = (false, false);
    }

    /// <summary>Pays for the part of the absence that no earlier resume or start has paid for.</summary>
    private void ShowOfflineSportRoomGoldCollectGold()
    {
        if (!m_bHaveAddOfflineGoldCollect || m_pLastPauseGameTime is not { } leftAt)
            return;

        var unpaid = _returnedAt - (SavedDate(SaveDataDefine.DS_OfflineRoomsPaidUntil) ?? leftAt);
        var gold = (long)(unpaid.TotalMinutes * PlayerMgr.Inst.m_nPlayerIncomeNum * MainBuildConfigMgr.Inst.nOfflineSimIncomeRate / 100);
        if (gold <= 0)
            return;

        SaveDate(SaveDataDefine.DS_OfflineRoomsPaidUntil, _returnedAt);
        var used = m_pAllGoldCollectArr.FindAll(collector => collector.m_bIsGoldCollectUsed);
        used.ForEach(collector => collector.AddOfflineGold(gold / used.Count));

        // TODO(building): pCustomerCatParent?.CreatGroupFreeCustomerCat(2, false, 0, false);
        // TODO(building): with pMainMapRoomEntrance1, a free customer (cat drawn from box nAutoCustomer, Normal, no ad, next device
        // type None) walks out through OnCustomerOutRoomCall.
    }
}
