/*
 * Follows the activity window and its button on the main screen: rewards for time online, the
 * sign-in calendar and the seven day challenge. Tests shorten the waits through table edits, let
 * time pass by waiting, pausing or restarting, and compare the managers with what is shown. The
 * kind of passing matters, since a pause and a closed game are counted differently.
 */
using static Purrspire.Game.Tests.Shop.Shopping;

namespace Purrspire.Game.Tests.Shop;

public sealed class ActivityTests
{
    private const string Dot = "BtnActivites/ObjRedDotTip";

    private static OnLineRewardMgr Online => OnLineRewardMgr.Inst;

    private static DailyAttendMgr SignIn => DailyAttendMgr.Inst;

    [Fact]
    public void TheOnlineRewardsAreClaimedOneByOneToTheEnd()
    {
        using var game = TestGame.Start(Gym.WithGold(0), new()
        {
            BeforeStart = () => TableTexts.Inst.Rows("MoreActivity/onlineBonus",
                "Id=1 Time=4 Bonus=3:0:2000000000", "Id=2 Time=2 Bonus=1:10002:5", "Id=3 Time=2 Bonus=2:1012:2"),
        });
        var freeCells = MergeBoxMgr.Inst.m_nAllFreeGridCount;
        game.Tap("BtnActivites").Tap("BtnGet").AssertTip(ActivitesConfigMgr.Inst.GetActivityLangByLangId(101));
        Assert.Matches(@"^x\d+(\.\d+)?[KMBTPE]$", game.TextOf("ItemOnLineReward/TextItemNum"));

        for (var step = 1; step <= 3; step++)
        {
            game.WaitFor(Dot, 5).Tap("ItemOnLineReward/BtnGet");
            // A second claim straight after the tap must not collect the next step early.
            Online.OnOnLineRewardGetRewardCall(Vec2.Zero);
        }

        // Only gold is multiplied by the income. The two boxes must really lie on the board, so
        // two free cells are gone.
        Assert.Equal((2_000_000_000 * Income, 5, freeCells - 2), (Gold, Gems, MergeBoxMgr.Inst.m_nAllFreeGridCount));
        game.Restart().Tap("BtnActivites");
        Assert.Equal((true, "00:00"), (game.IsShown("ImgAllDone"), game.TextOf("ItemOnLineReward/TextTime")));
        Assert.False(game.IsShown(Dot));
    }

    [Fact]
    public void BoxesWaitUntilTheBoardHasRoom()
    {
        using var game = TestGame.Start(Gym.WithOnlineReward(3, Reward.Box(1012, 2)));
        // One free cell is too few for two boxes, so the claim has to be refused as a whole.
        FillBoard(leaving: 1);

        game.Tap("BtnActivites").Tap("ItemOnLineReward/BtnGet").AssertTip(ShopConfigMgr.Inst.GetShopLangByLangId(990006));

        Assert.Equal((3, true), (Online.GetOnLineRewardCurLv(), Online.IsHaveCanGetReward()));
    }

    [Fact]
    public void TheWaitIgnoresAPauseButNotTheTimeThatTheGameWasClosed()
    {
        using var game = Gym.StartWith(("MoreActivity/onlineBonus", "", "Time=3600"));

        game.Pause(TimeSpan.FromSeconds(4000));
        Assert.False(game.IsShown(Dot));

        // No further time passes here: the dot comes from the 4000 seconds that the clock already
        // moved during the pause.
        Assert.True(game.Restart().IsShown(Dot));
    }

    [Fact]
    public void TheCountdownSurvivesARefusedClose()
    {
        using var game = Gym.StartWith(("MoreActivity/onlineBonus", "", "Time=8"));
        game.Tap("BtnActivites").Escape();
        var before = game.TextOf("ItemOnLineReward/TextTime");

        Assert.NotEqual(before, game.Wait(2).TextOf("ItemOnLineReward/TextTime"));
    }

    [Fact]
    public void TheSignInTurnsItsDaysAndEndsAfterAFortnight()
    {
        using var game = Saves.AfterTutorial.StartWith(("level/main", "Level=1", "FuncUnlock=12"));
        SignIn.OnDailyAttendItemGetRewardCall(1);
        SignIn.OnDailyAttendItemGetRewardCall(8);
        Assert.Equal((true, false), (game.IsShown("BtnActivites"), game.IsShown(Dot)));

        game.Restart(TimeSpan.FromDays(3));
        // Each day has a digit: day 1 was claimed (3), days 2 and 3 went by unclaimed (2), day 4
        // can be claimed (1) and later ones are still to come (0). The early claim of day 8 left
        // no trace.
        Assert.Equal(("3221000", 4, true), (Days(), SignIn.m_nCurShowDay, game.IsShown(Dot)));

        game.Restart(TimeSpan.FromDays(7));
        Assert.Equal(("3222222", 8, ActivityState.Running), (Days(), SignIn.m_nCurShowDay, SignIn.GetDailyAttendSystemState()));

        // 3 + 7 + 4 days make the fortnight, and the end has to show without a restart.
        game.Pause(TimeSpan.FromDays(4));
        Assert.Equal(ActivityState.Finished, SignIn.GetDailyAttendSystemState());
        Assert.False(game.Restart().IsShown("BtnActivites"));

        static string Days() => string.Concat(SignIn.GetDailyAttendItemStateArr().Select(state => (int)state));
    }

    [Fact]
    public void TheSevenDayChallengeIsKeptAndTheWindowGrowsForIt()
    {
        using var game = TestGame.Start(Gym);
        SevenDayChallengeMgr.Inst.OnSevenDayChallengeSystemUnlockCall();

        game.Restart().Tap("BtnActivites");

        Assert.Equal(820, game.Find("ActivitesForm/ObjContent").Find("ImgBg").Size.Y);
        Assert.Equal((-255, -575),
            (game.Find("ItemOnLineReward").LocalPosition.Y, game.Find("ItemSevenDayChallenge").LocalPosition.Y));
        game.Tap("ActivitesForm/BtnClose").WaitUntilGone("ActivitesForm", 2);
    }
}
