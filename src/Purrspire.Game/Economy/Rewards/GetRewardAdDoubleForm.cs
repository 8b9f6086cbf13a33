/*
 * Adds a doubling button to the reward summary. A click holds on to the list being shown and
 * starts a video, whose callback, Double, grants each item once more. The cells are redrawn with
 * the doubled counts only if the window still shows that list.
 */
namespace Purrspire.Game.Economy;

/// <summary>The summary of a reward that a video can double, once.</summary>
public sealed class GetRewardAdDoubleForm() : RewardSummaryForm(UIMapFormsType.GetRewardAdDouble)
{
    private Node m_pBtnAdDouble = null!;

    protected override SoundType? CellSound => SoundType.ClickRuo2;

    public void OnBtnAdDoubleClick()
    {
        var offered = Rewards;
        ShowVideo("DoubleReward", () => Double(offered));
    }

    protected override void OnInitUI()
    {
        base.OnInitUI();
        m_pBtnAdDouble = Bind("BtnAdDouble", OnBtnAdDoubleClick).Node;
    }

    protected override void OnShow(string paraStr)
    {
        base.OnShow(paraStr);
        // Double hides the button, so each showing has to set it again.
        m_pBtnAdDouble.Active = GameGuideMgr1.Inst.nCurGuideId != GuideStep.FirstBoxReward;
    }

    protected override void AfterFormShowAnim()
    {
        base.AfterFormShowAnim();
        SoundMgr.Inst.PlayEffectSound(SoundType.ClickRuo2);
    }

    private void Double(List<Reward> offered)
    {
        // The back key can close the window while the video plays. The video still pays, but for the reward it was offered on.
        var isStillShown = offered == Rewards && m_bIsActive && !m_bIsDoShowOrHideAnim;
        for (var i = 0; i < offered.Count; i++)
        {
            var reward = offered[i];
            if (reward.Kind != ShopRewardKind.Item)
            {
                Log.Error("奖励不能是宝箱，无法计算宝箱界面空余位置");
                continue;
            }

            // Adds one more share, not the doubled count: for 5 offered, 5 are added here and the
            // cell then reads 10.
            ItemMgr.Inst.AddItemCount(reward.Id, reward.Count, shouldRefresh: !reward.Flies || !isStillShown);
            if (GameCacheDataMgr.Inst.HaveExtraChipId(reward.Id))
                GameCacheDataMgr.Inst.AddExtraChip(reward.Id, reward.Count);
            offered[i] = reward with { Count = 2 * reward.Count };
        }

        if (!isStillShown)
            return;

        m_pBtnAdDouble.Active = false;
        // Stays raised until the cells have popped in, which holds off whatever checks it, such as
        // Double itself.
        m_bIsDoShowOrHideAnim = true;
        FillCells();
        PopCells(() => m_bIsDoShowOrHideAnim = false);
    }
}
