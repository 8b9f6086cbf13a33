namespace Purrspire.Game.Economy;

// The hints for a player who has been idle.
public sealed partial class MainMenuForm1
{
    private const int NoRoomHint = 0;
    private const int DeviceHintTag = 1;
    private const int BackHintTag = 2;

    private int m_nSportRoomWeakGuideTag;

    private HudHint TaskHint => Node.Find<HudHint>("ObjBottom/TaskWeakGuide");
    private HudHint DeviceHint => Node.Find<HudHint>("ObjBottom/SportRoomWeakGuide");
    private HudHint BackHint => Node.Find<HudHint>("ObjBottom/SportRoomBackWeakGuide");

    public void ShowMainTaskWeakGuide(bool isAfterGuide)
    {
        m_nSportRoomWeakGuideTag = NoRoomHint;
        // TODO(tutorial): the bubble also needs WeakGuideMgr.Inst.ShouldShowMainTaskWeakGuideTextTip(), and is then reported
        // with OnShowMainTaskWeakGuideTextTipCall().
        TaskHint.Show(withBubble: !isAfterGuide);
    }

    public void HideMainTaskWeakGuide()
    {
        m_nSportRoomWeakGuideTag = NoRoomHint;
        TaskHint.Hide();
    }

    /// <summary>Points at the device shortcut if the player can afford this room's next device, or else at the way out.</summary>
    public void ShowSportRoomDeviceUnlockWeakGuide()
    {
        var device = MainMenuBtnRoomDeviceUnlock.NextDeviceOf(ShowCameraMgr.Inst.m_nCurShowCameraId);
        if (device is not null && Price.Gold(device.Cost).IsAffordable)
        {
            m_nSportRoomWeakGuideTag = DeviceHintTag;
            // TODO(tutorial): the bubble needs WeakGuideMgr.Inst.ShouldShowSportRoomDeviceUnlockWeakGuideTextTip(), and is then
            // reported with OnShowSportRoomDeviceUnlockWeakGuideTextTipCall().
            DeviceHint.Show(withBubble: true);
            return;
        }

        m_nSportRoomWeakGuideTag = BackHintTag;
        // TODO(tutorial): the bubble needs WeakGuideMgr.Inst.ShouldShowSportRoomDeviceUnlockBackWeakGuideTextTip(), and is then
        // reported with OnShowSportRoomDeviceUnlockBackWeakGuideTextTipCall().
        BackHint.Show(withBubble: true);
    }

    /// <summary>Answers which was showing: 0 neither, 1 the device hint, 2 the way out.</summary>
    public int HideSportRoomDeviceUnlockWeakGuide()
    {
        var shown = m_nSportRoomWeakGuideTag;
        m_nSportRoomWeakGuideTag = NoRoomHint;
        DeviceHint.Hide();
        BackHint.Hide();
        return shown;
    }
}
