/*
 * Shows the button while at least one activity has an entry, and its dot while a reward can be
 * claimed. The button registers itself in the three managers, whose unlock calls lead back to
 * RefreshOnGameStart.
 */
namespace Purrspire.Game.Shop;

/// <summary>The HUD's button for the activities, with a red dot while one has something to claim.</summary>
public sealed class MainMenuBtnActivites : Component
{
    public Button m_pBtn { get; private set; } = null!;

    public MainMenuBtnActivites InitUI()
    {
        m_pBtn = Node.Get<Button>().OnClick(OnBtnClick);
        // Stays hidden until RefreshOnGameStart has looked at the activities' states.
        Node.Active = false;
        Register(this);
        return this;
    }

    public void RefreshOnGameStart()
    {
        Register(this);
        Node.Active = ActiveActivities.Online || ActiveActivities.SignIn || ActiveActivities.SevenDays;
        RefreshDotShow();
    }

    /// <summary>A wait may have ended while the HUD was hidden.</summary>
    public void RefreshOnMapFormsShow() => RefreshOnGameStart();

    /// <summary>
    /// The online and seven-day managers skip a missing button, so changes made meanwhile show only
    /// after RefreshOnMapFormsShow registers it again and reads the states afresh.
    /// </summary>
    public void OnMapFormsHideCall() => Register(null);

    /// <summary>
    /// The online check needs no state beside it, as IsHaveCanGetReward itself requires a running
    /// chain.
    /// </summary>
    public void RefreshDotShow() => Node.Find("ObjRedDotTip").Active = OnLineRewardMgr.Inst.IsHaveCanGetReward()
        || (ActiveActivities.SignIn && DailyAttendMgr.Inst.IsHaveCanGetRewardItem())
        || (ActiveActivities.SevenDays && SevenDayChallengeMgr.Inst.IsHaveCanGetRewardItem());

    public void OnBtnClick() => UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.Activites);

    public void OnUnlockOnlineFuncCall() => RefreshOnGameStart();

    public void OnUnlockDailyAttendFuncCall() => RefreshOnGameStart();

    public void OnUnlockSevenDayChallengeFuncCall() => RefreshOnGameStart();

    public void SetBtnTouchEnableState(bool state) => Node.SetTouchEnable(state);

    private static void Register(MainMenuBtnActivites? button)
    {
        OnLineRewardMgr.Inst.pMainMenuBtnActivites = button;
        DailyAttendMgr.Inst.pMainMenuBtnActivites = button;
        SevenDayChallengeMgr.Inst.pMainMenuBtnActivites = button;
    }
}
