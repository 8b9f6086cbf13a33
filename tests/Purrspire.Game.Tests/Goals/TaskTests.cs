/*
 * Runs the line of tasks shown to the player: dealing, progress, claiming, rewards and the display
 * on the main screen. Start replaces the task table before the game comes up, numbering ids and
 * order from 1, so a test can name tasks by their place in its own list. Up to three tasks are
 * read through Shown, and a claimed one makes room for the next in line. Do performs the deed that
 * fits each kind of task, and restarts check what the save keeps.
 */
using static Purrspire.Game.Tests.Goals.GoalTesting;

namespace Purrspire.Game.Tests.Goals;

public sealed class TaskTests
{
    /// <summary>
    /// Lists the task ids by slot, with 0 for an empty slot.
    /// </summary>
    private static int[] Shown => [.. Enumerable.Range(1, 3).Select(index => TaskMgr.Inst.GetTaskDataClass(index)?.Id ?? 0)];

    [Theory]
    [InlineData(TaskTypeEnum.DeviceUnlock, "110211", "(0/1)")]
    [InlineData(TaskTypeEnum.MainBuildUnlock, "101", "(0/1)")]
    [InlineData(TaskTypeEnum.GetGold, "123456", "(0/123.45K)")]
    [InlineData(TaskTypeEnum.PlayerMood, "40", "/40)")]
    [InlineData(TaskTypeEnum.ChallegeTaskNum, "1", "(0/1)")]
    [InlineData(TaskTypeEnum.OpenBoxNum, "1", "(0/1)")]
    [InlineData(TaskTypeEnum.SolocitedCustomer, "1", "(0/1)")]
    [InlineData(TaskTypeEnum.CatLvUp, "10:2", "(1/2)")]
    [InlineData(TaskTypeEnum.StockLvUp, "2", "(1/2)")]
    [InlineData(TaskTypeEnum.OfflineLvUp, "2", "(1/2)")]
    [InlineData(TaskTypeEnum.AutoCustomerLvUp, "2", "(1/2)")]
    public void EachKindIsMetByItsOwnDeedStaysMetOverARestartAndIsClaimed(TaskTypeEnum kind, string param, string progress)
    {
        // Slot 1 of the challenges is saved as 5 of 5, so the deed for ChallegeTaskNum has
        // something to submit.
        using var game = Start(Gym.WithChallenge(1, 201, 5, 5), $"Type={(int)kind} Param1={param} Bonus=10002:7");
        // The ending alone is compared, so the mood task can leave out the mood the player starts
        // with. Amounts are cut, not rounded: 123456 shows as 123.45K.
        Assert.EndsWith(progress, game.TextOf("TextTaskTitle"));
        Assert.False(game.IsShown("ObjTanHao"));

        Do(kind);
        Assert.True(game.IsShown("ObjTanHao") && game.IsShown("ImgTaskInfoLight"));

        game.Restart();
        // Read after the restart and right before the claim, so that nothing but the reward lies
        // between the two readings.
        var gems = Gems;
        game.Tap("BtnTask").Tap("TaskItem1/BtnClaim");
        Assert.Equal(gems + 7, Gems);
        // The line holds this one task, so claiming it leaves nothing to show.
        Assert.True(game.IsShown("ObjAllDone"));
        Assert.False(game.IsShown("ObjTaskInfo"));
    }

    [Fact]
    public void AClaimPaysBeforeTheLineMovesUpSoItsGoldCountsOnlyForTasksAlreadyShown()
    {
        const string gold = "Type=3 Param1=9000000000";
        // Task 2 asks for the treadmill that Gym already owns, so it can be claimed at once. Tasks
        // 1 and 3 are shown beside it, while task 4 waits for a slot.
        using var game = Start(Gym, gold, "Param1=110111 Bonus=10001:5000000000", gold, gold);
        var before = Gold;

        game.Tap("BtnTaskInfo").Restart();

        // The float 5e9f holds five billion exactly, so the cast loses nothing.
        Assert.Equal(before + (long)5e9f, Gold);
        Assert.Equal([1, 3, 4], Shown);
        // The reward counts for tasks 1 and 3, which were on show when it was paid. Task 4 moves
        // up afterwards and starts at 0; had the line moved first, it would have counted too.
        Assert.Equal(["(5000.0M/9000.0M)", "(5000.0M/9000.0M)", "(0/9000.0M)"],
            Enumerable.Range(1, 3).Select(n => TaskMgr.Inst.GetTaskDataClass(n)!.GetTaskConditionBase().GetConditionText()));
    }

