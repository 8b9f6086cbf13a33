namespace Purrspire.Game.Tutorial;

/// <summary>Counts the seconds since the player last touched the screen.</summary>
public sealed class WeakGuideTimer() : PlayTimeTimer(TimerType.WeakGuideTimer)
{
    public override void OnTimerRunEndCall() => WeakGuideMgr.Inst.OnGameTouchTimerEndCall();
}
