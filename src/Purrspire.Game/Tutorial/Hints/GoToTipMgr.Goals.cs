/*
 * Starts a tip for a goal and takes the player towards it, by a route that depends on the view
 * being shown. Each way calls StartTip with its kind, then opens a window, points at something or
 * changes the view. Where the goal lies on the main map and the player is elsewhere, the first
 * half ends with the journey, and ContinueOnMainMap picks the second half by m_pCurTipType. The
 * RoomAhead methods foretell a journey without starting a tip.
 */
namespace Purrspire.Game.Tutorial;

// The way to each goal. Those that answer true want the asking window to close.
public sealed partial class GoToTipMgr
{
    private const string NoBuilding = "0";
    private const string FirstPage = "1";

    /// <summary>
    /// Tries the nearest way first: the build window if the device's room is on screen, then a trip
    /// to that room if it is unlocked. For a locked room the room itself must be bought, so the
    /// main map's build window opens at it, or the tip is restarted as a MainMapBuild one that
    /// leads to the map.
    /// </summary>
    public bool ShowGoToTipDeviceUnlock(int deviceId)
    {
        StartTip(GoToTipType.DeviceUnlock, deviceId);
        // WantedDevice is read after StartTip, which is given the id. An unknown device still
        // answers true.
        if (WantedDevice is not { } device)
            return true;

        if (View.IsShowingRoom(device.RoomPage))
            RoomBuildForm.OpenAt(device);
        else if (MainMapBuildMgr.Inst.IsMainMapBuildUnlock(device.RoomPage))
            SportRoomMapMgr.Inst.GoToRoom(device.RoomPage, device.ListPos);
        else if (View.IsShowingMainMap)
            Forms.ShowMapUIForm(UIMapFormsType.MainMapBuild, SaveText.Of(device.RoomPage));
        else
            ShowGoToTipMainMapBuild(device.RoomPage);
        return true;
    }

    /// <summary>The room that <see cref="ShowGoToTipDeviceUnlock"/> would take the player into now; 0 for none.</summary>
    public int RoomAheadOfDeviceUnlock(int deviceId) =>
        DeviceConfigMgr.Inst.GetDeviceConfigDataByDeviceId(deviceId) is { } device && !View.IsShowingRoom(device.RoomPage)
        && MainMapBuildMgr.Inst.IsMainMapBuildUnlock(device.RoomPage)
            ? device.RoomPage
            : 0;

    /// <summary>
    /// The device at which the room that <see cref="ShowGoToTipDeviceUnlock"/> would take the player into opens its build
    /// window on entry; none where it would enter no room.
    /// </summary>
    public DeviceConfigData? BuildWindowAheadOfDeviceUnlock(int deviceId) =>
        RoomAheadOfDeviceUnlock(deviceId) > 0 ? DeviceConfigMgr.Inst.GetDeviceConfigDataByDeviceId(deviceId) : null;

    /// <summary>
    /// From another view this only travels to the main map; ContinueOnMainMap then opens the
    /// window.
    /// </summary>
    public bool ShowGoToTipMainMapBuild(int buildId)
    {
        StartTip(GoToTipType.MainMapBuild, buildId);
        return OpenOnMainMap(UIMapFormsType.MainMapBuild, m_sTipParaStr);
    }

    public bool ShowGoToTipEarnGolds() => LeadToBoxCats(GoToTipType.EarnGolds);

    public bool ShowGoToTipSolicitedCustomer() => LeadToBoxCats(GoToTipType.SolicitedCustomer);

    /// <summary>Leads to the cheapest device on sale; false when there is none.</summary>
    public bool ShowGoToTipIncreaseMood()
    {
        // Started before the search, so the tip has changed even when the answer is false.
        StartTip(GoToTipType.IncreaseMood);
        if (CheapestOnSale() is not { } device)
            return false;

        var rooms = SportRoomMapMgr.Inst;
        if (View.IsShowingRoom(device.RoomPage))
            rooms.GetSportRoomMapByRoomId(device.RoomPage)?.ShowGoToTipRenQiTip();
        else
            rooms.GoToRoom(device.RoomPage, device.ListPos);
        return true;
    }

    /// <summary>The room that <see cref="ShowGoToTipIncreaseMood"/> would take the player into now; 0 for none.</summary>
    public int RoomAheadOfIncreaseMood() =>
        CheapestOnSale() is { } device && !View.IsShowingRoom(device.RoomPage) ? device.RoomPage : 0;

    public bool ShowGoToTipSubmitChallengeTask()
    {
        StartTip(GoToTipType.SubmitChallengeTask);
        Forms.ShowMapUIForm(UIMapFormsType.ChallengeTask);
        return true;
    }

