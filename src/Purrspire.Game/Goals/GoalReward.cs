namespace Purrspire.Game.Goals;

/// <summary>What the rewards of tasks, achievements and challenges have in common.</summary>
internal static class GoalReward
{
    /// <summary>A target in gold: nothing while there is no income yet, for start-up to deal again.</summary>
    public static long MinutesOfIncome(float minutes) => (long)(minutes * PlayerMgr.Inst.m_nPlayerIncomeNum);

    /// <summary>A prize in gold: at least a coin, also before the first machine.</summary>
    public static long GoldOfMinutes(float minutes) => Math.Max(1, (long)(minutes * PlayerMgr.Inst.RewardIncome));

    /// <summary>Shows an item that the caller grants: gold and gems in flight, anything else in the reward window.</summary>
    /// <param name="from">Where a flight starts; null for the middle of the screen.</param>
    public static void Present(this Reward reward, Node? from = null)
    {
        if (reward.Flies)
            reward.Fly(from);
        else
            UIMapFormsMgr.Inst.ShowGetRewardForm([(int)reward.Kind], [reward.Id], [reward.Count]);
    }

    /// <summary>The player takes the reward of a task, if it is met.</summary>
    public static void Claim(this TaskDataClass task, Node? from = null)
    {
        if (!task.IsMet)
            return;

        task.Reward.Present(from);
        TaskMgr.Inst.OnTaskSubmitCall(task.Id);
    }
}
