namespace Purrspire.Driver;

/// <summary>Asks for the way to a task, and follows the hand.</summary>
public static class HintPlay
{
    /// <summary>Long enough for one window to close, the view to change, and the next window to open.</summary>
    private const float JourneySeconds = 1.2f;

    /// <summary>Every function is unlocked, and two rooms have one machine each.</summary>
    public static PreparedSave Gym => Saves.AfterTutorial.AtLevel(12).WithFunctions(GameFuncType.FuncOffline)
        .WithRoom(1, 1).WithRoom(3, 1);

    /// <summary>The same gym with one task left, far from done, so that no reward draws the idle hint to itself.</summary>
    public static PreparedSave NothingToClaim =>
        Gym.WithOpenTask(TaskTypeEnum.GetGold).With(SaveDataDefine.DS_TaskLastestLvAndOrder, "999_0");

    /// <summary>Shows a task of a kind that <see cref="Gym"/> has not done: its next purchase, or else the hardest.</summary>
    public static PreparedSave WithOpenTask(this PreparedSave save, TaskTypeEnum kind)
    {
        // The tables belong to a run of the game, so ask one.
        using var game = TestGame.Start();
        var tasks = TaskConfigMgr.Inst.m_pMainDataList.Where(task => task.Type == (int)kind);
        var task = kind is TaskTypeEnum.DeviceUnlock or TaskTypeEnum.MainBuildUnlock ? tasks.First() : tasks.Last();
        return (kind == TaskTypeEnum.StockLvUp ? save.WithBuildings(GameStaticDataMgr.pStockPotBuildId) : save)
            .WithTasks(task.Id);
    }

    /// <summary>Presses Go on the first task of the task window.</summary>
    public static TestGame GoOnTask(this TestGame game) =>
        game.Tap("BtnTask").Tap("TaskForm/BtnGoto").WaitUntilGone("TaskForm").Wait(JourneySeconds);

    /// <summary>What a tap under the screen hand would press; null when there is no hand.</summary>
    public static Node? UnderHand(this TestGame game) =>
        game.IsShown("GuideHandTouch") ? Raycast.Top(game.Find("GuideHandTouch").Position) : null;

    public static TestGame TapUnderHand(this TestGame game) => game.TapAt(game.Find("GuideHandTouch").Position);

    /// <summary>Drops gold beside a room's machine.</summary>
    public static ObjGoldCollect Pile(this TestGame game, int roomId, int posTag, long gold)
    {
        var pile = game.Find<ObjGoldCollect>($"SportRoom{roomId}/Device{posTag}/ObjGoldCollect");
        pile.AddGold(gold);
        return pile;
    }
}
