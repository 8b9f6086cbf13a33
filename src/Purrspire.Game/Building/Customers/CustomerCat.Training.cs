namespace Purrspire.Game.Building;

// What a machine asks of its cat, and where the cat goes afterwards.
public sealed partial class CustomerCat
{
    /// <summary>The queue point of the machine that it is on or heading for; none once it is leaving.</summary>
    public ObjWaitDot? NextQueue => SportRoomMapMgr.Inst.GetObjWaitDotByDeviceType((int)m_pDataCtrl.pCurToDoDeviceType);

    /// <summary>The gold packs that one exercise of this cat is worth.</summary>
    public float GetOverActGoldPackNum()
    {
        var worth = m_pDataCtrl.GetCatConfigData().Spend * BoxCatConfigMgr.Inst.nGetGoldPackRateNum;
        if (m_pDataCtrl.pCustomerCatCreatType == CustomerCatCreatType.AutoFree)
            worth *= AutoCustomerMgr.Inst.m_fAutoCustomerGoldPackageRate;
        return worth / Math.Max(1, m_pDataCtrl.GetShouldDoActTypeList().Count);
    }

    public void ShowActRewardGoldNum(long goldNum) => m_pBodyCtrl.ShowActRewardGoldNum(goldNum);

    public void ShowActPercent(float percentNum) => m_pBodyCtrl.ShowActPercent(percentNum);

    public void HideActPercent() => m_pBodyCtrl.HideActPercent();

    public void PlayCustomerCatDeviceActAnim(CatAnim animTag, int deveiceLv)
    {
        if (!m_bIsUsed)
            return;

        m_pAdTag.Active = false;
        m_pBodyCtrl.PlayCustomerCatDeviceActAnim(animTag, deveiceLv);
    }

    /// <summary>Closes the exercise just done and books the next machine type; 0 means that the cat leaves.</summary>
    public int GetNextToDoDeviceType(DeviceType pType)
    {
        var customers = MainMapCustomerCatMgr.Inst;
        m_pDataCtrl.SetActHaveDone(pType);
        customers.OnCatOverDeviceSportCall(pType);

        var next = customers.LeastLoaded(m_pDataCtrl.UndoneTypes);
        if (next == DeviceType.None || IsTooCrowded(next))
            return 0;

        customers.OnCatToDoDeviceSportCall(next, addAllDoNum: true);
        return (int)next;
    }

    public void OnCustomerSportOverCall(int pCurType, int pNextType)
    {
        m_pAdTag.Active = m_bIsAdCustomer;
        m_pDataCtrl.pCurToDoDeviceType = (DeviceType)Math.Max(pNextType, 0);
        if (pNextType <= 0 && m_pDataCtrl.UndoneTypes.Count() is > 0 and var undone)
            PoolGoldPackMgr.Inst.AddGoldPackNum(GetOverActGoldPackNum() * undone);

        var roomId = SportRoomMapMgr.Inst.GetObjWaitDotByDeviceType(pCurType)?.m_nRoomId ?? 0;
        if (NextQueue is { } queue && queue.m_nRoomId == roomId)
            queue.DoCustomerCatMoveToDevice(this);
        else
            SportRoomMapMgr.Inst.GetSportRoomMapByRoomId(roomId)?.m_pSportRoomEntrance.DoCustomerCatMoveToEntrance(this);
    }

    // A cat gives up rather than join more than two cats a machine, and two.
    private static bool IsTooCrowded(DeviceType type)
    {
        var machines = SportRoomMapMgr.Inst.GetObjWaitDotByDeviceType((int)type)?.GetAllUnlockDeviceNum() ?? 0;
        return MainMapCustomerCatMgr.Inst.GetDoAndToDoDeviceSportCatNum(type) > 2 * machines + 2;
    }
}
