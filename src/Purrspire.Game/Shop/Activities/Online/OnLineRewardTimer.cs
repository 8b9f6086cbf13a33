namespace Purrspire.Game.Shop;

/// <summary>The wait for the next online reward. It stands still while the game is minimised.</summary>
public sealed class OnLineRewardTimer() : SavedTimer(TimerType.OnLineRewardTimer, SavedTimerFormat.KeptPeriodAndDate)
{
    public override void DoTimeSecondPass(int passTime, bool isGameResume)
    {
        if (!isGameResume)
            base.DoTimeSecondPass(passTime, isGameResume);
    }

    public override void OnTimerRunEndCall()
    {
        base.OnTimerRunEndCall();
        OnLineRewardMgr.Inst.OnTimerEndCall();
    }

    protected override void OnTimeLeftChanged() => OnLineRewardMgr.Inst.OnTimerUpdateCall(m_nTimerLastTime);
}
