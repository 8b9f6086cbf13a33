namespace Purrspire.Game.Goals;

/// <summary>What the rewards of tasks, achievements and challenges have in common.</summary>
internal static class GoalReward
{
    /// <summary>Gold and gems fly to their HUD counters, which then count up by themselves.</summary>
    public static bool Flies(int itemId) => itemId is GameStaticDataMgr.pItemGoldId or GameStaticDataMgr.pItemGemId;

    public static long MinutesOfIncome(float minutes) => (long)(minutes * PlayerMgr.Inst.m_nPlayerIncomeNum);

    /// <summary>Shows an item that the caller grants: gold and gems in flight, anything else in the reward window.</summary>
    /// <param name="from">Where a flight starts; null for the middle of the screen.</param>
    public static void Show(int itemId, long count, Node? from = null)
    {
        if (Flies(itemId))
            Reward.Item(itemId, count).Fly(from);
        else
            ShowInWindow(itemId, count);
    }

    public static void ShowInWindow(int itemId, long count) =>
        UIMapFormsMgr.Inst.ShowGetRewardForm([(int)ShopRewardKind.Item], [itemId], [count]);
}
