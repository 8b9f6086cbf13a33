namespace Purrspire.Game.MergeBox;

/// <summary>Refills the store of draws, one a period.</summary>
public sealed class MergeBoxGotchaTimeTimer() : RefillTimer(TimerType.MergeBoxGotchaTimeTimer, SavedTimerFormat.KeptPeriodAndDate)
{
    public override void StopTimerRun()
    {
        base.StopTimerRun();

        // No further tick will come, so an open board would keep showing the last second.
        OnTimeLeftChanged();
    }

    protected override bool Refill(int units, bool isStartUp) => MergeBoxMgr.Inst.AddGotchaTimeByInitGotchaTimeTimer(units);

    protected override void OnTimeLeftChanged() => MergeBoxMgr.Inst.OnMergeBoxGotchaTimeTimerUpdateCall(m_nTimerLastTime);
}
