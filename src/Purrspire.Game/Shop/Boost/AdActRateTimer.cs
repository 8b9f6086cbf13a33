namespace Purrspire.Game.Shop;

/// <summary>Counts a speed boost down, but only while the game is in front.</summary>
public sealed class AdActRateTimer() : TimerBaseItem(TimerType.AdActRateTimer)
{
    public override void DoTimeSecondPass(int passTime, bool isGameResume)
    {
        if (!isGameResume)
            base.DoTimeSecondPass(passTime, isGameResume);
    }

    public override void OnTimerRunEndCall() => AdActRateMgr.Inst.OnTimerEndCall();
}
