/*
 * Puts gold on the room collectors for the time away and brings customers into the gym. Collectors
 * are registered through AddSportRoomGoldCollect, and nothing is paid until
 * AfterSportRoomRefreshOnGameStartCall has raised its flag. ShowOfflineIncomForm asks for the
 * payment whenever it offers the absence, so a saved date marks how far it is already paid.
 */
namespace Purrspire.Game.Economy;

// The gold and the customers that the player finds in the gym after being away.
public sealed partial class OfflineBenefitsMgr
{
    private readonly List<ObjGoldCollect> m_pAllGoldCollectArr = [];
    private bool m_bHaveAddOfflineGoldCollect;

    public CustomerCatParent? pCustomerCatParent { get => field.OrNull(); set; }

    public MainMapRoomEntrance? pMainMapRoomEntrance1 { get => field.OrNull(); set; }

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

        var paidUntil = SavedDate(SaveDataDefine.DS_OfflineRoomsPaidUntil) ?? leftAt;
        // Counts from the later date: left at 10:00, paid until 10:30 and back at 11:00 gives 30
        // minutes.
        var minutes = (_returnedAt - (paidUntil > leftAt ? paidUntil : leftAt)).TotalMinutes;
        var gold = (long)(minutes * PlayerMgr.Inst.m_nPlayerIncomeNum * MainBuildConfigMgr.Inst.nOfflineSimIncomeRate / 100);
        // A stretch worth less than one gold leaves the date alone, so its minutes still count
        // next time.
        if (gold <= 0)
            return;

        SaveDate(SaveDataDefine.DS_OfflineRoomsPaidUntil, _returnedAt);
        // The division runs once per used collector, so an empty list never divides by zero. 100
        // gold over 3 gives 33 each, and the remainder is dropped.
        var used = m_pAllGoldCollectArr.FindAll(collector => collector.m_bIsGoldCollectUsed);
        used.ForEach(collector => collector.AddOfflineGold(gold / used.Count));

        pCustomerCatParent?.CreatGroupFreeCustomerCat(2, false, 0, false);
        if (pMainMapRoomEntrance1 is { } entrance)
            SendCustomerHome(entrance);
    }

    private static void SendCustomerHome(MainMapRoomEntrance entrance)
    {
        var boxes = BoxCatConfigMgr.Inst;
        var catId = boxes.GetCatIdOnBoxOpenByBoxCatId(boxes.GetBoxCatConfigDataByBoxCatId(boxes.nAutoCustomer));
        if (catId <= 0)
            return;

        var cat = MainMapCustomerCatMgr.Inst.GetFreeCustomerCatTempalte();
        cat.InitCustomerCat(catId, CustomerCatCreatType.Normal, isAdCustomer: false);
        cat.m_pDataCtrl.pCurToDoDeviceType = DeviceType.None;
        entrance.OnCustomerOutRoomCall(cat);
    }
}
