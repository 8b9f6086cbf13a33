namespace Purrspire.Game.Cats;

/// <summary>Times how long lightning robots stay away after one was opened. It has no kind of its own.</summary>
public sealed class MainMapBoxLightningBoxRobotTimer() : PlayTimeTimer(TimerType.GoToTipTimer)
{
    public override void OnTimerRunEndCall() => MainMapBoxCatMgr.Inst.OnMainMapBoxLightningBoxRobotTimerEndCall();
}
