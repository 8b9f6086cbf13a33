namespace Purrspire.Game.Cats;

/// <summary>Times how long lightning robots stay away after one was opened.</summary>
public sealed class MainMapBoxLightningBoxRobotTimer() : PlayTimeTimer(TimerType.MainMapBoxLightningBoxRobotTimer)
{
    public override void OnTimerRunEndCall() => MainMapBoxCatMgr.Inst.OnMainMapBoxLightningBoxRobotTimerEndCall();
}
