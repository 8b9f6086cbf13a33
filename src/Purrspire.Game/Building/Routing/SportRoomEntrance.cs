namespace Purrspire.Game.Building;

/// <summary>The spot inside a room's door, where cats come in and go out.</summary>
public sealed class SportRoomEntrance(int roomId, Node catLayer) : Component
{
    private const float JudgeEndDis = 0.05f;

    /// <summary>How far from the spot cats scatter, in thousandths of a unit.</summary>
    private const int MoveInPosDis = 200;

    public int m_nRoomId { get; } = roomId;
    public Node pCustomerCatsTrans { get; } = catLayer;

    public void OnCustomerCatMoveInRoom(CustomerCat cat)
    {
        cat.AppearIn(pCustomerCatsTrans, NearbyPoint(), CustomerCat.RoomScale);
        cat.NextQueue?.DoCustomerCatMoveToDevice(cat);
    }

    public void DoCustomerCatMoveToEntrance(CustomerCat cat) =>
        cat.WalkTo(NearbyPoint(), JudgeEndDis, () => cat.StepThroughDoor(() => LetOut(cat)));

    private void LetOut(CustomerCat cat) =>
        MainMapBuildMgr.Inst.GetRoomDoor(m_nRoomId)?.m_pMainMapRoomEntrance.OnCustomerOutRoomCall(cat);

    private Vec2 NearbyPoint() => Node.Position + (Scatter(), Scatter());

    private static float Scatter() => Rand.Range(0, MoveInPosDis) / 1000f * (Rand.Range(0, 2) == 1 ? 1 : -1);
}
