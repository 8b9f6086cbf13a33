/*
 * Draws the online rewards from OnLineRewardMgr's state and passes a claim back to it. The manager
 * drives the updates: the time as the timer counts, the whole entry when a wait ends or a reward
 * is claimed. InitUI has to run first, since the refreshes use the nodes it finds.
 */
namespace Purrspire.Game.Shop;

/// <summary>The online rewards' entry in the activities window.</summary>
public sealed class ActivityItemOnlineReward : Component
{
    private const int NotReadyLangId = 101;

    private Label m_pTextTime = null!;
    private Node m_pBtnGet = null!;
    private Image m_pImgItemIcon1 = null!;

    private static OnLineRewardMgr Rewards => OnLineRewardMgr.Inst;

    public ActivityItemOnlineReward InitUI()
    {
        m_pTextTime = Node.Find<Label>("TextTime");
        m_pBtnGet = Node.Find<Button>("BtnGet").OnClick(OnBtnGetClick).Node;
        m_pImgItemIcon1 = m_pBtnGet.Find<Image>("ImgItemIcon");
        return this;
    }

    public void RefreshOnItemShow()
    {
        RefreshUIShow();
        Node.Active = true;
    }

    public void RefreshUIShow()
    {
        var state = Rewards.GetOnLineRewardSystemState();
        // A locked chain shows neither the button nor the tick.
        m_pBtnGet.Active = state == ActivityState.Running;
        Node.Find("ImgAllDone").Active = state == ActivityState.Finished;
        m_pImgItemIcon1.Picture = Rewards.CurrentReward.Icon;
        m_pBtnGet.Find<Label>("TextItemNum").Text = Rewards.CurrentReward.CountText;
        // Without a timer the time left is shown as 0.
        RefreshTimeShow(Rewards.GetOnLineRewardTimer()?.GetLastTime() ?? 0);
        RefreshDotShow();
    }

    public void RefreshDotShow()
    {
        var isReady = Rewards.IsHaveCanGetReward();
        m_pBtnGet.Find("ObjRedDotTip").Active = isReady;
        // The quiet tone does not disable the button: a press during the wait still brings the
        // tip.
        m_pBtnGet.SetTone(isReady ? Tone.Go : Tone.Quiet);
    }

    public void RefreshTimeShow(int lastTime) => m_pTextTime.Text = ClockText.Minutes(lastTime);

    public void OnTimerEndCall() => RefreshUIShow();

    public void OnBtnGetClick()
    {
        // Only a wait gives the tip. In other states the manager checks for itself whether there
        // is a reward to pay.
        if (Rewards.GetOnLineRewardCurState() == OnLineStepState.Waiting)
            UIMapFormsMgr.Inst.ShowTip(ActivitesConfigMgr.Inst.GetActivityLangByLangId(NotReadyLangId));
        else
            Rewards.OnOnLineRewardGetRewardCall(m_pImgItemIcon1.Node.Position);
    }
}
