/*
 * Pays the claimable reward, starts the next step and then refreshes the dot and the entry. A box
 * reward without room returns before anything changes, so it stays claimable.
 */
namespace Purrspire.Game.Shop;

// Paying a step out.
public sealed partial class OnLineRewardMgr
{
    /// <param name="showPos">The point on the screen that gold and gems fly from.</param>
    public void OnOnLineRewardGetRewardCall(Vec2 showPos)
    {
        var reward = CurrentReward;
        if (!IsHaveCanGetReward() || (reward.Kind == ShopRewardKind.MergeBox && !ShopMgr.CheckRoomForBoxes(reward.Count)))
            return;

        if (reward.Kind == ShopRewardKind.MergeBox)
            MergeBoxMgr.Inst.OnGetBoxCall(reward.Id, (int)reward.Count, shouldRefresh: true);
        else if (reward.Kind == ShopRewardKind.Item)
            reward.AddToWallet();

        if (reward.Flies)
            reward.Fly(showPos, RewardPickForm.ScreenPoint);
        else
            UIMapFormsMgr.Inst.ShowGetRewardForm([(int)reward.Kind], [reward.Id], [reward.Count]);

        // Must follow the payout, as it replaces CurrentReward; the refreshes below then show the
        // new step.
        StartStep(m_nOnLineRewardCurLv + 1);
        pMainMenuBtnActivites?.RefreshDotShow();
        pActivityItemOnlineReward?.RefreshUIShow();
    }
}
