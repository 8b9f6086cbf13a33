/*
 * Checks the challenge tasks, the pools that offer them by level, the preset tasks and the phases
 * of the activity chests. Tasks are first tested for their form, then each pool for having enough
 * tasks that a player of its level can do. IsDoable answers that for the pools and for the preset,
 * by way of the cats and devices available at the level. CheckPool also weighs the points a pool
 * yields against the highest phase.
 */
using static Purrspire.Game.Goals.ChallengeTaskType;

namespace Purrspire.Dev.Lint;

/// <summary>The four slots can always be filled with something doable, and the last chest can be had in a day.</summary>
internal sealed class ChallengeRules(Tables tables) : Rules(tables, TablePaths.ChallengeTask)
{
    private const int Slots = 4;
    private const int VisitsPerDay = 5;
    private const int ItemReward = 1;


    private ChallengeTaskConfigMgr Table => Data.Challenges;

    private int UnlockLevel => Data.LevelOf(GameFuncType.FuncChallengeTask);

    protected override void Check()
    {
        Unique(Table.m_pTaskConfigDataList, task => task.TaskId, "TaskId");
        foreach (var task in Table.m_pTaskConfigDataList) Require(task, IsWellFormed(task), "Param must fit the Type");

        Contiguous(Table.m_pPoolConfigDataList, pool => pool.Lv, "Level");
        foreach (var pool in Table.m_pPoolConfigDataList) CheckPool(pool);

        var preset = Table.pFirstChanllegeTaskIdList;
        // Both counts are needed: the list must have four entries, and after duplicates are
        // dropped four must still be doable.
        Require(preset.Count == Slots && preset.Distinct().Count(id => IsDoable(id, UnlockLevel)) == Slots,
            $"ChallengeTaskPreSet needs {Slots} distinct tasks that are doable when challenges unlock");
        var phases = Table.ActivePhases;
        // Prepending 0 pairs each phase with the one before it: 20, 50 gives (0, 20) and (20, 50).
        // The first phase must therefore be above 0.
        Require(phases.Prepend(0).Zip(phases).All(pair => pair.First < pair.Second), "the phases must rise");
    }

    private void CheckPool(ChallengeTaskPoolConfigData pool)
    {
        Weights(pool, pool.TaskWeightArr);
        foreach (var id in pool.TaskIdArr) Exists(pool, Table.GetTaskConfigDataByTaskId(id), $"task {id}");

        // Challenges are closed below their unlock level, so with an unlock at 8 the pool of level
        // 2 is judged by what level 8 can do.
        var level = Math.Max(pool.Lv, UnlockLevel);
        Require(pool, pool.TaskIdArr.Distinct().Count(id => IsDoable(id, level)) >= Slots,
            $"a pool needs {Slots} distinct tasks that are doable at its level");

        // A task that does not exist gives null, which Sum skips; it was reported above.
        var points = pool.TaskIdArr.Zip(pool.TaskWeightArr,
            (id, weight) => weight * Table.GetTaskConfigDataByTaskId(id)?.RewardActiveNum);
        // Compares the weighted average of points per task, times 20 tasks, with the top phase,
        // multiplied out to avoid a division. Tasks of 10 and 20 points with weights 1 and 3 sum
        // to 70 over a weight of 4, an average of 17.5, so a top phase of up to 350 passes.
        Require(pool, VisitsPerDay * Slots * points.Sum() >= Table.ActivePhases[^1] * pool.TaskWeightArr.Sum(),
            $"the top phase must be reachable in a day of {VisitsPerDay} visits");

        // Chests and phases are matched in number, so adding a phase means adding a reward to
        // every pool.
        Require(pool, pool.ActiveRewardIdArr.Count == Table.ActivePhases.Count,
            $"ActiveBonus needs exactly {Table.ActivePhases.Count} entries");
        Require(pool, pool.ActiveRewardTypeArr.All(type => type == ItemReward), "a chest can only hold type 1, an item");
        foreach (var itemId in pool.ActiveRewardIdArr) WalletItem(pool, itemId);
    }

    /// <summary>
    /// The first parameter is the amount to reach, and cats or exercise types follow it. An unknown
    /// type, or a list of the wrong length, is a breach.
    /// </summary>
    private bool IsWellFormed(ChallengeTaskTaskConfigData task) => ((ChallengeTaskType)task.Type, task.ParamArr) switch
    {
        (EarnGold or SpendGold, [> 0]) or (Customers, [>= 1]) => true,
        (CertainCats, [>= 1, _, ..]) => Subjects(task).All(id => Data.Cat(id)?.Page == Ids.AlbumPage),
        (Exercises, [>= 1, _, ..]) =>
            Subjects(task).All(type => Data.Cats.m_pCatDataList.Any(cat => cat.TrainTypeArr.Contains(type))),
        _ => false,
    };

    /// <summary>
    /// One subject within reach is enough, because the others need not be used. Types without
    /// subjects count as doable at any level, and a missing task does not count.
    /// </summary>
    private bool IsDoable(int taskId, int lv) => Table.GetTaskConfigDataByTaskId(taskId) switch
    {
        null => false,
        { Type: (int)CertainCats } task => Subjects(task).Any(catId => Data.CanServe(catId, lv)),
        { Type: (int)Exercises } task => Data.DevicesBy(lv).Any(device => Subjects(task).Contains(device.DevType)),
        _ => true,
    };

    private static IEnumerable<int> Subjects(ChallengeTaskTaskConfigData task) => task.ParamArr.Skip(1).Select(id => (int)id);
}
