namespace Purrspire.Game.Shop;

/// <summary>Counts a speed boost down, but only while the game is in front.</summary>
public sealed class AdActRateTimer() : PlayTimeTimer(TimerType.AdActRateTimer)
{
    public override void OnTimerRunEndCall() => AdActRateMgr.Inst.OnTimerEndCall();
}
