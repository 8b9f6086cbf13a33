namespace Purrspire.Game.Shop;

/// <summary>The fortnight for which the sign-in stays up.</summary>
public sealed class DailyAttendLastedDaysTimer()
    : SavedTimer(TimerType.DailyAttendLastedDaysTimer, SavedTimerFormat.KeptPeriodAndDate)
{
    public override void OnTimerRunEndCall()
    {
        base.OnTimerRunEndCall();
        DailyAttendMgr.Inst.OnDailyAttendLastedDaysTimerEndTimeCall();
    }
}
