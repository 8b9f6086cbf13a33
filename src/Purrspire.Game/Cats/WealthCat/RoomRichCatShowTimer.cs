namespace Purrspire.Game.Cats;

/// <summary>How long the wealth cat stays.</summary>
public sealed class RoomRichCatShowTimer() : PlayTimeTimer(TimerType.RoomRichCatShowTimer)
{
    public override void OnTimerRunEndCall() => RoomRichCatMgr.Inst.OnRoomRichCatShowTimerEndCall();
}
