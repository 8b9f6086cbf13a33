namespace Purrspire.Dev.Lint;

/// <summary>The main task line has no gap, and each task can be done when its turn comes.</summary>
internal sealed class TaskRules(Tables tables) : Rules(tables, TablePaths.Task)
{
    public const int DeviceTask = 1;
    public const int BuildingTask = 2;
    public const int PopularityTask = 4;
    public const int CustomerTask = 7;
    private const int GoldTask = 3;
    private const int ChallengeTask = 5;
    private const int BoxTask = 6;
    private const int StarTask = 11;
    private const int PotTask = 21;
    private const int OfflineTask = 22;
    private const int AutoCustomerTask = 23;

    protected override void Check()
    {
        var tasks = Data.TaskLine.ToList();
        Unique(tasks, task => task.Id, "Id");
        Unique(tasks, task => (task.Lv, task.Order), "(TaskLevel, Order)");
        Contiguous(tasks.DistinctBy(task => task.Lv), task => task.Lv, "TaskLevel");

        var playerLv = 1;
        foreach (var task in tasks)
        {
            CheckRow(task);
            Require(task, IsAttainable(task), "Param1 must fit the Type and be attainable");
            if (FunctionOf(task) is { } function)
                Require(task, playerLv >= Data.LevelOf(function),
                    $"the tasks before this one must lead to the level of {function}");
            playerLv = Math.Max(playerLv, LevelProvedBy(task));
        }
    }

    private void CheckRow(TaskConfigData task)
    {
        Require(task, task.Order >= 1, "Order must be 1 or more");
        OptionalTexts(task, Data.Tasks.m_pLangDataList, task.TitleId, task.DescId);
        Offers(task, task.TaskSubmitShowTypes, task.TaskSubmitShowIds);
        if (Require(task, task.RewardNums is [> 0], "a task needs a Bonus")) ItemOrGoldPack(task, task.RewardsIds[0]);
    }

    private bool IsAttainable(TaskConfigData task)
    {
        var top = Data.Levels.pMaxLv;
        return (task.Type, task.ParaList) switch
        {
            (DeviceTask, [var id]) => Data.Device((int)id) is { } device && Data.LevelOf(device) <= top,
            (BuildingTask, [var id]) => Data.Building((int)id)?.NeedLv <= top,
            (PopularityTask, [> 0 and var target]) => target <= Data.DevicesBy(top).Sum(device => device.AddPop),
            (GoldTask or ChallengeTask or BoxTask or CustomerTask, [> 0]) => true,
            (StarTask, [var cat, var star]) => Data.Cats.GetCatConfigDataByCatIdAndStarLv((int)cat, (int)star) is not null,
            (PotTask, [> 0 and var lv]) => lv <= Data.Buildings.nMaxStockPotLv,
            (OfflineTask, [> 0 and var lv]) => lv <= Data.Buildings.nMaxOfflineLv,
            (AutoCustomerTask, [> 0 and var lv]) => lv <= Data.Buildings.nMaxAutoCustomerLv,
            _ => false,
        };
    }

    private static GameFuncType? FunctionOf(TaskConfigData task) => task.Type switch
    {
        ChallengeTask => GameFuncType.FuncChallengeTask,
        BoxTask => GameFuncType.FuncMergeBox,
        StarTask => GameFuncType.FuncCatIllustrated,
        OfflineTask => GameFuncType.FuncOffline,
        _ => null,
    };

    /// <summary>The level that a player who has done this task must have.</summary>
    private int LevelProvedBy(TaskConfigData task) => (task.Type, task.ParaList) switch
    {
        (DeviceTask, [var id]) when Data.Device((int)id) is { } device => Data.LevelOf(device),
        (BuildingTask, [var id]) => Data.Building((int)id)?.NeedLv ?? 1,
        (PopularityTask, [var target]) => Data.Levels.GetMoodToLv((int)target),
        _ => 1,
    };
}
