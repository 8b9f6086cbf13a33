namespace Purrspire.Game.Building;

/// <summary>Who a customer is, what it still wants to train, and the step it is taking.</summary>
public sealed class CustomerCatCurDataCtrl
{
    private readonly List<bool> m_pDoActState = [];
    private IReadOnlyList<int> m_pShouldDoActType = [];

    /// <summary>The cat's row at its present star level; none while the object carries no customer.</summary>
    public CatConfigData? m_pCatConfigData { get; private set; }

    public CustomerCatCreatType pCustomerCatCreatType { get; private set; } = CustomerCatCreatType.Normal;
    public CustomerCatState pCatState { get; set; }

    /// <summary>The machine it is on or heading for; none means that it is leaving.</summary>
    public DeviceType pCurToDoDeviceType { get; set; }

    public int pCatDirection { get; set; } = Facing.Right;

    /// <summary>The stop at which it leaves the lift on its present ride.</summary>
    public MainMapLiftDot? m_pMoveOutLiftDot { get; set; }

    public CustomerCatWaitStateData pWaitData { get; set; }
    public CustomerCatDropStateData pDropData { get; set; }
    public CustomerCatMoveStateData pMoveData { get; set; }
    public CustomerCatAIMoveStateData pAIMoveData { get; set; }
    public CustomerCatMoveInLiftStateData pMoveInLiftData { get; set; }
    public CustomerCatMoveOutLiftStateData pMoveOutLiftData { get; set; }

    /// <summary>The entries of its training list that it has not done, in their order.</summary>
    public IEnumerable<int> UndoneTypes => m_pShouldDoActType.Where((_, index) => !m_pDoActState[index]);

    public void ResetData()
    {
        SetCatId(0, CustomerCatCreatType.Normal);
        pCatState = CustomerCatState.Wait;
        (pWaitData, pDropData, pMoveData, pAIMoveData) = (default, default, default, default);
        (pMoveInLiftData, pMoveOutLiftData) = (default, default);
    }

    public void SetCatId(int catId, CustomerCatCreatType pType)
    {
        pCustomerCatCreatType = pType;
        m_pCatConfigData = catId > 0 ? CatConfigMgr.Inst.GetCatConfigDataByCatId(catId) : null;
        m_pShouldDoActType = m_pCatConfigData?.TrainTypeArr ?? [];
        m_pDoActState.Clear();
        m_pDoActState.AddRange(m_pShouldDoActType.Select(_ => false));
    }

    /// <summary>0 while the object carries no customer.</summary>
    public int GetCatId() => m_pCatConfigData?.Id ?? 0;

    /// <summary>The row of an object that is known to carry a customer.</summary>
    public CatConfigData GetCatConfigData() => m_pCatConfigData ?? throw new InvalidOperationException("No customer here.");

    public IReadOnlyList<int> GetShouldDoActTypeList() => m_pShouldDoActType;

    /// <summary>Ticks off one entry, so that a list naming a machine twice ends after the second visit.</summary>
    public void SetActHaveDone(DeviceType pType)
    {
        for (var i = 0; i < m_pShouldDoActType.Count; i++)
        {
            if (m_pShouldDoActType[i] != (int)pType || m_pDoActState[i])
                continue;

            m_pDoActState[i] = true;
            return;
        }
    }

    public string GetAnimName(CatAnim pAnimTag, int deviceLv = 0) =>
        CatClip.Of(pAnimTag).Name(deviceLv, m_pCatConfigData?.AnimName);
}
