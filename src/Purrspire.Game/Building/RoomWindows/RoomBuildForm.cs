namespace Purrspire.Game.Building;

/// <summary>The window in which a room's devices are bought: a row for each position, and a tab for each room.</summary>
public sealed class RoomBuildForm() : AnimatedForm(UIMapFormsType.RoomMapBuild)
{
    private const float RowStep = 440;
    private const float RowsMargin = 93;
    private const float TabStep = 235;
    private const float TabsMargin = 25;

    private static readonly Vec2 FirstRow = (522, -320);
    private static readonly Vec2 FirstTab = (105, -60);

    private readonly List<DeviceTypeItemTemplate> m_pItems = [];
    private readonly List<RoomPageIndexTemplate> m_pRoomPageIndexList = [];
    private ScrolVHNest m_pScrolAllTypes = null!;
    private int m_nShowRoomId;

    /// <summary>Opens the window with a device in view.</summary>
    public static void OpenAt(DeviceConfigData device) =>
        UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.RoomMapBuild, $"{device.RoomPage},{device.ListPos},{device.Id}");

    /// <summary>
    /// Adds what the window will show when it opens at a device, over the pages that every screen draws: the icons in the
    /// rows of the device's room, as large as the rows show them, so that their page can go onto the card with the room.
    /// </summary>
    public static void ForeseeAt(DeviceConfigData device, DrawList list)
    {
        foreach (var position in SportRoomDataMgr.Inst.GetSportRoomGameDataByRoomId(device.RoomPage)?.Positions ?? [])
            DeviceTypeItemTemplate.ForeseeIn(position, list);
    }

    /// <summary>Closes the window if it is open.</summary>
    public static void Close() => UIMapFormsMgr.Inst.HideMapForm(UIMapFormsType.RoomMapBuild);

    public void OnDeviceItemClickCall(int deviceId) =>
        UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.RoomDeviceInfo, SaveText.Of(deviceId));

    public void OnDeviceTypeUnlockCall() => HideForm();

    public void OnDeviceUnlockOrUseCall() => HideForm();

    public void OnRoomListUnlockBtnClickCall(int roomId) => ShowRoom(roomId, posTag: 0, deviceId: 0);

    public DeviceTypeItemTemplate? GetDeviceTypeItem(int roomId, int posTag) =>
        m_pItems.Find(row => row.IsTheSelItem(roomId, posTag));

    protected override void OnInitUI() => m_pScrolAllTypes = Find<ScrolVHNest>("ScrolAllTypes");

    /// <param name="paraStr">"room,position,device", the last two being what to bring into view, or 0.</param>
    protected override void OnShow(string paraStr)
    {
        var asked = Array.ConvertAll(paraStr.Split(','), SaveText.Int);
        ShowRoom(asked[0], asked[1], asked[2]);
    }

    protected override void OnShown()
    {
        SportRoomDataMgr.Inst.pRoomBuildForm = this;
        GameDotMgr.Inst.OnRoomBuildFormOpenCall();

        if (GoToTipMgr.Inst.WantedDevice is { } device)
            GetDeviceTypeItem(device.RoomPage, device.ListPos)?.ShowGoToTip(device.Id);
    }

    protected override void Release() => SportRoomDataMgr.Inst.pRoomBuildForm = null;

    private void ShowRoom(int roomId, int posTag, int deviceId)
    {
        // The rows are about to stand for other devices.
        GoToTipMgr.Inst.OnTargetPressed(GoToTipType.DeviceUnlock);

        m_nShowRoomId = roomId;
        ShowHeading();
        RefreshDeviceTypeListShow();
        ScrollToRow(ChooseRow(posTag, deviceId));
        RefreshRoomPage();
    }

    private void ShowHeading()
    {
        var table = MainBuildConfigMgr.Inst;
        var nameId = table.GetMainBuildConfigDataById(m_nShowRoomId)?.NameId ?? 0;
        m_pScrolAllTypes.Content.Find<Label>("TextRoomName").Text = table.GetMainBuildLangByLangId(nameId);
    }

    private void RefreshDeviceTypeListShow()
    {
        var positions = SportRoomDataMgr.Inst.GetSportRoomGameDataByRoomId(m_nShowRoomId)?.Positions ?? [];
        m_pScrolAllTypes.SetContentLength(positions.Count * RowStep + RowsMargin);
        while (m_pItems.Count < positions.Count)
        {
            var row = PoolMgr.Inst.GetObject<DeviceTypeItemTemplate>(PoolKeys.DeviceTypeItemTemplate, m_pScrolAllTypes.Content);
            row.InitUI(OnDeviceItemClickCall, OnDeviceTypeUnlockCall, m_pScrolAllTypes);
            row.Node.At(FirstRow - (0, RowStep * m_pItems.Count));
            m_pItems.Add(row);
        }

        for (var i = 0; i < m_pItems.Count; i++)
            m_pItems[i].InitData(positions.ElementAtOrDefault(i));
    }

    // The row to bring into view, with its cells scrolled to what matters in it; -1 for none.
    private int ChooseRow(int posTag, int deviceId)
    {
        var row = m_pItems.FindIndex(item => posTag > 0 ? item.IsTheSelItem(m_nShowRoomId, posTag) : item.OffersSale);
        if (row >= 0)
        {
            m_pItems[row].ScrollToDeviceId(deviceId);
            return row;
        }

        // The first row is in view anyway, so an upgrade further down is the one worth scrolling to.
        row = posTag > 0 || m_pItems.Count == 0 ? -1 : m_pItems.FindIndex(1, item => item.HaveOtherCanUnlockItem());
        if (row > 0)
            m_pItems[row].MakeCanUnlockItemCenter();
        return row;
    }

    private void ScrollToRow(int row) =>
        m_pScrolAllTypes.Offset = row < 0 ? 0 : row * RowStep - FirstRow.Y - m_pScrolAllTypes.Node.Size.Y / 2;

    private void RefreshRoomPage()
    {
        if (m_pRoomPageIndexList.Count == 0)
            AddTabs();
        m_pRoomPageIndexList.ForEach(tab => tab.RefreshUIShow(m_nShowRoomId));
    }

    private void AddTabs()
    {
        var (strip, roomIds) = (Find<ScrolVHNest>("ScrollRooms"), MainMapBuildMgr.Inst.m_pSportRoomIds);
        strip.SetContentLength(roomIds.Count * TabStep + TabsMargin);
        foreach (var roomId in roomIds)
        {
            var tab = PoolMgr.Inst.GetObject<RoomPageIndexTemplate>(PoolKeys.RoomPageIndexTemplate, strip.Content);
            tab.InitUI(roomId, OnRoomListUnlockBtnClickCall);
            tab.Node.At(FirstTab + (TabStep * m_pRoomPageIndexList.Count, 0));
            m_pRoomPageIndexList.Add(tab);
        }
    }
}
