namespace Purrspire.Driver;

/// <summary>Saves with tasks, achievements and challenges under way.</summary>
public static class GoalSaves
{
    /// <summary>Puts tasks in the slots, from the first on.</summary>
    public static PreparedSave WithTasks(this PreparedSave save, params int[] taskIds) =>
        taskIds.Index().Aggregate(save, (next, slot) => next
            .With($"{SaveDataDefine.DS_CurShowTaskId}{slot.Index + 1}", slot.Item)
            .With($"{SaveDataDefine.DS_TaskState}{slot.Item}", (int)TaskState.Taken));

    public static PreparedSave WithAchievement(this PreparedSave save, int id, AchieveState state, long progress) =>
        save.With($"{SaveDataDefine.DS_AchieveTaskData}{id}", SaveText.Fields((int)state, progress));

    /// <summary>Unlocks the challenges and fills a slot. The slots left out draw a task at start-up.</summary>
    public static PreparedSave WithChallenge(this PreparedSave save, int slot, int taskId, long progress, long target)
    {
        var state = progress < target ? ChallengeTaskState.Running : ChallengeTaskState.Complete;
        return save.WithFunctions(GameFuncType.FuncChallengeTask)
            .With($"{SaveDataDefine.DS_ChallengeTaskData}{slot}", SaveText.Fields((int)state, taskId, target, progress));
    }

    /// <summary>The day's points, and the states of the first chests.</summary>
    public static PreparedSave WithActivity(this PreparedSave save, int points, params ActiveRewardState[] chests)
    {
        var phases = Enumerable.Range(0, ChallengeTaskMgr.PhaseCount).Select(i => $"0+0+0+{(int)chests.ElementAtOrDefault(i)}");
        return save.With(SaveDataDefine.DS_ChallengeTaskActiveData, $"{points}_{string.Join('_', phases)}");
    }
}
