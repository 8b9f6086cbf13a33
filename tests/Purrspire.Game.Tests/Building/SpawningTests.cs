/*
 * Checks who walks into the gym and when by playing runs of the game from a prepared save. A test
 * lets game time pass with Wait, Step or WaitUntil, or brings cats itself with Invite or a box,
 * and then reads the managers' counters or the customers. The waiting times and the stock's
 * maximum are read from the managers, not written out.
 */
using static Purrspire.Game.Tests.CustomerPlay;

namespace Purrspire.Game.Tests;

public sealed class SpawningTests
{
    private static readonly PreparedSave OneTreadmill =
        Saves.AfterTutorial.WithBuildings(1).WithDevices(SportRoomDataMgr.FirstTreadmillId);

    private static AutoCustomerMgr Auto => AutoCustomerMgr.Inst;
    private static BoxCatConfigMgr Settings => BoxCatConfigMgr.Inst;

    [Fact]
    public void CustomersComeByThemselvesFromLevelTwoAndAQuietGymGetsOneFromStock()
    {
        using var game = TestGame.Start(OneTreadmill);
        var stock = Auto.m_nCurCachAutoCustomerNum;
        Assert.Equal(0, game.Wait(Auto.m_nCreatCustomerDiv + 1).CustomerCount());

        while (PlayerMgr.Inst.m_nPlayerLv < 2)
            PlayerMgr.Inst.AddMoodNum(1);
        // From level 2 on the interval counts: half a second short of it nobody has come, and a
        // second later the first has. The next follows after the extra delay, and the two together
        // cost the stock just 1.
        Assert.Equal(0, game.Wait(Auto.m_nCreatCustomerDiv - 0.5f).CustomerCount());
        Assert.Equal(1, game.Wait(1).CustomerCount());
        Assert.Equal(2, game.Wait(Settings.nExtraCustomerDelay).CustomerCount());
        Assert.Equal(stock - 1, Auto.m_nCurCachAutoCustomerNum);
    }

    [Fact]
    public void SeveralDelayedCustomersDoNotOverdrawTheStock()
    {
        // An interval of one second lets several delayed customers wait at once for a stock of 1.
        // Quit comes before the check because the figure is read from the save.
        using var game = TestGame.Start(OneTreadmill.AtLevel(2).With(SaveDataDefine.DS_CachAutoCustomerNum, 1), ComingEvery(1));
        game.Wait(Settings.nExtraCustomerDelay + 5).Quit();
        Assert.Equal(0, game.Save[SaveDataDefine.DS_CachAutoCustomerNum]);
    }

    [Fact]
    public void AGroupSetsOffFromTheTwoEndsOfTheLineInTurnAndThenStartsOver()
    {
        using var game = StartGym([DeviceType.PaoBuJi]);
        const float Spacing = 0.15f;
        var left = MainMapPlan.SpawnLeft.X;
        var places = (int)MathF.Ceiling((MainMapPlan.SpawnRight.X - left) / Spacing);
        // Rounds down to an even number, as places are used in pairs. With 7 places a round is 6
        // cats at 0, 6, 1, 5, 2 and 4; the middle stays free, and the loop's one extra cat stands
        // at 0 again.
        var round = places / 2 * 2;

        for (var i = 0; i <= round; i++)
            game.Invite(1);

        int[] used = [.. Customers.Customers.Select(cat => (int)MathF.Round((cat.Node.Position.X - left) / Spacing))];
        Assert.Equal([0, places - 1, 1, places - 2], used[..4]);
        Assert.Equal((round, 0), (used.Distinct().Count(), used[^1]));
    }

    [Fact]
    public void NobodyComesBeforeTheRoomsAreBuilt()
    {
        // With no interval customers are there as soon as the run starts, so the check after
        // closing the doors has somebody to wait for.
        using var game = TestGame.Start(OneTreadmill.AtLevel(2), ComingEvery(0));
        Assert.NotEmpty(Customers.Customers);
        game.CloseDoors().WaitUntil(() => Customers.m_nAllDoAndToDoSportCatNum == 0, 600).AssertEmpties(60);
    }

    [Theory]
    [InlineData(3.4, 6)]
    [InlineData(0.9, 3)]
    [InlineData(-5, 3)]
    [InlineData(1000, null)]
    public void TheStockRefillsWhileTheGameIsClosed(double periodsAway, int? expected)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.With(SaveDataDefine.DS_CachAutoCustomerNum, 3));
        // Whole periods count: 3.4 of them raise the saved 3 to 6, 0.9 adds nothing, and neither
        // does a clock set back. The second restart, with no time away, must not add them again.
        game.Restart(TimeSpan.FromSeconds(periodsAway * Settings.nExtraCustomerStockRec)).Restart();
        Assert.Equal(expected ?? Settings.nExtraCustomerStockMax, Auto.m_nCurCachAutoCustomerNum);
    }

    [Fact]
    public void OnlyBoxesHeedTheLimitAndADrawWithoutACatCountsNobody()
    {
        using var game = TestGame.Start(OneTreadmill);
        var limit = PlayerMgr.Inst.m_nPlayerLv + 2 + 6;
        game.Invite(limit - 1, 0).Step(limit);
        Assert.False(Customers.HaveTheMaxCustomerCatNum(0));
        // One customer is missing to the limit, so asking with one more reports it reached, while
        // the three invited directly still come in.
        Assert.True(Customers.HaveTheMaxCustomerCatNum(1));
        Assert.Equal(limit + 2, game.Invite(3, 0).Step(3).CustomerCount());

        using var empty = TestGame.Start().WithoutBoxes();
        empty.Invite(1).TapOpen(empty.PlaceBox(1)).Wait(3).AssertEmpties(0);
    }

    [Fact]
    public void StoryAndSmallTalkCatsGoOnAsCustomers()
    {
        using var game = StartGym([DeviceType.PaoBuJi]);
        Customers.OnDialogCatPlotOverCall(Biscuit, MainMapPlan.StorySpot);
        Customers.OnRoomDialogCatPlotOverCall(Biscuit, 3, RoomPlan.Of(3).Origin + RoomPlan.Of(3).TalkSpots[0]);
        var (story, talker) = (Customers.Customers.First(), Customers.Customers.Last());

        Assert.Equal((1, "room 3"), (Customers.m_nAllDoAndToDoSportCatNum, talker.Whereabouts()));
        game.WaitUntil(() => story.IsTraining()).AssertEmpties(60);
    }

    private static RunOptions ComingEvery(int seconds) =>
        new() { BeforeStart = () => TableTexts.Inst.Edit("SceMainBuildMenu/upgrade", "Type=3", $"Param={seconds}") };
}
