/*
 * Follows the four challenge slots from dealing to payment, along with the activity points and
 * chests they feed. Most tests start from Running, a save with four known tasks at 0 of 100, and
 * override the slot or chest they care about. Events go in through the managers or GoalTesting,
 * and taps through the challenge window. Clock jumps and restarts then show what is timed, what is
 * saved and what midnight clears.
 */
using static Purrspire.Game.Tests.Goals.GoalTesting;

namespace Purrspire.Game.Tests.Goals;

public sealed class ChallengeTests
{
    private const int EarnGold = 101;
    private const int SpendGold = 111;
    private const int Regulars = 211;
    private const int TreadmillRuns = 301;

    private static ChallengeTaskMgr Challenges => ChallengeTaskMgr.Inst;
    private static ChallengeTaskConfigMgr Table => ChallengeTaskConfigMgr.Inst;
    /// <summary>
    /// Tags count from 1 while this array counts from 0, so tag 3 is Slots[2]. It is read anew each
    /// time and needs all four slots to exist.
    /// </summary>
    private static ChallengeTaskDataItem[] Slots =>
        [.. Enumerable.Range(1, 4).Select(tag => Challenges.GetTaskItemByTaskTag(tag)!)];

    private static PreparedSave Running => Gym.WithChallenge(1, EarnGold, 0, 100).WithChallenge(2, SpendGold, 0, 100)
        .WithChallenge(3, Regulars, 0, 100).WithChallenge(4, TreadmillRuns, 0, 100);

    [Fact]
    public void TheUnlockDealsTheFirstFourWithGoldTargetsFixedByThatDaysIncome()
    {
        using var game = TestGame.Start(Gym.AtLevel(1), new RunOptions
        {
            BeforeStart = () => TableTexts.Inst.Edit("ChallengeTask/task", $"TaskId={EarnGold}", "Param=2.5"),
        });
        // Gold earned before the unlock must not count, which the progress of 0 at the end
        // confirms.
        Earn(1000);
        Assert.False(game.IsShown("BtnChallengeTask"));
        var target = (long)(2.5f * PlayerMgr.Inst.m_nPlayerIncomeNum);

        PlayerMgr.Inst.OnUnlockFuncCall(GameFuncType.FuncChallengeTask, isInitData: false);
        Assert.True(game.IsShown("BtnChallengeTask"));
        // A second machine changes the income after the deal. The target worked out above must
        // hold all the same, also over the restart.
        Buy(SecondTreadmill);
        game.Restart();

        Assert.Equal(Table.pFirstChanllegeTaskIdList, Slots.Select(slot => slot.TaskId));
        var earning = Slots.Single(slot => slot.TaskId == EarnGold);
        Assert.Equal((0, target), (earning.m_nHaveDoneParam, earning.m_nShouldDoParam));
    }

