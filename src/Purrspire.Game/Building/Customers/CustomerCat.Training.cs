namespace Purrspire.Game.Building;

// What a machine asks of its cat, and where the cat goes afterwards.
public sealed partial class CustomerCat
{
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

        // TODO(building): give the undone exercises back to PoolGoldPackMgr; go to the next queue point or the room's exit
    }

    // TODO(building): count the usable devices of the type's queue point instead
    private static bool IsTooCrowded(DeviceType type) =>
        MainMapCustomerCatMgr.Inst.GetDoAndToDoDeviceSportCatNum(type)
        > 2 * SportRoomDataMgr.Inst.IsTypeDeviceHaveUnlockDevice((int)type) + 2;
}
