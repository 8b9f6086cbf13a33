namespace Purrspire.Game.Economy;

// The hints for a player who has been idle.
public sealed partial class MainMenuForm1
{
    public const int BackHintTag = 2;

    private const int NoRoomHint = 0;
    private const int DeviceHintTag = 1;

    private int m_nSportRoomWeakGuideTag;

    private static WeakGuideMgr Hints => WeakGuideMgr.Inst;

    private HudHint TaskHint => Node.Find<HudHint>("ObjBottom/TaskWeakGuide");
    private HudHint DeviceHint => Node.Find<HudHint>("ObjBottom/SportRoomWeakGuide");
    private HudHint BackHint => Node.Find<HudHint>("ObjBottom/SportRoomBackWeakGuide");

    public void ShowMainTaskWeakGuide(bool isAfterGuide)
    {
        m_nSportRoomWeakGuideTag = NoRoomHint;
        TaskHint.Show(!isAfterGuide && Hints.ShouldShowMainTaskWeakGuideTextTip(), Hints.OnShowMainTaskWeakGuideTextTipCall);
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
            DeviceHint.Show(
                Hints.ShouldShowSportRoomDeviceUnlockWeakGuideTextTip(), Hints.OnShowSportRoomDeviceUnlockWeakGuideTextTipCall);
            return;
        }

        m_nSportRoomWeakGuideTag = BackHintTag;
        BackHint.Show(
            Hints.ShouldShowSportRoomDeviceUnlockBackWeakGuideTextTip(),
            Hints.OnShowSportRoomDeviceUnlockBackWeakGuideTextTipCall);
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
