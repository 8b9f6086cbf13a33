/*
 * Shows as many floors as Floors.OpenCount gives and sets the roof on top. ShowFloors jumps to the
 * finished state and records the count; RevealFloor compares that count before and after, and adds
 * the rising animation on top when one floor was gained.
 */
namespace Purrspire.Game.Building;

// The building grows a floor at a time.
public sealed partial class MainMap
{
    private const float RiseSeconds = 0.6f;
    private const float FurnishSeconds = 0.3f;

    private int _shownFloors;

    private Node m_pSpriteMainTop => Building.Find("SpriteMainTop");

    public void RefreshMainBuildShow() => ShowFloors(Floors.OpenCount());

    /// <summary>Makes sure of the floor that a new door stands on.</summary>
    public void ShowFloorsUpTo(int floor) => ShowFloors(Math.Max(floor, _shownFloors));

    public void OnUnlockRoom3Call() => RevealFloor(3);

    /// <summary>
    /// The argument is a floor, not a room: room 5 raises the fourth.
    /// </summary>
    public void OnUnlockRoom5Call() => RevealFloor(4);

    private void RevealFloor(int floor)
    {
        var floorsBefore = _shownFloors;
        RefreshMainBuildShow();
        // Only a gain of exactly one is animated, such as 2 to 3; with no gain or a larger one the
        // finished state stays.
        if (_shownFloors == floorsBefore + 1)
            RaiseRoof(_shownFloors);
        m_pCmvCam.DoFucus(MainMapPlan.FloorCentre(floor), m_pCmvCam.fDefaultSize, () => UIMgr.Inst.SetGameTouchState(true));
    }

    private void ShowFloors(int count)
    {
        _shownFloors = count;
        // A rise still running would otherwise pull the roof away from the place set next.
        m_pSpriteMainTop.KillTweens();
        m_pSpriteMainTop.At(MainMapPlan.RoofOver(count));
        for (var floor = 1; floor <= MainMapPlan.FloorCount; floor++)
        {
            foreach (var part in DoorsOf(floor).Append(WallsOf(floor)))
                part.Active = floor <= count;
        }
    }

    /// <summary>The new top floor pushes the roof up, and then its doors appear.</summary>
    private void RaiseRoof(int floor)
    {
        // ShowFloors has already put the roof at its final height, so it goes back down one floor
        // before rising.
        m_pSpriteMainTop.At(MainMapPlan.RoofOver(floor - 1))
            .LocalMoveTo(MainMapPlan.RoofOver(floor), RiseSeconds).Eased(Ease.OutBack);
        WallsOf(floor).Scaled(1, 0.05f).ScaleTo(1, RiseSeconds).Eased(Ease.OutBack);
        // Doors start fading in after 0.3 seconds and take 0.3, finishing together with the roof
        // at 0.6.
        foreach (var door in DoorsOf(floor))
            Tween.Sequence(door).Wait(RiseSeconds / 2).Append(door.Faded(0).FadeTo(1, FurnishSeconds));
    }

    private Node WallsOf(int floor) => Building.Find($"Floor{floor}");

    private IEnumerable<Node> DoorsOf(int floor) => Building.Find("Rooms").GetAll<MainMapRoomDoor>()
        .Where(door => door.m_nEntranceFloor == floor)
        .Select(door => door.Node)
        .Append(GetLiftDot(floor).Node);
}
