namespace Purrspire.Game.Framework;

/// <summary>
/// Announces each new day, week and month: at midnight during play, and at start-up for those missed. Its date is a day on
/// the calendar as the clock showed it, which no shift for a clock set back and forward may carry into the next day.
/// </summary>
public class NewDayTimer() : SavedTimer(TimerType.NewDayTimer, SavedTimerFormat.Date)
{
    private const int MostDaysReported = 365;

    protected override bool CountsElapsedTime => false;

    public override void InitData()
    {
        LoadTimerData();
        var now = Time.Now;
        if (m_pTimerStartDate is { } start)
        {
            var days = (now.Date - start.Date).Days;
            if (days >= 1)
                OnNewDayCall(Math.Min(days, MostDaysReported));
            if (IsNewWeek(start, now))
                OnNewWeekCall();
            if (MonthNumber(start) < MonthNumber(now))
                OnNewMonthCall();
        }

        RunUntilMidnight();
    }

    public override void OnTimerRunEndCall()
    {
        // The countdown can end before the day does: some days have 25 hours, and clocks get set back.
        var now = Time.Now;
        if (m_pTimerStartDate is { } start && now.Date > start.Date)
        {
            OnNewDayCall(1);
            if (MonthNumber(start) != MonthNumber(now))
                OnNewMonthCall();
            if (IsNewWeek(start, now))
                OnNewWeekCall();
        }

        RunUntilMidnight();
    }

    protected virtual void OnNewDayCall(int pastDay)
    {
        ChallengeTaskMgr.Inst.OnNewDayCall();

        ShopMgr.Inst.OnNewDayCall();

        AdEnergyMgr.Inst.OnNewDayCall();

        DailyAttendMgr.Inst.OnNewDayCall(pastDay);

        MiniGameDataMgr.Inst.OnNewDayCall();

        MergeBoxMgr.Inst.OnNewDayCall();
    }

    protected virtual void OnNewWeekCall()
    {
        ShopMgr.Inst.OnNewWeekCall();
    }

    protected virtual void OnNewMonthCall()
    {
        ShopMgr.Inst.OnNewMonthCall();
    }

    private static bool IsNewWeek(DateTime pTime1, DateTime pTime2) =>
        GetWeekStartDateTime(pTime1) != GetWeekStartDateTime(pTime2);

    /// <summary>The Monday that names the week, which runs from Sunday to Saturday.</summary>
    private static DateTime GetWeekStartDateTime(DateTime pTime) => pTime.Date.AddDays(DayOfWeek.Monday - pTime.DayOfWeek);

    private static int MonthNumber(DateTime date) => date.Year * 12 + date.Month;

    private void RunUntilMidnight()
    {
        var now = Time.Now;
        StartTimerRun((int)(now.Date.AddDays(1) - now).TotalSeconds + 1);
    }
}