    /// <summary>
    /// From a room the player is not moved but shown the back button, and tapping it hides the
    /// hand. ContinueOnMainMap opens the window after that.
    /// </summary>
    public bool ShowGoToTipOpenMergeBox()
    {
        StartTip(GoToTipType.OpenMergeBox);
        if (View.IsShowingMainMap)
        {
            Forms.ShowMapUIForm(UIMapFormsType.MergeBox);
        }
        else if (View.IsShowingAnyRoom && Forms.pMainMenuForm1.OrNull()?.GetBtnBackToMainMap() is { } back)
        {
            PointAt(back.Node);
            back.SetGoToTipBtnClickCallFunc(HideHand);
        }

        return true;
    }

    public bool ShowGoToTipCatLvUp(int catId)
    {
        StartTip(GoToTipType.CatLvUp, catId);
        return OpenOnMainMap(UIMapFormsType.CatIllustrated, FirstPage);
    }

    public bool ShowGoToTipStockLvUp() => LeadToFunction(GoToTipType.StockLvUp);

    public bool ShowGoToTipOfflineLvUp() => LeadToFunction(GoToTipType.OfflineLvUp);

    public bool ShowGoToTipAutoCusomerLvUp() => LeadToFunction(GoToTipType.AutoCustomerLvUp);

    /// <summary>
    /// A room that is missing or has no entrance returns before StartTip, so a tip already under
    /// way is left alone.
    /// </summary>
    public void ShowGoToMiniGame(int miniGameId)
    {
        var roomId = MiniGameDataMgr.Inst.GetMiniGameRoomId(miniGameId);
        if (SportRoomMapMgr.Inst.GetSportRoomMapByRoomId(roomId) is not { m_pMiniGameEntrance: not null } room)
            return;

        StartTip(GoToTipType.MiniGame);
        if (View.IsShowingRoom(roomId))
            room.ShowGoToMiniGameTip();
        else
            SportRoomMapMgr.Inst.GoToRoom(roomId);
    }

    public void ShowSportRoomDeviceUnlockBackWeakGuide()
    {
        StartTip(GoToTipType.SportRoomBackWeakGuide);
        MainMapBoxCatMgr.Inst.SetShouldShowBoxCatTouchTip(true);
    }

    /// <summary>Carries on with a tip that began in another view.</summary>
    public void ContinueOnMainMap()
    {
        // Kinds without a case, such as DeviceUnlock, have nothing to carry on here.
        switch (m_pCurTipType)
        {
            case GoToTipType.MainMapBuild or GoToTipType.StockLvUp or GoToTipType.OfflineLvUp or GoToTipType.AutoCustomerLvUp:
                Forms.ShowMapUIForm(UIMapFormsType.MainMapBuild, SaveText.Of(FirstRoomId));
                break;
            case GoToTipType.EarnGolds or GoToTipType.SolicitedCustomer:
                MainMapBoxCatMgr.Inst.SetShouldShowBoxCatTouchTip(true);
                break;
            case GoToTipType.OpenMergeBox:
                Forms.ShowMapUIForm(UIMapFormsType.MergeBox);
                break;
            case GoToTipType.CatLvUp:
                Forms.ShowMapUIForm(UIMapFormsType.CatIllustrated, FirstPage);
                break;
        }
    }

    /// <summary>
    /// Rooms with no device to offer are dropped before the costs are compared: 300, none and 200
    /// give the device at 200. With no offers at all the result is null, which callers test for.
    /// </summary>
    private static DeviceConfigData? CheapestOnSale() => SportRoomMapMgr.Inst.OpenRooms
        .Select(room => room.m_pCanLvUpDeviceConfigData).OfType<DeviceConfigData>().MinBy(next => next.Cost);

    /// <summary>
    /// Answers true on both paths, though off the main map the window is not yet open and paraStr
    /// goes unused.
    /// </summary>
    private static bool OpenOnMainMap(UIMapFormsType form, string paraStr)
    {
        if (View.IsShowingMainMap)
            Forms.ShowMapUIForm(form, paraStr);
        else
            MainMapBuildMgr.GoToMainMap();
        return true;
    }

    /// <summary>
    /// Passes NoBuilding in place of a room's id, since the goal is a function and not a room.
    /// </summary>
    private bool LeadToFunction(GoToTipType kind)
    {
        StartTip(kind);
        return OpenOnMainMap(UIMapFormsType.MainMapBuild, NoBuilding);
    }

    /// <summary>
    /// On the main map the box cats' touch tip goes on at once; from a room ContinueOnMainMap turns
    /// it on after the journey. In any other view only the tip's kind is set.
    /// </summary>
    private bool LeadToBoxCats(GoToTipType kind)
    {
        StartTip(kind);
        if (View.IsShowingMainMap)
            MainMapBoxCatMgr.Inst.SetShouldShowBoxCatTouchTip(true);
        else if (View.IsShowingAnyRoom)
            MainMapBuildMgr.GoToMainMap();
        return true;
    }
}
