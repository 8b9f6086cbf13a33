namespace Purrspire.Game.Building;

/// <summary>The registry of the rooms and their queue points, and what the next room display should look at.</summary>
public sealed class SportRoomMapMgr : Singleton<SportRoomMapMgr>
{
    private readonly OrderedDictionary<int, SportRoomMap> m_pSportRoomMaps = [];
    private readonly Dictionary<DeviceType, int> m_pUnlockTypeDeviceNumDic = [];
    private readonly Dictionary<int, ObjWaitDot> m_pWaitDotDic = [];

    // What an entry shows over a room, foreseen into a list kept for the next forecast.
    private readonly DrawList m_pForeseenUi = new() { KeepsStill = false };

    /// <summary>The machines that cats can use, over all rooms.</summary>
    public int m_nAllUnlockTypeDeviceNum { get; private set; }

    public UnlockDeviceRenQiTip? pUnlockDeviceRenQiTip { get => field.OrNull(); set; }
    public UnlockDeviceYanWuAnim? pUnlockDeviceYanWuAnim { get => field.OrNull(); set; }
    public SportMapTouchTip? pSportMapTouchTip { get => field.OrNull(); set; }

    /// <summary>The position that the next room display looks at; 0 for none.</summary>
    public int nShowSportRoomUseDevicePosTag { get; set; }

    /// <summary>Whether the next room display also plays the unlock at that position.</summary>
    public bool bShowSportRoomIsDoUnlock { get; set; }

    public IEnumerable<SportRoomMap> OpenRooms =>
        m_pSportRoomMaps.Values.Where(room => MainMapBuildMgr.Inst.IsMainMapBuildUnlock(room.m_nSportRoomId));

    public void AddSportRoomMap(int roomId, SportRoomMap room)
    {
        if (!m_pSportRoomMaps.TryAdd(roomId, room))
            Log.Info($"已有房间房间{roomId}");
    }

    public SportRoomMap? GetSportRoomMapByRoomId(int roomId) => m_pSportRoomMaps.GetValueOrDefault(roomId);

    public void AddWaitDot(ObjWaitDot waitDot)
    {
        if (!m_pWaitDotDic.TryAdd((int)waitDot.m_eWaitDeviceType, waitDot))
            Log.Error($"已经拥有设备{waitDot.m_eWaitDeviceType}的排队点了");
    }

    public ObjWaitDot? GetObjWaitDotByDeviceType(int deviceType) => m_pWaitDotDic.GetValueOrDefault(deviceType);

    public void RefreshUnlockTypeDeviceNumDic(DeviceType type, int count)
    {
        m_pUnlockTypeDeviceNumDic[type] = count;
        m_nAllUnlockTypeDeviceNum = m_pUnlockTypeDeviceNumDic.Values.Sum();
    }

    /// <summary>Switches the view and the HUD to a room, looking at one of its positions if given.</summary>
    public void GoToRoom(int roomId, int posTag = 0, bool isUnlock = false)
    {
        if (!ShowCameraMgr.Inst.IsShowingRoom(roomId))
            (nShowSportRoomUseDevicePosTag, bShowSportRoomIsDoUnlock) = (posTag, isUnlock);
        ShowCameraMgr.Inst.ChangeCurShowCamera(ShowCameraType.SportRoom, roomId);
        UIMgr.Inst.ChangeCurShowUI(ShowUIType.MainMapAndSportRoomUI, UIMgr.SportRoomUIIdBase + roomId);
    }

    /// <summary>
    /// A room is about to be shown: its art can be made ready meanwhile. Nothing for none (0), or for the room on screen.
    /// </summary>
    /// <param name="buildWindowAt">The device at which the room will open its build window on entry, if it will.</param>
    public void Foresee(int roomId, DeviceConfigData? buildWindowAt = null)
    {
        if (roomId > 0 && !ShowCameraMgr.Inst.IsShowingRoom(roomId))
            GetSportRoomMapByRoomId(roomId)?.Foresee(buildWindowAt);
    }

    /// <summary>
    /// Foresees what entering a room shows over its world: the HUD's quick buy, whose offer in the room may come from any
    /// room's page, and the build window if the entry opens it. The rest of the HUD stands on pages that every screen draws.
    /// </summary>
    public void ForeseeUiOf(int roomId, DeviceConfigData? buildWindowAt = null)
    {
        if (Stage.Current.Find<IArtForecast>() is not { } forecast)
            return;

        m_pForeseenUi.Begin();
        UIMapFormsMgr.Inst.pMainMenuForm1.GetMainMenuBtnRoomDeviceUnlock().ForeseeIn(roomId, m_pForeseenUi);
        if (buildWindowAt?.RoomPage == roomId)
            RoomBuildForm.ForeseeAt(buildWindowAt, m_pForeseenUi);
        m_pForeseenUi.End();
        if (!m_pForeseenUi.Batches.IsEmpty)
            forecast.Expect(m_pForeseenUi);
    }

    public void ShowSportRoomMap(int roomId)
    {
        // Used once: left standing, an old unlock would replay in whichever room is shown next.
        var (posTag, isUnlock) = (nShowSportRoomUseDevicePosTag, bShowSportRoomIsDoUnlock);
        (nShowSportRoomUseDevicePosTag, bShowSportRoomIsDoUnlock) = (0, false);
        m_pSportRoomMaps[roomId].ShowRoom(posTag, isUnlock);
    }

    public void HideSportRoomMap(int roomId) => m_pSportRoomMaps[roomId].HideRoom();

    public void HideAllSportRoomMap() => ForEachRoom(room => room.HideRoom());

    public void OnPlayerLvUpCall() => ForEachRoom(room => room.OnPlayerLvUpCall());

    public void OnUnlockDeviceItemNumChangeCall() => ForEachRoom(room => room.OnUnlockDeviceItemNumChangeCall());

    public void OnSceneDestroyCall()
    {
        m_pSportRoomMaps.Clear();
        m_pWaitDotDic.Clear();
    }

    private void ForEachRoom(Action<SportRoomMap> act)
    {
        foreach (var (_, room) in m_pSportRoomMaps)
            act(room);
    }
}