    [Fact]
    public void AGoldPackIsWorthTheIncomeOfTheMomentItsTaskWasTaken()
    {
        // Tasks 2 and 3 hold their slots, so task 4 with the gold pack is not taken until the
        // first is claimed.
        using var game = Start(Gym, "Param1=110111", "Type=5 Param1=9", "Type=5 Param1=9", "Param1=110211 Bonus=10003:2.5");
        game.Tap("BtnTaskInfo");
        // Worked out right after the claim that brings in task 4, and before the next purchase
        // changes the income.
        var expected = (long)(2.5f * PlayerMgr.Inst.m_nPlayerIncomeNum);
        // Meets task 4 and changes the income in one go, so the later payment tells the two
        // incomes apart.
        Buy(SecondTreadmill);
        game.Restart();
        var before = Gold;

        game.Tap("BtnTaskInfo");

        Assert.True(expected > 0);
        Assert.Equal(before + expected, Gold);
    }

    [Fact]
    public void AGoldPackDealtDuringStartUpIsWorthTheIncomeCountedAfterIt()
    {
        using var game = Start(Gym, "Param1=110111 Bonus=10003:2");
        // The start deals this task before the income is counted, yet the pack has to reflect the
        // final income.
        Assert.Equal(2 * PlayerMgr.Inst.m_nPlayerIncomeNum, TaskMgr.Inst.GetTaskDataClass(1)!.GetRewardItemNum());
    }

    [Fact]
    public void AGoldPackBeforeAnyIncomeIsWorthWhatTheFirstMachineWillBring()
    {
        using var game = Start(Saves.AfterTutorial.WithRoom(1), "Param1=110111 Bonus=10003:2");
        var reward = TaskMgr.Inst.GetTaskDataClass(1)!.Reward;

        Assert.Equal(0, PlayerMgr.Inst.m_nPlayerIncomeNum);
        // The pack 10003 turns into plain gold. With an income of 0 the factor 2 applies to the
        // first machine's income instead, so the reward cannot be zero.
        Assert.Equal((GameStaticDataMgr.pItemGoldId, 2L * DeviceConfigMgr.Inst.FirstIncome), (reward.Id, reward.Count));
        Assert.True(reward.Count > 0);
    }

    [Fact]
    public void AnOpenRowFollowsItsTaskAndAnItemRewardOpensTheRewardWindow()
    {
        using var game = Start(Gym, "Type=3 Param1=50 Bonus=10008:2", "Param1=110211");
        game.Tap("BtnTask");
        Assert.Equal("Earn 50 gold (0/50)", game.TextOf("TaskItem1/TextTitle"));
        Assert.Equal(new Vec2(1042, 770), game.Find("TaskForm/ImgBg").Size);

        // 80 gold fills the task to its target and shows as 50/50.
        Earn(80);
        // This is a different device from the one task 2 asks for, so that row keeps its button to
        // go there.
        Buy(110311);
        Assert.Equal("Earn 50 gold (50/50)", game.TextOf("TaskItem1/TextTitle"));
        Assert.True(game.IsShown("TaskItem2/BtnGoto"));

        var before = ItemMgr.Inst.GetItemCount(GameStaticDataMgr.pMiniVoucherId);
        game.Tap("TaskItem1/BtnClaim").WaitFor("GetRewardForm");
        Assert.Equal(before + 2, ItemMgr.Inst.GetItemCount(GameStaticDataMgr.pMiniVoucherId));
        // The window's height follows the rows: 770 with two tasks, 440 with the one left.
        Assert.Equal(new Vec2(1042, 440), game.Find("TaskForm/ImgBg").Size);
    }

