namespace Purrspire.Game.Building;

// Coming into view and leaving it, and where the camera looks.
public sealed partial class SportRoomMap
{
    private const float PanDelay = 0.1f;
    private const float PopularityTipDelay = 0.2f;

    // Canvas pixels that a machine, from its foot, needs clear of the top of the screen: the HUD, the machine and its tips.
    private const float ClearAbove = 560;

    // The same under its foot: the HUD's bottom bar and a margin.
    private const float ClearBelow = 330;

    private Sequence? m_pForcusSeq;

    /// <summary>A point to pan to at the next display.</summary>
    public Node? m_pShowForcusTrans { get; set; }

    public void ShowRoom(int usePosTag, bool isUnlock)
    {
        m_pCmvCam.SwitchOn();

        m_pMiniGameEntrance?.RefreshOnRoomShow();

        if (DeviceAt(usePosTag) is { } device)
        {
            if (isUnlock)
                device.OnSportRoomDeviceUnlockCall(isNewTypeRankDevice: false);
            OnGoToTipFoucusTransform(device.Node);
        }

        RefreshDeviceTouchShow(shouldRefreshBtn: true);

        ContinueGoToTip();

        if (m_pShowForcusTrans is { } point)
            OnGoToTipFoucusTransform(point);
        m_pShowForcusTrans = null;

        RoomRichCatMgr.Inst.OnShowSportRoomCall(m_nSportRoomId);
    }

    /// <summary>
    /// The room is about to be shown: its art, and that of the HUD and of any window over it, can be made ready meanwhile.
    /// Theirs comes first, as it is a small part of a page, which is ready in a frame or two, while the room's whole pages
    /// take longer.
    /// </summary>
    /// <param name="buildWindowAt">The device at which the room will open its build window on entry, if it will.</param>
    public void Foresee(DeviceConfigData? buildWindowAt = null)
    {
        SportRoomMapMgr.Inst.ForeseeUiOf(m_nSportRoomId, buildWindowAt);
        m_pCmvCam.Foresee();
    }

    public void HideRoom()
    {
        m_pCmvCam.SwitchOff();

        RoomRichCatMgr.Inst.OnHideSportRoomCall(m_nSportRoomId);
    }

    public void OnGoToTipFoucusTransform(Node point)
    {
        m_pForcusSeq?.Kill();
        m_pForcusSeq = Tween.After(PanDelay, () => LookAt(point), Node);
    }

    public void ShowGoToTipRenQiTip() => UIMapFormsMgr.Inst.pMainMenuForm1.GetMainMenuBtnRoomDeviceUnlock().ShowGoToTipMood();

    public void ShowGoToMiniGameTip()
    {
        if (m_pMiniGameEntrance?.Node is not { } entrance)
            return;

        m_pShowForcusTrans = entrance;
        SportRoomMapMgr.Inst.pSportMapTouchTip?.ShowHandTouchTip(entrance.Position, GoToTipMgr.m_nTipLastTime);
    }

    private void ContinueGoToTip()
    {
        var tips = GoToTipMgr.Inst;
        if (tips.WantedDevice is { } device)
            RoomBuildForm.OpenAt(device);
        else if (tips.m_pCurTipType == GoToTipType.IncreaseMood)
            Tween.After(PopularityTipDelay, ShowRenQiTipIfStillWanted, Node);
        else if (tips.m_pCurTipType == GoToTipType.MiniGame)
            ShowGoToMiniGameTip();
    }

    // A hand that came after its tip's end would stay for good.
    private void ShowRenQiTipIfStillWanted()
    {
        if (GoToTipMgr.Inst.m_pCurTipType == GoToTipType.IncreaseMood)
            ShowGoToTipRenQiTip();
    }

    // Only up and down, and only as far as needed: both columns of machines stay in view, as the player left the room.
    private void LookAt(Node point) => m_pCmvCam.ShowHeight(point.Position.Y, ClearAbove, ClearBelow);
}
