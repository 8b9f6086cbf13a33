namespace Purrspire.Game.Cats;

/// <summary>The points of one room between which the wealth cat strolls.</summary>
public sealed class RoomRichCatParent(int roomId, IReadOnlyList<Vec2> points) : Component
{
    /// <summary>Local to this node.</summary>
    public IReadOnlyList<Vec2> m_pRoomRichCatPosArr { get; } = points;

    public static Node Create(int roomId) =>
        new Node(nameof(RoomRichCatParent)).With(new RoomRichCatParent(roomId, RoomPlan.WealthCatPoints));

    public void InitObj() => RoomRichCatMgr.Inst.AddRoomRichCatParent(roomId, this);
}
