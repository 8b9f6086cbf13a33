namespace Purrspire.Game.Building;

/// <summary>How tall the building is.</summary>
public static class Floors
{
    public const int RoomThatRaisesThird = 3;
    public const int RoomThatRaisesFourth = 5;

    private const int AtFirst = 2;

    public static bool IsRaisedBy(int buildId) => buildId is RoomThatRaisesThird or RoomThatRaisesFourth;

    /// <summary>Rooms may be bought in any order, so the building also reaches up to every open room.</summary>
    public static int OpenCount() => MainMapBuildMgr.Inst.m_pSportRoomIds
        .Where(MainMapBuildMgr.Inst.IsMainMapBuildUnlock)
        .Select(roomId => new DoorPlan(roomId).Floor + (IsRaisedBy(roomId) ? 1 : 0))
        .Append(AtFirst)
        .Max();
}
