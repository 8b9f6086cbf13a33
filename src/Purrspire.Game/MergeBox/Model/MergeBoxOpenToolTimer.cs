namespace Purrspire.Game.MergeBox;

/// <summary>Counts down the time that one tool cat needs for its box.</summary>
public sealed class MergeBoxOpenToolTimer() : SavedTimer(TimerType.MergeBoxOpenToolTimer, SavedTimerFormat.KeptPeriodAndDate)
{
    private int m_nTimerToolTag => m_nTimerId - TimerBaseObj.StaticIdBase;

    private bool IsToolOpening => MergeBoxMgr.Inst.GetOpenBoxToolState(m_nTimerToolTag) == OpenBoxToolState.Opening;

    public override void InitData()
    {
        base.InitData();

        // A countdown lost from the save must not hold its box for ever, nor one without a box run on.
        if (IsToolOpening != m_bIsTimerRun)
            OnTimerRunEndCall();
    }

    public override void OnTimerRunEndCall() => Finish(isSkip: false);

    /// <summary>Ends the opening at once. A video may be answered after the opening has ended; then nothing happens.</summary>
    public void SkipTime() => Finish(isSkip: true);

    protected override void OnTimeLeftChanged() => MergeBoxMgr.Inst.OnTimerUpdateCall(m_nTimerToolTag, m_nTimerLastTime);

    private void Finish(bool isSkip)
    {
        base.OnTimerRunEndCall();
        if (IsToolOpening)
            MergeBoxMgr.Inst.OnTimerEndCall(m_nTimerToolTag, isSkip);
    }
}
