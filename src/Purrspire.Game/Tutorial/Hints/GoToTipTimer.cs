namespace Purrspire.Game.Tutorial;

/// <summary>Counts down the life of the current go-to tip.</summary>
public sealed class GoToTipTimer() : PlayTimeTimer(TimerType.GoToTipTimer)
{
    public override void OnTimerRunEndCall() => GoToTipMgr.Inst.OnGoToTipTimerEndCall();
}