    [Fact]
    public void SavedSlotsCloseUpOverGapsAndTasksThatLeftTheTable()
    {
        // The first slot is empty and task 77 is not in the table, so task 2 moves to the front.
        // The saved position 1_2 makes the line go on with task 3, then task 4 of level 2.
        var save = Gym.WithTasks(0, 77, 2).With(SaveDataDefine.DS_TaskLastestLvAndOrder, "1_2");
        using var game = Start(save, "", "", "", "TaskLevel=2", "TaskLevel=4");
        Assert.Equal([2, 3, 4], Shown);

        // A task level without tasks ends the line.
        TaskMgr.Inst.OnTaskSubmitCall(3);
        game.Restart();
        // The number submitted was a task id, not a slot: task 3 is gone while task 4, which stood
        // in the third slot, stays. Level 3 has no tasks, so task 5 of level 4 is not reached.
        Assert.Equal([2, 4, 0], Shown);
    }

    [Fact]
    public void ALevelWithMoreSlotsTakesMoreTasks()
    {
        using var game = TestGame.Start();
        // Picks the first level in the table that shows more tasks than now, so the test does not
        // depend on which level that is.
        var wider = LvConfigMgr.Inst.Levels.First(level => level.TaskShowCount > TaskMgr.Inst.GetMaxShowTaskNum());

        // Adds what the level before the wider one requires, which carries the player up to it.
        PlayerMgr.Inst.AddMoodNum(LvConfigMgr.Inst.GetLvConfigDataByLv(wider.Lv - 1)!.NeedPop);

        Assert.Equal(wider.TaskShowCount, Shown.Distinct().Count(id => id > 0));
    }

    [Fact]
    public void AnOlderSaveJoinsTheLineAtItsOwnLevelButKeepsItsTasks()
    {
        // The save holds task 1 and a level of 8. Task 1 stays, task 2 is passed over, and the
        // line continues with the task of level 8.
        var save = Gym.WithTasks(1).With(SaveDataDefine.DS_CurGameGuideId, 5).With(SaveDataDefine.DS_TaskVersionShow2, 0);
        using var game = Start(save, "", "", "TaskLevel=8");
        Assert.Equal([1, 3, 0], Shown);
    }

    [Theory]
    [InlineData("Type=4 Param1=1")]
    [InlineData("Type=21 Param1=3")]
    public void ATaskThatStartUpFindsMetIsClaimable(string task)
    {
        using var game = Start(Gym.WithTasks(1).With(SaveDataDefine.DS_StockPotLv, 3), task);
        // No event follows the start, so the start itself has to compare the task with the saved
        // state.
        Assert.True(game.IsShown("ObjTanHao") && game.IsShown("ImgTaskInfoLight"));
    }

    [Theory]
    [InlineData("Type=5 Param1=1", GameFuncType.FuncChallengeTask)]
    [InlineData("Type=6 Param1=1", GameFuncType.FuncMergeBox)]
    [InlineData("Type=11 Param1=10:2", GameFuncType.FuncCatIllustrated)]
    public void GoOnALockedFunctionSaysWhenItOpensAndLeavesTheWindowUp(string task, GameFuncType func)
    {
        using var game = Start(Saves.AfterTutorial, task);

        game.Tap("BtnTask").Tap("BtnGoto").Wait(0.5f);

        // The expected level comes from the level table, so the tip is checked against the same
        // data the game uses.
        Assert.Contains($"level {LvConfigMgr.Inst.GetFuncUnlockLvByGameFuncType(func)}", game.TextOf("TipForm/TextContent"));
        Assert.True(game.IsShown("TaskForm"));
    }

    [Fact]
    public void AChineseDeviceTitleNamesTheRoomAsWell()
    {
        using var game = Start(Gym.In(LanguageType.Cn), "Param1=110211");
        var buildings = MainBuildConfigMgr.Inst;
        // Goes from building 1 to its name id and on to the text in the current language, so the
        // check follows the table.
        var room = buildings.GetMainBuildLangByLangId(buildings.GetMainBuildConfigDataById(1)!.NameId);
        Assert.StartsWith($"在{room}购买", game.TextOf("TextTaskTitle"));
    }

