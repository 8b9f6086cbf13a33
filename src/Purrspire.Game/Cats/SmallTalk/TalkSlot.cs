namespace Purrspire.Game.Cats;

/// <summary>A small talk on show, and where its cat stands. A free slot is all zeros.</summary>
public readonly record struct TalkSlot(int DialogId, int PosTag, int RoomId)
{
    public bool IsFree => DialogId <= 0;
}
