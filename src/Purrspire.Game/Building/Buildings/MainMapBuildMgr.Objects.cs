/*
 * Keeps the buildings of the loaded scene by id and passes game events on to them. AddMainMapBuild
 * enters a building, and TellBuildings then brings it refreshes, scene changes and level-ups.
 * ShowOpening plays an unlock directly when the main map is on screen, and otherwise switches to
 * the map and leaves the show to MainMap.
 */
namespace Purrspire.Game.Building;

// The buildings of the scene that is loaded.
public sealed partial class MainMapBuildMgr
{
    private readonly Dictionary<int, MainMapBuild> m_pMainMapBuilds = [];

    public MainMap? pMainMap { get => field.OrNull(); set; }
    public MainMapRoomOpenAnim? pMainMapRoomOpenAnim { get => field.OrNull(); set; }
    public MainMapLiftDot? pMainMapLiftDotFloor1 { get => field.OrNull(); set; }

    /// <summary>Switches the view and the HUD to the main map.</summary>
    public static void GoToMainMap()
    {
        ShowCameraMgr.Inst.ChangeCurShowCamera(ShowCameraType.MainMap, ShowCameraMgr.MainMapId);
        UIMgr.Inst.ChangeCurShowUI(ShowUIType.MainMapAndSportRoomUI, UIMgr.MainMapUIId);
    }

    public MainMapBuild? GetMainMapBuildByBuildId(int buildId) => m_pMainMapBuilds.GetValueOrDefault(buildId);

    public MainMapRoomDoor? GetRoomDoor(int roomId) => GetMainMapBuildByBuildId(roomId) as MainMapRoomDoor;

    public void AddMainMapBuild(int buildId, MainMapBuild build)
    {
        // The first building under an id stays; a second one is logged and gets no calls from
        // here.
        if (!m_pMainMapBuilds.TryAdd(buildId, build))
            Log.Info($"已有建筑 id = {buildId}");
    }

    public void RefreshMainMapBuildOnGameStart() => TellBuildings(build => build.RefreshShowOnGameStart());

    public void OnChangeToMainMapSceneCall() => TellBuildings(build => build.OnChangeToMainMapSceneCall());

    public void OnSceneDestroyCall()
    {
        // Must come before Clear, since TellBuildings reaches only buildings that are still in the
        // dictionary.
        TellBuildings(build => build.KillOpening());
        m_pMainMapBuilds.Clear();
    }

    /// <summary>Plays a building's opening and lets the next one show its lock tip. The main map is on screen.</summary>
    public void PlayOpening(int buildId)
    {
        GetMainMapBuildByBuildId(buildId)?.OnMainMapBuildUnlockCall();
        // Neighbours are found by id alone: opening 3 tells building 4, and nothing happens if no
        // building 4 is registered.
        GetMainMapBuildByBuildId(buildId + 1)?.OnFrontMainMapBuildUnlockCall();
    }

    private void ShowOpening(int buildId)
    {
        if (ShowCameraMgr.Inst.IsShowingMainMap)
        {
            PlayOpening(buildId);
            return;
        }

        GoToMainMap();
        pMainMap?.ShowMainBuildUnlock(buildId);
    }

    private void TellBuildings(Action<MainMapBuild> call)
    {
        // The called methods must not register a building, because adding to a dictionary during
        // its enumeration makes the loop throw.
        foreach (var build in m_pMainMapBuilds.Values)
            call(build);
    }
}
