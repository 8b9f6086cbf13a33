/*
 * Checks the whole tutorial against the game's own step table, both in one go and when it is
 * broken off at any recorded step. Playthrough plays one game for all these tests and keeps its
 * reports and a save for each step. The resume test starts a game from each save of a group,
 * follows the guide out of that group, and compares the gold spent with what was still unpaid at
 * the start.
 */
namespace Purrspire.Game.Tests;

/// <summary>All of the tutorial on the shipped tables, by taps alone.</summary>
public sealed class PlaythroughTests
{
    private static GameGuideMgr1 Guide => GameGuideMgr1.Inst;

    [Fact]
    public void ANewGamePlaysEveryStepOnceAndInOrder()
    {
        // Read before the game below starts, because the first use plays a whole game of its own,
        // which is over by the time this returns.
        var reported = Playthrough.Played.Reported;
        using var game = TestGame.Start();

        // The sort is stable, so it only brings the groups into order.
        Assert.Equal(GameGuideConfigMgr.Inst.m_pConfigDataList.Select(step => step.StepId), reported.OrderBy(GuideGroup.Of));
    }

    [Theory]
    [InlineData(GuideGroup.Opening)]
    [InlineData(GuideGroup.MergeBox)]
    [InlineData(GuideGroup.Album)]
    [InlineData(GuideGroup.Elliptical)]
    [InlineData(GuideGroup.IdleIncome)]
    [InlineData(GuideGroup.SecondRoom)]
    public void QuittingAtAnyStepStillFinishesWithNothingBoughtTwice(int group)
    {
        foreach (var step in Playthrough.Played.SavesAt.Keys.Where(step => GuideGroup.Of(step) == group))
        {
            using var game = Playthrough.ResumeFrom(step);
            // A restart may take the group up again or treat it as done; resumed tells which, and
            // decides below whether its last step must be reported.
            var (resumed, spent) = (GuideGroup.Of(Guide.nCurGuideId) == group, 0L);
            var (gold, owed) = (PlayerMgr.Inst.GetPlayerGoldNum(), StillToPay());

            game.FollowGuide(CountSpending, until: () => GuideGroup.Of(Guide.nCurGuideId) != group);

            var last = GameGuideConfigMgr.Inst.m_pConfigDataList.Last(row => row.GuideGroup == group).StepId;
            // The step stands on both sides only so that a failure names the save it came from.
            Assert.Equal((step, true, resumed), (step, Guide.HasEnded(group), Playthrough.ReportedSteps(game).Contains(last)));
            Assert.Equal((step, owed, 0), (step, spent, StillToPay()));
            Assert.Equal($"{PlayerMgr.Inst.m_nPlayerLv}", game.TextOf("ImgBgLv/TextLv"));
            Assert.True(game.IsShown("ObjTask"));
            Assert.InRange(CustomerCatMgr.Inst.GetCatStarLv(10), 1, 2);

            // A second room that its group still has to buy counts only where the group is taken up again.
            long StillToPay() => OpeningStillToPay() + (resumed && group == GuideGroup.SecondRoom ? RoomStillToPay(2) : 0);

            void CountSpending()
            {
                // Only falls in gold count, so income cannot hide a purchase: 500, 300, 450 adds
                // 200 and then 0.
                spent += Math.Max(0, gold - PlayerMgr.Inst.GetPlayerGoldNum());
                gold = PlayerMgr.Inst.GetPlayerGoldNum();
            }
        }
    }

    /// <summary>
    /// What the opening still has to buy in this save: room 1 and the two devices, each left out
    /// once it is unlocked.
    /// </summary>
    private static long OpeningStillToPay() => RoomStillToPay(1) + ((int[])[110111, 110211])
        .Where(id => !SportRoomDataMgr.Inst.IsDeviceUnlocked(id))
        .Sum(id => DeviceConfigMgr.Inst.GetDeviceConfigDataByDeviceId(id)!.Cost);

    private static long RoomStillToPay(int roomId) =>
        MainMapBuildMgr.Inst.IsMainMapBuildUnlock(roomId) ? 0 : MainBuildConfigMgr.Inst.GetMainBuildConfigDataById(roomId)!.CostNum;
}