    [Fact]
    public void TheHudCatchesUpWithWhatHappenedDuringTheRun()
    {
        using var game = Start(Gym.WithChallenge(1, 101, 0, 10), "Type=3 Param1=50");
        game.Tap("BtnMiniRun").Wait(1);

        // A sum this large completes the task, the challenge and an achievement of the game's own
        // table while the run hides the main screen.
        Earn(int.MaxValue);
        // Camera and interface are switched back one after the other to return to the main map.
        // The labels and dots must then be right without a further event.
        ShowCameraMgr.Inst.ChangeCurShowCamera(ShowCameraType.MainMap, ShowCameraMgr.MainMapId);
        UIMgr.Inst.ChangeCurShowUI(ShowUIType.MainMapAndSportRoomUI, UIMgr.MainMapUIId);

        Assert.EndsWith("(50/50)", game.TextOf("BtnTaskInfo/TextTaskTitle"));
        Assert.All(["ObjTanHao", "BtnAchieve/ObjRedDotTip", "BtnChallengeTask/ObjRedDotTip"],
            dot => Assert.True(game.IsShown(dot)));
        // The achievement reached during the run shows as a dot, and no late toast pops up for it.
        Assert.False(game.IsShown("AchieveTipTemplate"));
    }

    /// <summary>Starts with a line of tasks of its own, numbered from 1.</summary>
    private static TestGame Start(PreparedSave save, params string[] line) => TestGame.Start(save, new RunOptions
    {
        BeforeStart = () => TableTexts.Inst.Rows("Task/main", [.. line.Select((row, i) => $"Id={i + 1} Order={i + 1} {row}")]),
    });

    /// <summary>
    /// Each deed matches the parameter given for its kind in the test above, such as cat 10 to
    /// level 2 for 10:2. A kind without a case here does nothing, and the check for the claim mark
    /// then fails.
    /// </summary>
    private static void Do(TaskTypeEnum kind)
    {
        switch (kind)
        {
            case TaskTypeEnum.DeviceUnlock: Buy(SecondTreadmill); break;
            case TaskTypeEnum.MainBuildUnlock: MainMapBuildMgr.Inst.OnMainMapBuildUnlockCall(101); break;
            case TaskTypeEnum.GetGold: Earn(123456); break;
            // Mood comes from machines, so several are bought to get it to 40.
            case TaskTypeEnum.PlayerMood: Array.ForEach([110211, 110311, 110411, 110511, 110611, 110711], Buy); break;
            case TaskTypeEnum.ChallegeTaskNum: ChallengeTaskMgr.Inst.OnTaskDoSubmitCall(1); break;
            case TaskTypeEnum.OpenBoxNum: OpenBox(GameStaticDataMgr.pMergeBoxTypeFirstId); break;
            case TaskTypeEnum.SolocitedCustomer: Welcome(10); break;
            case TaskTypeEnum.CatLvUp: CustomerCatMgr.Inst.OnCatStarLvUpCall(10, 2); break;
            case TaskTypeEnum.StockLvUp: StockPotMgr.Inst.OnStockPotLvUpCall(); break;
            case TaskTypeEnum.OfflineLvUp: OfflineBenefitsMgr.Inst.OnOfflineLvUpCall(); break;
            case TaskTypeEnum.AutoCustomerLvUp: AutoCustomerMgr.Inst.OnAutoCustomerLvUpCall(); break;
        }

        static void Welcome(int catId) => MainMapCustomerCatMgr.Inst.OnDialogCatPlotOverCall(catId, MainMapPlan.StorySpot);

        static void OpenBox(int id) =>
            MergeBoxMgr.Inst.OnGridBoxToOpenImmediately(MergeBoxMgr.Inst.OnGetBoxCall(id, 1, false)[0], id);
    }
}
