/*
 * Walks the main task line in the order of play and checks that each task can be done when it
 * comes up. For each task, CheckRow tests the plain cells, IsAttainable holds the goal against
 * what the tables offer up to the top level, and FunctionOf names the game function that the task
 * depends on, if any. The running playerLv is the level that the finished tasks prove; it is
 * raised after a task's own checks, because a task cannot vouch for itself.
 */
using static Purrspire.Game.Goals.TaskTypeEnum;

namespace Purrspire.Dev.Lint;

/// <summary>The main task line has no gap, and each task can be done when its turn comes.</summary>
internal sealed class TaskRules(Tables tables) : Rules(tables, TablePaths.Task)
{
    protected override void Check()
    {
        var tasks = Data.TaskLine.ToList();
        Unique(tasks, task => task.Id, "Id");
        Unique(tasks, task => (task.Lv, task.Order), "(TaskLevel, Order)");
        // The tasks are already sorted by level, so keeping one row of each leaves the levels in
        // rising order, ready for the gap check.
        Contiguous(tasks.DistinctBy(task => task.Lv), task => task.Lv, "TaskLevel");

        var playerLv = 1;
        foreach (var task in tasks)
        {
            CheckRow(task);
            Require(task, IsAttainable(task), "Param1 must fit the Type and be attainable");
            // The level must be passed, not just reached: for a function of level 5, the earlier
            // tasks must prove level 6.
            if (FunctionOf(task) is { } function)
                Require(task, playerLv > Data.LevelOf(function),
                    $"the tasks before this one must lead past the level of {function}");
            // Tasks that prove nothing give 1, and Max keeps the level from falling back: after 7,
            // such a task leaves 7.
            playerLv = Math.Max(playerLv, LevelProvedBy(task));
        }
    }

    private void CheckRow(TaskConfigData task)
    {
        Require(task, task.Order >= 1, "Order must be 1 or more");
        OptionalTexts(task, Data.Tasks.m_pLangDataList, task.TitleId, task.DescId);
        Offers(task, task.TaskSubmitShowTypes, task.TaskSubmitShowIds);
        // The pattern asks for exactly one count above 0, and the first reward id is read only
        // after it has matched.
        if (Require(task, task.RewardNums is [> 0], "a task needs a Bonus")) ItemOrGoldPack(task, task.RewardsIds[0]);
    }

    private bool IsAttainable(TaskConfigData task)
    {
        var top = Data.Levels.pMaxLv;
        // Type and parameters are matched together, so an unknown type or a wrong number of
        // parameters ends in false. A missing building gives a null level, and null <= top is
        // false as well. A mood goal may not exceed the AddPop of all devices that can be had by
        // the top level.
        return ((TaskTypeEnum)task.Type, task.ParaList) switch
        {
            (DeviceUnlock, [var id]) => Data.Device((int)id) is { } device && Data.LevelOf(device) <= top,
            (MainBuildUnlock, [var id]) => Data.Building((int)id)?.NeedLv <= top,
            (PlayerMood, [> 0 and var target]) => target <= Data.DevicesBy(top).Sum(device => device.AddPop),
            (GetGold or ChallegeTaskNum or OpenBoxNum or SolocitedCustomer, [> 0]) => true,
            (CatLvUp, [var cat, var star]) => Data.Cats.GetCatConfigDataByCatIdAndStarLv((int)cat, (int)star) is not null,
            (StockLvUp, [> 0 and var lv]) => lv <= Data.Buildings.nMaxStockPotLv,
            (OfflineLvUp, [> 0 and var lv]) => lv <= Data.Buildings.nMaxOfflineLv,
            (AutoCustomerLvUp, [> 0 and var lv]) => lv <= Data.Buildings.nMaxAutoCustomerLv,
            _ => false,
        };
    }

    /// <summary>
    /// Null means that no function has to be open first, and Check then skips the level comparison.
    /// </summary>
    private static GameFuncType? FunctionOf(TaskConfigData task) => (TaskTypeEnum)task.Type switch
    {
        ChallegeTaskNum => GameFuncType.FuncChallengeTask,
        OpenBoxNum => GameFuncType.FuncMergeBox,
        CatLvUp => GameFuncType.FuncCatIllustrated,
        OfflineLvUp => GameFuncType.FuncOffline,
        _ => null,
    };

    /// <summary>The level that a player who has done this task must have.</summary>
    private int LevelProvedBy(TaskConfigData task) => ((TaskTypeEnum)task.Type, task.ParaList) switch
    {
        (DeviceUnlock, [var id]) when Data.Device((int)id) is { } device => Data.LevelOf(device),
        (MainBuildUnlock, [var id]) => Data.Building((int)id)?.NeedLv ?? 1,
        (PlayerMood, [var target]) => Data.Levels.GetMoodToLv((int)target),
        _ => 1,
    };
}
