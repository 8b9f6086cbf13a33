/*
 * Plays achievements from event to payment: counting, toasts, list order, claiming, unlocking and
 * saving. Start replaces the achievement table before the game comes up, so ids follow the order
 * of the rows given. Tests then raise game events through the managers or GoalTesting, and read
 * the result from AchieveMgr, the list and the visible nodes. A restart in the middle of a test
 * shows that the state was saved.
 */
using static Purrspire.Game.Tests.Goals.GoalTesting;

namespace Purrspire.Game.Tests.Goals;

public sealed class AchievementTests
{
    /// <summary>
    /// Sorted afresh at each read, so it follows claims and restarts.
    /// </summary>
    private static IEnumerable<int> Listed => AchieveForm.GetSortedTaskArr().Select(task => task.Id);

    [Fact]
    public void EachKindCountsOnlyItsOwnEvent()
    {
        using var game = Start(Gym, "Type=1 Param=99,10,12", "Type=2 Param=99", "Type=3 Param=99", "Type=4 Param=99",
            "Type=5 Param=99", "Type=6 Param=99,3", "Type=7 Param=1,1", "Type=8 Param=101,1", "Type=9 Param=99");
        var achievements = AchieveMgr.Inst;

        // The first achievement names cats 10 and 12 after its target of 99, so two of these four
        // recruits count.
        Array.ForEach([10, 11, 12, 99], achievements.OnCustomerCatBeRecruitedCall);
        achievements.OnCustomerComeCall(5);
        // Spending does not lower the count of gold earned: 6 and then -4 leaves 6.
        Array.ForEach([6L, -4L], Earn);
        achievements.OnSynthesisBoxCall(7);
        achievements.OnOpenBoxCall(8);
        Array.ForEach([3, 1], achievements.OnRecruitBoxCatCall);
        Array.ForEach([SecondTreadmill, 110711, 110112], Buy);
        achievements.OnSubmitChallengeTaskCall();

        long[] expected = [2, 5, 6, 7, 8, 1, 3, 2, 1];
        Assert.Equal(expected, Enumerable.Range(1, 9).Select(id => Get(id).GetHaveDonePrama()));
        // Id 8 reaches its target with its count of 2; the others stop short of theirs.
        Assert.Equal([8], Enumerable.Range(1, 9).Where(id => Get(id).GetAhieveState() == AchieveState.Complete));
        game.Restart();
        Assert.Equal(expected, Enumerable.Range(1, 9).Select(id => Get(id).GetHaveDonePrama()));
    }

    [Fact]
    public void ToastsLeadToTheirRowWhereEachRankIsPaidOnceAndReportedAsItself()
    {
        // Eight unmet rows of another type fill the list around the two ranks under test.
        string[] others = [.. Enumerable.Repeat("Type=4 Param=9", 8)];
        using var game = Start(Gym,
            ["Group=1 Type=3 Param=100 Bonus=2,10002:4", "Group=1 Rank=2 Type=3 Param=200 Bonus=1,10001:250", .. others]);
        // One gain completes both ranks, so two toasts appear, and the surplus is cut off at each
        // target: 200/200, not 500/200.
        Earn(500);
        Assert.Equal(2, game.Wait(0.3f).All<AchieveTipTemplate>().Count());
        Assert.EndsWith("(200/200)", game.All<AchieveTipTemplate>().Last().Node.Find<Label>("TextTitle").Text);
        var (gems, gold, first) = (Gems, Gold, Get(1));

        game.Tap("AchieveTipTemplate/BtnGo").WaitUntilGone("AchieveTipTemplate", 1).Tap("AchieveForm/BtnGet");
        // Both direct claims must fail: the first achievement is already paid and the third has
        // not been reached.
        Assert.False(AchieveMgr.Inst.OnAchievieTaskSubmitCall(first));
        Assert.False(AchieveMgr.Inst.OnAchievieTaskSubmitCall(Get(3)));
        game.Tap("AchieveForm/BtnGet");

        // The bonus 2,10002:4 is a fixed 4 gems. The bonus 1,10001:250 is a percentage of income,
        // so it pays 2.5 times that in gold.
        Assert.Equal((gems + 4, gold + (long)(2.5f * PlayerMgr.Inst.m_nPlayerIncomeNum)), (Gems, Gold));
        Assert.Equal(["1", "2"], game.Reported(ZuvEvent.AchieveSubmit));
        Assert.False(game.IsShown("BtnAchieve/ObjRedDotTip"));
        game.Escape().Wait(1);
        Assert.False(game.IsShown("AchieveForm"));
        game.Restart();
        Assert.Equal(2, Listed.Last());
    }

