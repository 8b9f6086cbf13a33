namespace Purrspire.Game.Goals;

/// <summary>Counts down to the next task of an empty challenge slot.</summary>
public sealed class ChallengeTaskTimer() : SavedTimer(TimerType.ChallengeTaskTimer, SavedTimerFormat.KeptPeriodAndDate)
{
    public int m_nTaskTag => m_nTimerId - TimerBaseObj.StaticIdBase;

    public override void InitData()
    {
        base.InitData();

        // A slot whose task has left the table is empty with no countdown, and would stay so.
        if (!IsRuning() && ChallengeTaskMgr.Inst.GetTaskItemByTaskTag(m_nTaskTag) is { m_pTaskConfigData: null })
            OnTimerRunEndCall();
    }

    public override void OnTimerRunEndCall()
    {
        ForgetSavedPeriod();
        base.OnTimerRunEndCall();
        ChallengeTaskMgr.Inst.OnTaskTimerEndCall(m_nTaskTag);
    }

    protected override void OnTimeLeftChanged() => ChallengeTaskMgr.Inst.OnTaskTimerUpdateCall(m_nTaskTag, m_nTimerLastTime);
}
