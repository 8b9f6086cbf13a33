/*
 * Keeps the chain as a system state and a current step, and saves both as they change. InitData
 * restores them, and SetOnLineRewardTimer must come after it, since it judges the restored state.
 * StartStep begins a wait, the timer's end makes the step claimable, and a claim starts the next
 * id until the table has no more. The button and the entry may be absent, so calls to them are
 * skipped when null.
 */
namespace Purrspire.Game.Shop;

/// <summary>The chain of rewards for time spent in the game: wait, claim, and the next wait begins.</summary>
public sealed partial class OnLineRewardMgr : Singleton<OnLineRewardMgr>
{
    /// <summary>The table's reward type for gold that is counted in minutes of income.</summary>
    private const int IncomeRewardType = 3;

    private ActivityState m_nOnLineSystemState;
    private int m_nOnLineRewardCurLv;
    private OnLineStepState m_nOnLineRewardCurState;
    private int m_nOnLineRewardCurTimeDis;
    private OnLineRewardTimer? m_pOnLineRewardTimer;
    /// <summary>
    /// Not saved, so after a restart a restored wait is valued again only if its count is 0.
    /// </summary>
    private bool _isValuedWithoutIncome;

    public Reward CurrentReward { get; private set; }

    public MainMenuBtnActivites? pMainMenuBtnActivites { get => field.OrNull(); set; }
    public ActivityItemOnlineReward? pActivityItemOnlineReward { get => field.OrNull(); set; }

    public void InitData()
    {
        // Without a save the state is 0, Locked, and the step's six fields are 0 as well.
        m_nOnLineSystemState = (ActivityState)SaveDataMgr.Inst.GetIntSaveData(SaveDataDefine.DS_OnLineSystemState, 0);
        (m_nOnLineRewardCurLv, m_nOnLineRewardCurState, m_nOnLineRewardCurTimeDis, CurrentReward) =
            SaveDataMgr.Inst.GetParsedSaveData(SaveDataDefine.DS_OnLineRewardCurData, "0_0_0_0_0_0", ParseStep);
    }

    /// <summary>Takes the restored timer, and catches up with an unlock that came before it.</summary>
    public void SetOnLineRewardTimer(OnLineRewardTimer timer)
    {
        m_pOnLineRewardTimer = timer;
        // Restarts the step with its full wait. The maximum covers a saved id below the table's
        // first: with a saved 0 and a first id of 1, step 1 begins.
        if (m_nOnLineSystemState == ActivityState.Running && !IsHaveCanGetReward() && !timer.IsRuning())
            StartStep(Math.Max(m_nOnLineRewardCurLv, ActivityOnlineConfigMgr.Inst.nMinId)); // The save has lost the wait.
        else if (PlayerMgr.Inst.m_nPlayerLv >= LvConfigMgr.Inst.GetFuncUnlockLvByGameFuncType(GameFuncType.FuncOnLine))
            OnOnLineRewardSystemUnlockCall();
    }

    /// <summary>
    /// Works only from Locked, so repeated calls do not restart the chain. Without a timer the
    /// state stays Locked, and SetOnLineRewardTimer makes the call again if the player's level is
    /// high enough.
    /// </summary>
    public void OnOnLineRewardSystemUnlockCall()
    {
        // A level gained at start-up can come before the timer does.
        if (m_nOnLineSystemState != ActivityState.Locked || m_pOnLineRewardTimer is null)
            return;

        // Set before StartStep, which may itself end the chain as Finished; the other order would
        // overwrite that.
        SetSystemState(ActivityState.Running);
        StartStep(ActivityOnlineConfigMgr.Inst.nMinId);
        pMainMenuBtnActivites?.OnUnlockOnlineFuncCall();
        pActivityItemOnlineReward?.RefreshUIShow();
    }

    /// <summary>A step that began during start-up, before the income was known, is valued again by it.</summary>
    public void OnIncomeCountedCall()
    {
        // Starting the same id again works out the reward anew, and also begins its wait from the
        // start.
        if (m_nOnLineRewardCurState == OnLineStepState.Waiting && (CurrentReward.Count == 0 || _isValuedWithoutIncome))
            StartStep(m_nOnLineRewardCurLv);
    }

    public void OnTimerUpdateCall(int lastTime) => pActivityItemOnlineReward?.RefreshTimeShow(lastTime);

