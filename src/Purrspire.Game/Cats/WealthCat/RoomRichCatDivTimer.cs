namespace Purrspire.Game.Cats;

/// <summary>The least time from the start of one visit of the wealth cat to the next.</summary>
public sealed class RoomRichCatDivTimer() : PlayTimeTimer(TimerType.RoomRichCatDivTimer)
{
    public override void OnTimerRunEndCall() => RoomRichCatMgr.Inst.OnRoomRichCatDivTimerEndCall();
}
