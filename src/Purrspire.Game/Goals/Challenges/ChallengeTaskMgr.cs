namespace Purrspire.Game.Goals;

/// <summary>The four challenge slots: tasks drawn at random, submitted for merge-box draws and the day's points.</summary>
public sealed partial class ChallengeTaskMgr : Singleton<ChallengeTaskMgr>
{
    public const int SlotCount = 4;

    private const GameFuncType Func = GameFuncType.FuncChallengeTask;

    private readonly ChallengeTaskTimer?[] m_pTaskTimerArr = new ChallengeTaskTimer?[SlotCount];

    // No slots while the function is locked, so that events find nobody to tell.
    private ChallengeTaskDataItem[] m_pTaskItemArr = [];

    public int m_nChallengeTaskFuncUnlockState { get; private set; }

    public ChallengeTaskForm? pChallengeTaskForm { get => field.OrNull(); private set; }
    public MainMenuBtnChallengeTask? pMainMenuBtnChallengeTask { get => field.OrNull(); private set; }

    private int[] m_pCurTaskIds => Array.ConvertAll(m_pTaskItemArr, slot => slot.TaskId);

    public void InitData()
    {
        m_nChallengeTaskFuncUnlockState = FuncUnlock.Load(Func);
        if (m_nChallengeTaskFuncUnlockState > 0)
        {
            LoadSlots();
            LoadActiveData();
        }
        else if (FuncUnlock.IsLvReached(Func))
        {
            OnUnlockChallengeTaskFuncCall();
        }
    }

    /// <summary>The second pass of start-up: a gold challenge dealt before the income was counted asks for nothing.</summary>
    public void InitData1()
    {
        foreach (var slot in m_pTaskItemArr.Where(slot => slot is { TaskId: > 0, m_nShouldDoParam: <= 0 }))
            slot.OnTaskBeTakeCall(slot.TaskId);
    }

    public void OnUnlockChallengeTaskFuncCall()
    {
        // Once open, the slots are the player's: a level that names it again must not deal the first four over them.
        if (m_nChallengeTaskFuncUnlockState > 0)
            return;

        LoadSlots();
        foreach (var (slot, taskId) in m_pTaskItemArr.Zip(ChallengeTaskConfigMgr.Inst.pFirstChanllegeTaskIdList))
            slot.OnTaskBeTakeCall(taskId);
        ResetActiveData(ChallengeTaskConfigMgr.Inst.GetPoolData());

        m_nChallengeTaskFuncUnlockState = 1;
        FuncUnlock.Save(Func);
        pMainMenuBtnChallengeTask?.OnUnlockChallengeTaskFuncCall();
    }

    public void SetChallengeTaskForm(ChallengeTaskForm? form) => pChallengeTaskForm = form;

    public void SetMainMenuBtnChallengeTask(MainMenuBtnChallengeTask? button) => pMainMenuBtnChallengeTask = button;

    public void SetTaskTimer(ChallengeTaskTimer pTimer, int taskTag) => m_pTaskTimerArr[taskTag - 1] = pTimer;

    public ChallengeTaskDataItem? GetTaskItemByTaskTag(int taskTag) => m_pTaskItemArr.ElementAtOrDefault(taskTag - 1);

    public int GetTaskTimerLastSec(int taskTag) => m_pTaskTimerArr[taskTag - 1]?.GetLastTime() ?? 0;

    /// <summary>Whether a challenge waits to be submitted or a chest to be opened.</summary>
    public bool HaveReward() => m_pTaskItemArr.Any(slot => slot.m_nTaskState == ChallengeTaskState.Complete)
        || _phases.Any(phase => phase.State == ActiveRewardState.Claimable);

    public void OnTaskDoSubmitCall(int taskTag)
    {
        if (GetTaskItemByTaskTag(taskTag) is not { m_nTaskState: ChallengeTaskState.Complete, m_pTaskConfigData: { } task } slot)
            return;

        MergeBoxMgr.Inst.AddGotchaTimeByChallengeTaskCall(task.GotchaTime);
        AddTaskActiveNum(task.RewardActiveNum);
        Vacate(slot);
        AchieveMgr.Inst.OnSubmitChallengeTaskCall();
        pChallengeTaskForm?.OnTaskSubmitCall(taskTag);
        pMainMenuBtnChallengeTask?.RefreshDotShow();
        TaskMgr.Inst.OnChallegeTaskSubmitCall();
        GameDotMgr.Inst.OnChallegeTaskSubmitCall(task.TaskId);
        pChallengeTaskForm?.ShowMergeBoxGotchaAddByChallengeTaskCall(taskTag, task.GotchaTime);
    }

    /// <summary>Gives a challenge up, for nothing.</summary>
    public void OnTaskBeDestoryCall(int taskTag)
    {
        if (GetTaskItemByTaskTag(taskTag) is not { m_pTaskConfigData: { } task } slot)
            return;

        GameDotMgr.Inst.OnChallegeTaskDestroyCall(task.TaskId);
        Vacate(slot);
        pChallengeTaskForm?.OnTaskBeDestoryCall(taskTag);
        pMainMenuBtnChallengeTask?.RefreshDotShow();
    }

    /// <summary>One video refills every empty slot, whichever of them asked for it.</summary>
    public void OnTaskAdRefreshCall()
    {
        foreach (var slot in m_pTaskItemArr)
        {
            if (slot.m_nTaskState != ChallengeTaskState.Empty)
            {
                GameDotMgr.Inst.OnChallegeTaskRefreshStillTask(slot.TaskId);
                continue;
            }

            m_pTaskTimerArr[slot.m_nTaskTag - 1]?.StopTimerRun();
            Refill(slot);
        }
    }

    public void OnTaskTimerUpdateCall(int taskTag, int lastSec) => pChallengeTaskForm?.OnTaskTimerUpdateCall(taskTag, lastSec);

    public void OnTaskTimerEndCall(int taskTag)
    {
        if (GetTaskItemByTaskTag(taskTag) is { } slot)
            Refill(slot);
    }

    private void LoadSlots() =>
        m_pTaskItemArr = [.. Enumerable.Range(1, SlotCount).Select(tag => new ChallengeTaskDataItem(tag))];

    private void Vacate(ChallengeTaskDataItem slot)
    {
        slot.Empty();
        m_pTaskTimerArr[slot.m_nTaskTag - 1]?.StartTimerRun(ChallengeTaskConfigMgr.Inst.nChallengeTaskRefreshDiv);
    }

    private void Refill(ChallengeTaskDataItem slot) =>
        slot.OnTaskBeTakeCall(ChallengeTaskConfigMgr.Inst.GetPoolData()?.GetRandTaskId(m_pCurTaskIds) ?? 0);
}
