/*
 * Keeps the current view as a type and an id, and switches by hiding the old view's map and
 * showing the new one's. OnGameStartCall brings the state and the maps into step at the main map,
 * and ChangeCurShowCamera makes the switches from there. The maps belong to three other managers,
 * which are also told here when the scene is destroyed.
 */
namespace Purrspire.Game.Framework;

/// <summary>Knows which view is on screen, and switches between the main map, the rooms and the run.</summary>
public sealed class ShowCameraMgr : Singleton<ShowCameraMgr>
{
    /// <summary>The view id of the main map. A room's is its room id, and the run's is its mini-game id.</summary>
    public const int MainMapId = 1;

    public ShowCameraType m_pCurShowCameraType { get; private set; }
    public int m_nCurShowCameraId { get; private set; }

    public bool IsShowingMainMap => m_pCurShowCameraType == ShowCameraType.MainMap;
    public bool IsShowingAnyRoom => m_pCurShowCameraType == ShowCameraType.SportRoom;

    public bool IsShowingRoom(int roomId) => m_pCurShowCameraType == ShowCameraType.SportRoom && m_nCurShowCameraId == roomId;

    public ShowCameraType GetCurShowCameraType() => m_pCurShowCameraType;

    public int GetCurShowCameraId() => m_nCurShowCameraId;

    /// <summary>Every mini game is played in the run's view.</summary>
    public ShowCameraType GetShowCameraTypeByMiniGameTag(int miniGameTag) => ShowCameraType.MiniGameRun;

    /// <summary>
    /// Sets only the record of the view; OnGameStartCall then makes the maps match it.
    /// </summary>
    public void InitBaseData() => (m_pCurShowCameraType, m_nCurShowCameraId) = (ShowCameraType.MainMap, MainMapId);

    public void OnGameStartCall()
    {
        InitBaseData();

        MainMapBuildMgr.Inst.pMainMap?.ShowMainMapOnGameStart();

        SportRoomMapMgr.Inst.HideAllSportRoomMap();

        MiniRunMapMgr.Inst.HideMiniRunMap();
    }

    public void ChangeCurShowCamera(ShowCameraType type, int id)
    {
        // The old view is kept in locals because the fields change before a map is hidden or
        // shown, so code called from there already reads the new view.
        var (fromType, fromId) = (m_pCurShowCameraType, m_nCurShowCameraId);
        // Both parts must match: going from room 3 to room 4 keeps the type but still hides one
        // and shows the other.
        if (type == fromType && id == fromId)
            return;

        (m_pCurShowCameraType, m_nCurShowCameraId) = (type, id);

        if (fromType == ShowCameraType.MainMap)
            MainMapBuildMgr.Inst.pMainMap?.HideMainMap();
        if (fromType == ShowCameraType.SportRoom)
            SportRoomMapMgr.Inst.HideSportRoomMap(fromId);

        if (fromType == ShowCameraType.MiniGameRun)
            MiniRunMapMgr.Inst.HideMiniRunMap();

        if (type == ShowCameraType.MainMap)
            MainMapBuildMgr.Inst.pMainMap?.ShowMainMap();
        if (type == ShowCameraType.SportRoom)
            SportRoomMapMgr.Inst.ShowSportRoomMap(id);

        // The run is handed the view it replaces, since the fields no longer hold it.
        if (type == ShowCameraType.MiniGameRun)
            MiniRunMapMgr.Inst.ShowMiniRunMap(fromType, fromId);

        SoundMgr.Inst.PlayEffectSound(SoundType.ClickWuxiao);
    }

    public void OnSceneDestroyCall()
    {
        MainMapBuildMgr.Inst.OnSceneDestroyCall();
        SportRoomMapMgr.Inst.OnSceneDestroyCall();

        MiniRunMapMgr.Inst.OnSceneDestroyCall();
    }
}
