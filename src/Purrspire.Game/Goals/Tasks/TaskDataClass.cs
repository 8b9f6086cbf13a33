namespace Purrspire.Game.Goals;

/// <summary>One shown main task: its state, its condition, and the reward that was fixed when it was taken.</summary>
public sealed class TaskDataClass
{
    private TaskConfigData m_pTaskConfigData = null!;
    private TaskConditionBase m_pTaskConditionBase = null!;
    private TaskState m_nTaskState;
    private int m_nRewardItemId;
    private long m_nRewardItemNum;
    private bool _isRewardNew;

    public int Id => m_pTaskConfigData.Id;
    public TaskTypeEnum m_eTaskType => (TaskTypeEnum)m_pTaskConfigData.Type;
    public Reward Reward => Reward.Item(GetRewardItemId(), GetRewardItemNum());
    public bool IsMet => m_pTaskConditionBase.IsMeetCondition();

    private string StateKey => $"{SaveDataDefine.DS_TaskState}{Id}";
    private string RewardKey => $"{SaveDataDefine.DS_TaskRewardData}{Id}";

    /// <param name="isCreat">True for a task that is about to be taken, false for one that the save holds.</param>
    public TaskDataClass InitClassByTaskConfigData(TaskConfigData record, bool isCreat)
    {
        m_pTaskConfigData = record;
        m_nTaskState = (TaskState)SaveDataMgr.Inst.GetIntSaveData(StateKey, 0);
        if (!Enum.IsDefined(m_nTaskState))
            m_nTaskState = TaskState.Taken;
        (m_nRewardItemId, m_nRewardItemNum) = SaveDataMgr.Inst.GetParsedSaveData(RewardKey, "0_0", ParseReward);
        if (!isCreat && m_nRewardItemId <= 0)
            FixReward();

        m_pTaskConditionBase = CreateCondition(m_eTaskType);
        m_pTaskConditionBase.InitDataByTaskConfigData(record);
        return this;
    }

    public TaskConfigData GetTaskConfigData() => m_pTaskConfigData;
    public TaskConditionBase GetTaskConditionBase() => m_pTaskConditionBase;
    public int GetRewardItemId() => m_nRewardItemId;

    public long GetRewardItemNum() => m_nRewardItemNum;

    public TaskState GetTaskState() => m_nTaskState;

    public bool ShouldJudgeCondition() => m_nTaskState <= TaskState.Complete && !IsMet;

    /// <summary>Reads again what was not known yet: the tasks load before popularity, income and the upgrade levels do.</summary>
    public void InitData1()
    {
        if (_isRewardNew)
            FixReward();
        m_pTaskConditionBase.ReadProgress();
        CompleteIfMet();
    }

    public void OnTaskTakeCall()
    {
        SetState(TaskState.Taken);
        FixReward();
        m_pTaskConditionBase.OnTaskTakeCall();
        CompleteIfMet();
    }

    public void OnTaskSubmitCall()
    {
        // Submitted first: the reward comes back through the wallet as an event, which this task must not hear.
        SetState(TaskState.Submitted);
        Reward.AddToWallet();
        GameDotMgr.Inst.OnTaskSubmitCall(Id, m_pTaskConfigData.Type);
        BonusPackageMgr.Inst.ShowTaskSubmitPackage(
            m_pTaskConfigData.TaskSubmitShowTypes, m_pTaskConfigData.TaskSubmitShowIds, m_pTaskConfigData.TaskSubmitShowCatIds);
    }

    /// <summary>Passes an event to the condition, if it is still judged. True when the progress changed.</summary>
    public bool Hear(Func<TaskConditionBase, bool> hook)
    {
        if (!ShouldJudgeCondition() || !hook(m_pTaskConditionBase))
            return false;

        CompleteIfMet();
        return true;
    }

    /// <summary>Leads the player to where the task is done. True when the asking window is to close.</summary>
    public bool OnGoToShow()
    {
        if (m_pTaskConditionBase.NeededFunc is not { } func || FuncUnlock.Load(func) > 0)
            return m_pTaskConditionBase.OnGoToShow();

        UIMapFormsMgr.Inst.ShowTip(Caption.TaskFuncLocked.Format(LvConfigMgr.Inst.GetFuncUnlockLvByGameFuncType(func)));
        return false;
    }

    /// <summary>The room that <see cref="OnGoToShow"/> would take the player into now; 0 for none.</summary>
    public int RoomAhead() =>
        m_pTaskConditionBase.NeededFunc is not { } func || FuncUnlock.Load(func) > 0 ? m_pTaskConditionBase.RoomAhead() : 0;

    /// <summary>The device at which the room of <see cref="RoomAhead"/> opens its build window on entry; none for none.</summary>
    public DeviceConfigData? BuildWindowAhead() => RoomAhead() > 0 ? m_pTaskConditionBase.BuildWindowAhead() : null;

    private void CompleteIfMet()
    {
        if (m_nTaskState < TaskState.Complete && IsMet)
            SetState(TaskState.Complete);
    }

    private void SetState(TaskState state)
    {
        m_nTaskState = state;
        SaveDataMgr.Inst.SetIntSaveData(StateKey, (int)state);
    }

    private void FixReward()
    {
        var (itemId, count) = (m_pTaskConfigData.RewardsIds.FirstOrDefault(), m_pTaskConfigData.RewardNums.FirstOrDefault());
        (m_nRewardItemId, m_nRewardItemNum) = itemId == GameStaticDataMgr.pItemGoldPackId
            ? (GameStaticDataMgr.pItemGoldId, GoalReward.GoldOfMinutes(count))
            : (itemId, (long)count);
        _isRewardNew = true;
        SaveDataMgr.Inst.SetStringSaveData(RewardKey, SaveText.Fields(m_nRewardItemId, m_nRewardItemNum));
    }

    private static (int, long) ParseReward(string text)
    {
        var fields = text.Split('_');
        return (SaveText.Int(fields[0]), SaveText.Amount(fields[1]));
    }

    private static TaskConditionBase CreateCondition(TaskTypeEnum type) => type switch
    {
        TaskTypeEnum.DeviceUnlock => new TaskConditionDevice(),
        TaskTypeEnum.MainBuildUnlock => new TaskConditionMainBuild(),
        TaskTypeEnum.GetGold => new TaskConditionGold(),
        TaskTypeEnum.PlayerMood => new TaskConditionRenQi(),
        TaskTypeEnum.ChallegeTaskNum => new TaskConditionChallenge(),
        TaskTypeEnum.OpenBoxNum => new TaskConditionOpenBox(),
        TaskTypeEnum.SolocitedCustomer => new TaskConditionSoliciteCustomer(),
        TaskTypeEnum.CatLvUp => new TaskConditionCatLvUp(),
        TaskTypeEnum.StockLvUp => new TaskConditionStockLv(),
        TaskTypeEnum.OfflineLvUp => new TaskConditionOfflineLv(),
        TaskTypeEnum.AutoCustomerLvUp => new TaskConditionAutoCustomerLv(),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
