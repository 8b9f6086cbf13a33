namespace Purrspire.Game.Building;

/// <summary>The way across the main map: to the door of a cat's next room or out of the building, by lift if need be.</summary>
internal static class CustomerRoad
{
    private const float ExitStopDistance = 0.1f;

    /// <param name="landing">The lift stop of the upper floor on which the cat is; none on the ground.</param>
    public static void GoOn(CustomerCat cat, MainMapLiftDot? landing = null)
    {
        var door = cat.NextQueue is { } queue ? MainMapBuildMgr.Inst.GetRoomDoor(queue.m_nRoomId) : null;
        var doorsLanding = door?.m_pMainMapLiftDot2;
        if (landing != doorsLanding)
        {
            cat.m_pDataCtrl.m_pMoveOutLiftDot = doorsLanding ?? MainMapBuildMgr.Inst.pMainMapLiftDotFloor1;
            (landing ?? door?.m_pMainMapLiftDot1)?.OnCustomerMoveToLiftCall(cat);
        }
        else if (door is not null)
        {
            door.m_pMainMapRoomEntrance.OnCustomerCatShouldMoveToCall(cat);
        }
        else if (MainMapBuildMgr.Inst.pMainMap is { } map)
        {
            cat.WalkTo(
                map.GetCustomerCatMoveOutPos(),
                ExitStopDistance,
                () => cat.InitCustomerCat(0, CustomerCatCreatType.Normal, cat.IsAdCustomer()));
        }
    }
}