    public void OnTimerEndCall()
    {
        // An end that comes when no wait is on must not make a reward claimable.
        if (m_nOnLineRewardCurState != OnLineStepState.Waiting)
            return;

        // The state changes before the button and the entry are told, because both read it back
        // while refreshing.
        SetStepState(OnLineStepState.Claimable);
        pMainMenuBtnActivites?.RefreshDotShow();
        pActivityItemOnlineReward?.OnTimerEndCall();
    }

    public bool IsHaveCanGetReward() =>
        m_nOnLineSystemState == ActivityState.Running && m_nOnLineRewardCurState == OnLineStepState.Claimable;

    public OnLineRewardTimer? GetOnLineRewardTimer() => m_pOnLineRewardTimer;
    public ActivityState GetOnLineRewardSystemState() => m_nOnLineSystemState;
    public int GetOnLineRewardCurLv() => m_nOnLineRewardCurLv;
    public OnLineStepState GetOnLineRewardCurState() => m_nOnLineRewardCurState;
    public int GetOnlineRewardCurTimeDis() => m_nOnLineRewardCurTimeDis;
    public ShopRewardKind GetOnlineCurRewardType() => CurrentReward.Kind;
    public int GetOnlineCurRewardId() => CurrentReward.Id;
    public long GetOnlineCurRewardNum() => CurrentReward.Count;

    /// <summary>Begins a step's wait, or ends the chain when the table has no such step.</summary>
    private void StartStep(int id)
    {
        // Stored even when the table has no such id. If the last id is 5, claiming it leaves 6
        // here, with the chain Finished, the step None and CurrentReward still the last reward.
        m_nOnLineRewardCurLv = id;
        if (ActivityOnlineConfigMgr.Inst.GetActivityOnLineDataById(id) is not { } step)
        {
            SetSystemState(ActivityState.Finished);
            SetStepState(OnLineStepState.None);
            return;
        }

        m_nOnLineRewardCurTimeDis = step.TimeDis;
        // Remembers that income gold was valued at an income of 0, so that OnIncomeCountedCall can
        // do it again.
        _isValuedWithoutIncome = step.RewardType == IncomeRewardType && PlayerMgr.Inst.m_nPlayerIncomeNum == 0;
        // Type 3 becomes a gold pack valued by RewardNum; other types are cast straight to
        // ShopRewardKind, so the table's numbers must match that enum.
        CurrentReward = step.RewardType == IncomeRewardType
            ? ShopRewards.Valued(GameStaticDataMgr.pItemGoldPackId, step.RewardNum)
            : new Reward((ShopRewardKind)step.RewardType, step.RewardId, step.RewardNum);
        // Saves the wait and the reward too, so both have to be set by now.
        SetStepState(OnLineStepState.Waiting);
        // If the timer has not arrived, the step is left Waiting, and SetOnLineRewardTimer starts
        // it again on finding the timer idle.
        m_pOnLineRewardTimer?.StartTimerRun(step.TimeDis);
    }

    /// <summary>
    /// The enum's number goes into the save, so the values of ActivityState must not be renumbered.
    /// </summary>
    private void SetSystemState(ActivityState state)
    {
        m_nOnLineSystemState = state;
        SaveDataMgr.Inst.SetIntSaveData(SaveDataDefine.DS_OnLineSystemState, (int)state);
    }

    /// <summary>
    /// Writes the whole step, not just its state, in the order that ParseStep reads. A new field
    /// has to be added in both and in the default text of InitData.
    /// </summary>
    private void SetStepState(OnLineStepState state)
    {
        m_nOnLineRewardCurState = state;
        SaveDataMgr.Inst.SetStringSaveData(SaveDataDefine.DS_OnLineRewardCurData, SaveText.Fields(
            m_nOnLineRewardCurLv, (int)state, m_nOnLineRewardCurTimeDis,
            (int)CurrentReward.Kind, CurrentReward.Id, CurrentReward.Count));
    }

    /// <summary>
    /// Reads id, state, wait, and the reward's kind, id and count: "2_1_300_1_5_10" is step 2,
    /// Waiting, a wait of 300, and 10 of id 5 of kind 1. Six fields are required, as each is taken
    /// by its index.
    /// </summary>
    private static (int Id, OnLineStepState State, int Wait, Reward Reward) ParseStep(string text)
    {
        var fields = text.Split('_');
        var reward = new Reward((ShopRewardKind)SaveText.Int(fields[3]), SaveText.Int(fields[4]), SaveText.Amount(fields[5]));
        return (SaveText.Int(fields[0]), (OnLineStepState)SaveText.Int(fields[1]), SaveText.Int(fields[2]), reward);
    }
}
