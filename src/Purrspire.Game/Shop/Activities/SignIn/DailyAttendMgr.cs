/*
 * Keeps the state of each sign-in day and of the activity as a whole, and writes each change to
 * the save at once. InitData reads them back; the restored timer is handed over after that, and
 * starts the activity if the player's level already allows it. From then on OnNewDayCall moves the
 * current day through TurnToDay, claims mark single days, and the end of the timer finishes the
 * activity. The main menu button, when there is one, is told last, so that it sees the new state.
 */
namespace Purrspire.Game.Shop;

/// <summary>The sign-in: a calendar of seven days that stays up for fourteen.</summary>
public sealed class DailyAttendMgr : Singleton<DailyAttendMgr>
{
    public const int Days = 7;

    private const int m_nMaxLastedDays = 14 * 24 * 3600;
    private const int m_nSupAttendCostGemsNum = 60;

    /// <summary>
    /// Day 1 sits at index 0, so a day number is lowered by one before it is used here.
    /// </summary>
    private readonly AttendDayState[] m_pDailyAttendItemStateArr = new AttendDayState[Days];
    private ActivityState m_nDailyAttendSystemState;
    private DailyAttendLastedDaysTimer? m_pDailyAttendLastedDaysTimer;

    /// <summary>From 1; it stops at the day after the last.</summary>
    public int m_nCurShowDay { get; private set; }

    public MainMenuBtnActivites? pMainMenuBtnActivites { get => field.OrNull(); set; }
    public ActivityItemDailyAttend? pActivityItemDailyAttend { get => field.OrNull(); set; }

    public void InitData()
    {
        var store = SaveDataMgr.Inst;
        m_nDailyAttendSystemState = (ActivityState)store.GetIntSaveData(SaveDataDefine.DS_DailyAttendSystemState, 0);
        m_nCurShowDay = store.GetIntSaveData(SaveDataDefine.DS_DailyAttendCurShowDay, 0);
        for (var day = 1; day <= Days; day++)
            m_pDailyAttendItemStateArr[day - 1] = (AttendDayState)store.GetIntSaveData(DayKey(day), 0);
    }

    /// <summary>Takes the restored timer, and catches up with an unlock that came before it.</summary>
    public void SetDailyAttendLastedDaysTimer(DailyAttendLastedDaysTimer timer)
    {
        m_pDailyAttendLastedDaysTimer = timer;
        // The saved state must be loaded by now: an activity that has already begun is turned away
        // in the call below, so a restart does not begin it anew.
        if (PlayerMgr.Inst.m_nPlayerLv >= LvConfigMgr.Inst.GetFuncUnlockLvByGameFuncType(GameFuncType.FuncDailyAttend))
            OnDailyAttendSystemUnlockCall();
    }

    public void OnDailyAttendSystemUnlockCall()
    {
        // An unlock that arrives before the timer is dropped here, and
        // SetDailyAttendLastedDaysTimer makes up for it.
        if (m_nDailyAttendSystemState != ActivityState.Locked || m_pDailyAttendLastedDaysTimer is null)
            return;

        SetSystemState(ActivityState.Running);
        TurnToDay(1);
        m_pDailyAttendLastedDaysTimer.StartTimerRun(m_nMaxLastedDays);
        pMainMenuBtnActivites?.OnUnlockDailyAttendFuncCall();
    }

    public void OnNewDayCall(int pastDay)
    {
        // Several days away are added in one step, but capped at 8: day 6 with 5 days past gives
        // 8, not 11. At 8 the calendar no longer moves.
        if (m_nDailyAttendSystemState == ActivityState.Running && m_nCurShowDay <= Days)
            TurnToDay(Math.Min(m_nCurShowDay + pastDay, Days + 1));
    }

    /// <summary>Marks a day as claimed. No reward goes with it.</summary>
    public void OnDailyAttendItemGetRewardCall(int day)
    {
        if (day is < 1 or > Days)
            return;

        SetDayState(day, AttendDayState.Claimed);
        pMainMenuBtnActivites?.RefreshDotShow();
    }

    public void OnDailyAttendLastedDaysTimerEndTimeCall()
    {
        SetSystemState(ActivityState.Finished);
        pMainMenuBtnActivites?.RefreshDotShow();
    }

    public bool IsHaveCanGetRewardItem() => m_pDailyAttendItemStateArr.Contains(AttendDayState.Claimable);

    public ActivityState GetDailyAttendSystemState() => m_nDailyAttendSystemState;

    public IReadOnlyList<AttendDayState> GetDailyAttendItemStateArr() => m_pDailyAttendItemStateArr;

    /// <summary>
    /// A day outside 1 to 7 yields the enum's zero value instead of an exception.
    /// </summary>
    public AttendDayState GetDailyAttendItemState(int day) => m_pDailyAttendItemStateArr.ElementAtOrDefault(day - 1);

    public int GetSupAttendCostGemsNum() => m_nSupAttendCostGemsNum;

    private void TurnToDay(int today)
    {
        m_nCurShowDay = today;
        SaveDataMgr.Inst.SetIntSaveData(SaveDataDefine.DS_DailyAttendCurShowDay, today);
        for (var day = 1; day <= Math.Min(today, Days); day++)
        {
            // Claimed days are left alone. Going from day 2 to day 4 makes an unclaimed day 2 and
            // day 3 missed, and day 4 claimable; at day 8 no day equals today, so whatever is
            // still open becomes missed.
            if (GetDailyAttendItemState(day) is AttendDayState.NotDue or AttendDayState.Claimable)
                SetDayState(day, day == today ? AttendDayState.Claimable : AttendDayState.Missed);
        }

        pMainMenuBtnActivites?.RefreshDotShow();
    }

    private void SetDayState(int day, AttendDayState state)
    {
        m_pDailyAttendItemStateArr[day - 1] = state;
        SaveDataMgr.Inst.SetIntSaveData(DayKey(day), (int)state);
    }

    private void SetSystemState(ActivityState state)
    {
        m_nDailyAttendSystemState = state;
        SaveDataMgr.Inst.SetIntSaveData(SaveDataDefine.DS_DailyAttendSystemState, (int)state);
    }

    private static string DayKey(int day) => SaveDataDefine.DS_DailyAttendItemState + SaveText.Of(day);
}