    [Fact]
    public void TheListPutsTheNearestFirstAndCentresTheRowAskedFor()
    {
        var save = Gym.WithAchievement(1, AchieveState.Claimed, 10).WithAchievement(4, AchieveState.Running, 5)
            .WithAchievement(8, AchieveState.Running, 10).WithAchievement(2, AchieveState.Running, 9);
        using var game = Start(save, [.. Enumerable.Range(1, 9).Select(id => $"Type=4 Param=10 Rank={(id == 2 ? 2 : 1)}")]);
        // Progress orders the rows of rank 1: 8 with 10 of 10, 4 with 5 of 10, then the untouched
        // ones by id. Id 2 has rank 2 and comes after them despite its 9 of 10, and the claimed id
        // 1 is last.
        Assert.Equal([8, 4, 3, 5, 6, 7, 9, 2, 1], Listed);

        UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.Achieve, "6");

        var rows = game.Wait(0.5f).All<AchieveItemTemplate>().ToList();
        // Id 6 is at index 4 of the order above, and its row must sit level with the scroll area's
        // position, give or take 0.5.
        Assert.Equal(game.Find("ScrollItmes").Position.Y, rows[4].Node.Position.Y, 0.5f);
        Assert.EndsWith("<color=#7FD951> (10/10)</color>", rows[0].Node.Find<Label>("TextTitle").Text);
    }

    [Fact]
    public void WhileLockedTheyCompleteInSilenceAndTheButtonArrivesWithItsDot()
    {
        using var game = Start(Saves.AfterTutorial, "Type=3 Param=100");
        Earn(100);
        Assert.False(game.Wait(0.5f).IsShown("AchieveTipTemplate") || game.IsShown("BtnAchieve"));

        // Passing isInitData as false plays an unlock during the game. The achievement completed
        // earlier must light the dot without another event.
        PlayerMgr.Inst.OnUnlockFuncCall(GameFuncType.FuncAchieve, isInitData: false);

        Assert.True(game.IsShown("BtnAchieve/ObjRedDotTip"));
    }

    [Fact]
    public void AClaimsGoldCanCompleteAnotherWhoseToastLeavesByItself()
    {
        var save = Gym.WithAchievement(1, AchieveState.Complete, 1);
        using var game = Start(save, "Type=4 Param=1 Bonus=2,10001:60", "Type=3 Param=50");

        // Claiming the first pays 60 gold, which counts as earned and takes the second to its
        // target of 50.
        game.Tap("BtnAchieve").Tap("AchieveForm/BtnGet");

        Assert.Equal((AchieveState.Complete, 50), (Get(2).GetAhieveState(), Get(2).GetHaveDonePrama()));
        Assert.True(game.Wait(5).IsShown("AchieveTipTemplate"));
        Assert.False(game.Wait(0.6f).IsShown("AchieveTipTemplate"));
    }

    [Fact]
    public void ATargetOfNothingIsCompleteAtOnceAndACatRewardJoinsTheAlbum()
    {
        // The target works out as nothing, so the percentage has to be 1 from the start. The bonus
        // 3,53 gives cat 53.
        using var game = Start(Gym, "Type=7 Param=99,1 Bonus=3,53");
        Assert.Equal(1, Get(1).GetHaveDonePercent());

        game.Tap("BtnAchieve").Tap("AchieveForm/BtnGet");

        Assert.True(CustomerCatMgr.Inst.IsCatUnlock(53));
    }

    private static AchieveTaskBase Get(int id) => AchieveMgr.Inst.GetAchieveTaskByTaskId(id)!;

    /// <summary>Starts with achievements of its own, numbered from 1, each in its own group unless it names one.</summary>
    private static TestGame Start(PreparedSave save, params string[] rows) => TestGame.Start(save, new RunOptions
    {
        BeforeStart = () => TableTexts.Inst.Rows("Achieve/main", [.. rows.Select((row, i) => $"Id={i + 1} Group={i + 1} {row}")]),
    });
}
