namespace Purrspire.Game.Building;

// The building grows a floor at a time.
public sealed partial class MainMap
{
    private int _shownFloors;

    public void RefreshMainBuildShow() => ShowFloors(Floors.OpenCount());

    /// <summary>Makes sure of the floor that a new door stands on.</summary>
    public void ShowFloorsUpTo(int floor) => ShowFloors(Math.Max(floor, _shownFloors));

    public void OnUnlockRoom3Call() => RevealFloor(3);

    public void OnUnlockRoom5Call() => RevealFloor(4);

    private void RevealFloor(int floor)
    {
        RefreshMainBuildShow();
        m_pCmvCam.DoFucus(MainMapPlan.FloorCentre(floor), m_pCmvCam.fDefaultSize, () => UIMgr.Inst.SetGameTouchState(true));
    }

    private void ShowFloors(int count)
    {
        _shownFloors = count;
        Building.Find("SpriteMainTop").At(MainMapPlan.RoofOver(count));
        for (var floor = 1; floor <= MainMapPlan.FloorCount; floor++)
        {
            Building.Find($"Floor{floor}").Active = floor <= count;
            Building.Find($"LiftDots/LiftDot{floor}").Active = floor <= count;
        }

        foreach (var door in Building.Find("Rooms").GetAll<MainMapRoomDoor>())
            door.Node.Active = door.m_nEntranceFloor <= count;
    }
}
