namespace Purrspire.Game.Building;

/// <summary>A device that cats train on, one at a time. The exercise is the same on all; a subclass only draws it.</summary>
/// <param name="maxLv">The highest level that the machine's animations come in.</param>
public abstract class SportRoomMachine(DeviceType type, CatAnim exercise, int maxLv) : SportRoomBaseDevice(type)
{
    private const float m_fActBaseTime = 15;
    private const float ProgressStep = 0.1f;

    private ActStep m_nDoActStep;
    private float m_fActTime;
    private float m_fHaveDoActTime1;
    private float m_fHaveDoActTime2;
    private Node m_pCatOldParent = null!;

    private enum ActStep
    {
        Idle,
        Exercising,
        DroppingGold,
    }

    public CustomerCat? m_pActCustomerCat { get; private set; }

    /// <summary>What the cat plays on it.</summary>
    public CatAnim Exercise { get; } = exercise;

    /// <summary>The highest level that its animations, and its cat's, come in.</summary>
    public int m_nMaxLv { get; } = maxLv;

    /// <summary>The holder that the cat is drawn under, between the machine's layers.</summary>
    protected Node m_pObjCatParent => field ??= m_pUnlockObj.Find("ObjCatParent");

    /// <summary>How fast the mounted cat is by nature.</summary>
    protected float ActScale { get; private set; } = 1;

    /// <summary>The clock stands still during a change animation, and the cat waits hidden.</summary>
    protected bool IsTraining => m_nDoActStep == ActStep.Exercising && !IsChanging;

    protected DeviceConfigData Device => m_pUseDeviceConfigData!;

    public override void OnCustomerCatTrigger(CustomerCat pCat)
    {
        base.OnCustomerCatTrigger(pCat);
        ActScale = pCat.m_pDataCtrl.GetCatConfigData().ActScale;
        m_fActTime = 1 / ActScale * m_fActBaseTime * LvConfigMgr.Inst.GetLvConfigDataByLv(PlayerMgr.Inst.m_nPlayerLv)!.TSpeed;
        (m_fHaveDoActTime1, m_fHaveDoActTime2) = (0, 0);

        (m_pActCustomerCat, m_pCatOldParent, m_nDoActStep) = (pCat, pCat.Node.Parent!, ActStep.Exercising);
        pCat.Node.At(Vec2.Zero).SetParent(m_pObjCatParent);
        pCat.m_pBodyCtrl.m_pSortingGroup.Enabled = false;
        if (IsChanging)
            pCat.Node.Active = false;
        else
            StartTrain(pCat);
    }

    /// <summary>Lets the cat off, to go to its next machine type or to leave for 0, and calls the next one.</summary>
    public void AfterDropGoldCall(int nextDeviceType)
    {
        if (m_pActCustomerCat is not { } cat)
            return;

        m_nDoActStep = ActStep.Idle;
        cat.Node.SetParent(m_pCatOldParent);
        cat.Node.Position = m_pTriggerDot.Position;
        cat.m_pBodyCtrl.m_pSortingGroup.Enabled = true;
        cat.OnCustomerSportOverCall((int)m_eDeviceType, nextDeviceType);
        (m_pActCustomerCat, m_bHaveUsingCat) = (null, false);
        m_pObjWaitDot?.OnDeviceActOverCall(this);
    }

    protected int LevelOf(DeviceConfigData device) => Math.Min(device.Rank, m_nMaxLv);

    /// <summary>Draws the machine at work.</summary>
    protected abstract void ShowActLook();

    /// <summary>The cat has finished, or a change animation has interrupted it.</summary>
    protected virtual void OnTrainingStopped() { }

    /// <summary>Books the cat's next machine, then drops its gold; it gets off when the coin has landed.</summary>
    protected virtual void PayAndHandOn(CustomerCat cat)
    {
        var next = cat.GetNextToDoDeviceType(m_eDeviceType);
        m_pObjGoldCollect!.AddGold(m_nActRewardGoldNum, cat.m_pBodyCtrl.m_pDropGoldTrans, () => AfterDropGoldCall(next));
    }

    protected override void OnChangeStart()
    {
        OnTrainingStopped();
        if (m_nDoActStep == ActStep.Exercising)
            m_pActCustomerCat!.Node.Active = false;
        else if (m_nDoActStep == ActStep.DroppingGold)
            m_pActCustomerCat!.Node.Position = m_pTriggerDot.Position;
    }

    protected override void OnChangeSettled()
    {
        if (m_nDoActStep == ActStep.Exercising)
            StartTrain(m_pActCustomerCat!);
    }

    protected override void Update()
    {
        if (!IsTraining)
            return;

        m_fHaveDoActTime1 += Time.Delta * m_fAdActRate;
        if (m_fHaveDoActTime1 < ProgressStep)
            return;

        (m_fHaveDoActTime1, m_fHaveDoActTime2) = (0, m_fHaveDoActTime2 + m_fHaveDoActTime1);
        m_pActCustomerCat!.ShowActPercent(m_fHaveDoActTime2 / m_fActTime);
        if (m_fHaveDoActTime2 >= m_fActTime)
            OnActOverCall(m_pActCustomerCat);
    }

    private void StartTrain(CustomerCat cat)
    {
        cat.Node.Active = true;
        cat.PlayCustomerCatDeviceActAnim(Exercise, LevelOf(Device));
        ShowActLook();
    }

    private void OnActOverCall(CustomerCat cat)
    {
        m_nDoActStep = ActStep.DroppingGold;
        OnTrainingStopped();
        cat.HideActPercent();
        cat.PlayCustomerCatWaitAnim();
        PayAndHandOn(cat);
        RefreshDeviceShow1();
        ChallengeTaskMgr.Inst.OnDoDeviceActCompCall((int)m_eDeviceType);
    }
}
