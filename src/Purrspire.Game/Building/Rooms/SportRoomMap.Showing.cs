namespace Purrspire.Game.Building;

// Coming into view and leaving it, and where the camera looks.
public sealed partial class SportRoomMap
{
    private const float PanDelay = 0.1f;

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

        // TODO(tutorial): in room 1, by nCurGuideId: 1018 ShowGameGuide_1018, 1022 ShowGameGuide_1022_1, 1027 ShowGameGuide_1027_1,
        // 1029 ShowGameGuide_1029_1, 1033 ShowGameGuide_1033_1; in room 2: 6008 ShowGameGuide_6008

        RefreshDeviceTouchShow(shouldRefreshBtn: true);

        // TODO(tutorial): by GoToTipMgr's current tip: DeviceUnlock opens RoomMapBuild with "RoomPage,ListPos,Id" of its device;
        // IncreaseMood calls MainMenuBtnRoomDeviceUnlock.ShowGoToTipMood() after 0.2 s (ShowGoToTipRenQiTip); MiniGame calls
        // ShowGoToMiniGameTip: with an entrance, m_pShowForcusTrans = it and the hand shows on it for 5 s

        if (m_pShowForcusTrans is { } point)
            OnGoToTipFoucusTransform(point);
        m_pShowForcusTrans = null;

        RoomRichCatMgr.Inst.OnShowSportRoomCall(m_nSportRoomId);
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

    private void LookAt(Node point) => m_pCmvCam.CamvShowPos(point.Position);
}