    [Fact]
    public void ALevelThatUnlocksThemAgainLeavesThePlayersChallengesAndPoints()
    {
        // The later WithChallenge call replaces slot 1 of Running, so the save holds 40 of 100
        // there.
        using var game = TestGame.Start(Running.WithChallenge(1, EarnGold, 40, 100).WithActivity(50, ActiveRewardState.Claimed));

        // The same unlock call deals tasks in the test above, but here the slots are filled and
        // must be left alone.
        PlayerMgr.Inst.OnUnlockFuncCall(GameFuncType.FuncChallengeTask, isInitData: false);

        Assert.Equal([EarnGold, SpendGold, Regulars, TreadmillRuns], Slots.Select(slot => slot.TaskId));
        Assert.Equal((40, 50), (Slots[0].m_nHaveDoneParam, Challenges.m_nActiveNum));
        Assert.Equal(ActiveRewardState.Claimed, Challenges.GetActiveRewardState(1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GoldChallengesDealtDuringStartUpAskForTheIncomeCountedAfterIt(bool throughLoader)
    {
        using var game = TestGame.Start(Gym, new RunOptions { ThroughLoader = throughLoader });

        var earning = Slots.Single(slot => slot.TaskId == EarnGold);
        // Multiplies the table's factor by the income known once the start is complete. A target
        // fixed too early in the start would miss that income.
        var target = (long)(earning.m_pTaskConfigData!.ParamArr[0] * PlayerMgr.Inst.m_nPlayerIncomeNum);
        Assert.Equal((ChallengeTaskState.Running, target), (earning.m_nTaskState, earning.m_nShouldDoParam));
    }

    [Fact]
    public void EachTypeCountsItsOwnEventsUpToItsTarget()
    {
        using var game = TestGame.Start(Running);
        game.Tap("BtnChallengeTask");

        // The gains add up to 120 and stop at the target of 100. The 40 spent goes to slot 2 and
        // takes nothing from slot 1.
        Array.ForEach([60L, -40L, 60L], Earn);
        // Two of the three cats count for slot 3, and one of the two device types for slot 4.
        Array.ForEach([10, 20, 12], Challenges.OnSolicitCustomerCatCall);
        Array.ForEach([101, 105], Challenges.OnDoDeviceActCompCall);

        Assert.EndsWith("(40/100)", game.TextOf("ChallengeTaskForm/TaskItem2/TextTaskTitle"));
        Assert.True(game.IsShown("TaskItem1/BtnGet") && game.IsShown("BtnChallengeTask/ObjRedDotTip"));
        game.Restart();
        Assert.Equal([100, 40, 2, 1], Slots.Select(slot => slot.m_nHaveDoneParam));
    }

    [Fact]
    public void ASubmitPaysOnceFliesItsDrawsAndWakesTheChestItReaches()
    {
        using var game = TestGame.Start(Running.WithChallenge(1, EarnGold, 9, 9), new RunOptions
        {
            BeforeStart = () => TableTexts.Inst.Edit("ChallengeTask/task", $"TaskId={EarnGold}", "GotchaTime=3 ActiveBonus=999"),
        });
        var draws = MergeBoxMgr.Inst.nCurMergeGotchaTimes;

        game.Tap("BtnChallengeTask").Tap("TaskItem1/BtnGet");
        // Slot 1 has just been paid by the tap and slot 2 is at 0 of 100, so neither call may add
        // draws or points.
        Array.ForEach([1, 2], Challenges.OnTaskDoSubmitCall);

        Assert.Equal((draws + 3, 999), (MergeBoxMgr.Inst.nCurMergeGotchaTimes, Challenges.m_nActiveNum));
        // The manager already holds the new draws, while the label keeps the old number until the
        // flying icons arrive. With 3 draws it rises by 3 within 0.8 seconds.
        Assert.StartsWith($"{draws}/", game.TextOf("TextGotchaTimeNum"));
        Assert.False(game.IsShown("ImgRewardBg1/BtnItem"));
        Assert.StartsWith($"{draws + 3}/", game.Wait(0.8f).TextOf("TextGotchaTimeNum"));
        // 999 points reach past the last chest, so the fifth one wakes too.
        Assert.True(game.IsShown("ImgRewardBg5/BtnItem"));
        Assert.False(game.Wait(1).IsShown("ImgGotchaTimeBg"));
    }

    [Fact]
    public void AChestOpensOnceAndOnlyWhenReached()
    {
        using var game = TestGame.Start(Running.WithActivity(50, ActiveRewardState.Claimed, ActiveRewardState.Claimable));
        var pool = Table.GetPoolData()!;
        var expected = Counts();
        // Index 1 is the second chest, the one saved as claimable. It is the single amount that
        // may be added.
        expected[1] += pool.ActiveRewardNumArr[1];

        game.Tap("BtnChallengeTask").Tap("ImgRewardBg2/BtnItem").WaitFor("GetRewardForm");
        // The first chest was claimed in the save, the second by the tap, and the third is out of
        // reach at 50 points, so all three calls pay nothing.
        Array.ForEach([1, 2, 3], Challenges.OnTaskActiveRewardDoGetCall);

        Assert.Equal(expected, Counts());
        Assert.True(game.IsShown("ImgRewardBg2/ImgRewardGetTag"));
        Assert.False(game.Restart().IsShown("BtnChallengeTask/ObjRedDotTip"));

        long[] Counts() => [.. pool.ActiveRewardIdArr.Select(ItemMgr.Inst.GetItemCount)];
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACancelledSlotRefillsWhenItsTimeIsUp(bool whileClosed)
    {
        using var game = TestGame.Start(Running);
        game.Tap("BtnChallengeTask").Tap("TaskItem3/BtnCancel");
        // Skips ahead to 65 seconds before the refill, which the label shows as 01:05. The 70
        // seconds that follow end 5 seconds after it, either with the game running or closed.
        game.Pause(TimeSpan.FromSeconds(Challenges.GetTaskTimerLastSec(3) - 65));
        Assert.Equal("01:05", game.TextOf("TaskItem3/TextTimeShow"));

        if (whileClosed)
            game.Restart(after: TimeSpan.FromSeconds(70)).Tap("BtnChallengeTask");
        else
            game.Pause(TimeSpan.FromSeconds(70));

        Assert.True(game.IsShown("TaskItem3/TaskInfo"));
        var drawn = Slots[2].TaskId;
        game.Restart(after: TimeSpan.FromHours(1));
        // The refilled slot keeps its task for the next hour. Distinct would shorten the list if
        // the draw had repeated a task from another slot.
        Assert.Equal([EarnGold, SpendGold, drawn, TreadmillRuns], Slots.Select(slot => slot.TaskId).Distinct());
    }

    [Fact]
    public void OneFinishedVideoRefillsEveryEmptySlotAndStopsItsTimer()
    {
        using var game = TestGame.Start(Running);
        game.Tap("BtnChallengeTask").Tap("TaskItem1/BtnCancel").Tap("TaskItem4/BtnCancel");

        // An answer of 1 means the video was not rewarded, so the slot stays empty, which shows as
        // task id 0.
        game.Tap("TaskItem4/BtnAd").Host.AnswerVideo("1");
        Assert.Equal(0, Slots[3].TaskId);
        game.WaitFor("TipForm").WaitUntilGone("TipForm").Tap("TaskItem4/BtnAd").Host.AnswerVideo();

        var drawn = Slots.Select(slot => slot.TaskId).ToList();
        Assert.Equal(4, drawn.Distinct().Count(id => id > 0));
        Assert.Equal("ChallengeTaskRefresh", game.Host.Videos[^1]);
        // Gives the spending slot some progress. If an old timer still fired within the next hour,
        // a changed task or progress would show it.
        Earn(-1);
        var progress = Slots.Select(slot => slot.m_nHaveDoneParam).ToList();
        game.Pause(TimeSpan.FromHours(1));
        Assert.Equal(drawn.Zip(progress), Slots.Select(slot => (slot.TaskId, slot.m_nHaveDoneParam)));
    }

    [Fact]
    public void MidnightResetsThePointsAndChestsButNotTheSlots()
    {
        var save = Running.WithChallenge(1, EarnGold, 40, 100)
            .WithActivity(50, ActiveRewardState.Claimed, ActiveRewardState.Claimable);
        using var game = TestGame.Start(save, new RunOptions { Now = new DateTime(2030, 3, 13, 23, 59, 55) });
        Assert.Equal("50", game.Tap("BtnChallengeTask").TextOf("TextActiveNum"));

        // Five seconds remain before midnight, so this ends two seconds into the new day.
        game.Wait(7);

        Assert.Equal("0", game.TextOf("TextActiveNum"));
        Assert.All(["ImgActPro", "BtnItem", "ImgRewardGetTag", "BtnChallengeTask/ObjRedDotTip"],
            path => Assert.False(game.IsShown(path)));
        game.Restart();
        Assert.Equal((0, 40), (Challenges.m_nActiveNum, Slots[0].m_nHaveDoneParam));
    }

    [Theory]
    [InlineData("2_9999_5_5")]
    [InlineData("0_111_5_0")]
    [InlineData("7_111_5_0")]
    public void ASlotWithAnUnknownTaskOrADamagedStateDrawsAnother(string saved)
    {
        // The key ends in the slot's tag, so this damages slot 2, read below as Slots[1]. One case
        // names task 9999; the others keep task 111 and differ in the leading number, 0 or 7.
        var save = Running.With($"{SaveDataDefine.DS_ChallengeTaskData}2", saved);
        using var game = TestGame.Start(save, new RunOptions { ExpectedErrors = ["does not parse"] });
        Assert.Equal(ChallengeTaskState.Running, Slots[1].m_nTaskState);
    }

    /// <summary>
    /// 45 points lie halfway between the chests at 30 and 60, and the width of 208 is 67 short of
    /// the 275 at 60. 400 points are far past the last chest at 150 and give 680.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(15, 86)]
    [InlineData(45, 208)]
    [InlineData(60, 275)]
    [InlineData(400, 680)]
    public void TheBarRunsEvenlyFromChestToChest(int points, int width) =>
        Assert.Equal(width, ActivityBar.WidthFor(points, [30, 60, 90, 120, 150]));
}
