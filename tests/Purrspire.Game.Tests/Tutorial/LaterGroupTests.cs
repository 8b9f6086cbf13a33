/*
 * Checks the tutorial groups that come after the opening: that an armed group waits its turn,
 * survives a restart and ends itself when a step cannot be done. A test resumes at a step written
 * into the save, or arms a group by calling the guide, then lets FollowGuide or FollowGuideTo play
 * on. The outcome is read from the steps reported and from HasEnded. Step numbers name their
 * group, which GuideGroup.Of finds.
 */
namespace Purrspire.Game.Tests;

/// <summary>How the later groups take turns, and get out of the way when they cannot go on.</summary>
public sealed class LaterGroupTests
{
    private const int Starter = GameStaticDataMgr.pMergeBoxTypeSecondId;

    private static GameGuideMgr1 Guide => GameGuideMgr1.Inst;

    /// <summary>
    /// Starts after the opening only, so the later groups are still to come.
    /// </summary>
    private static PreparedSave Gym => Saves.AfterOpening.WithBuildings(1).WithDevices(110111, 110211);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGroupArmedDuringAnotherWaitsItsTurn(bool restarts)
    {
        // Two equal boxes are on the board because this group asks for a merge.
        using var game = TestGame.Start(AtStep(2001).WithBoard(Starter, Starter)).FollowGuideTo(2003);
        Guide.OnSportDeviceTuoYuanYiUnlockCall();
        // Armed a second time on purpose: step 4001 must still be reported only once.
        Guide.OnSportDeviceTuoYuanYiUnlockCall();
        if (restarts)
            game.Restart();

        var reported = Playthrough.ReportedSteps(game.FollowGuide());

        // The running group has to reach its last step, 2021, before the armed one begins at 4001.
        Assert.Equal([2021, 4001, 4002, 4003, 4004, 4005], reported.TakeLast(6));
        Assert.Single(reported, 4001);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEllipticalTalkComesWhetherOrNotALevelUpWindowFollowsThePurchase(bool levelsUp)
    {
        // The first elliptical is owned already, so the second opens no window of its own.
        var save = Gym.WithDevices(levelsUp ? [110311, 110711, 110112, 110811] : [110311]).WithGold(9999);
        // The edit decides whether the purchase brings a level: 20 points raise it, 0 do not.
        using var game = TestGame.Start(save, new() { BeforeStart = () => Edit(levelsUp) });
        SportRoomMapMgr.Inst.GoToRoom(1);
        DevicePurchase.TryBuy(DeviceConfigMgr.Inst.GetDeviceConfigDataByDeviceId(110411)!, () => { });

        game.WaitUntil(() => Guide.IsRunning);
        Assert.Equal(levelsUp, game.IsShown("LvUpForm"));
        // Following the guide has to get past the level-up window, if there is one, before the
        // talk begins.
        game.FollowGuideTo(4001);

        Assert.False(UIMapFormsMgr.Inst.IsHaveShowUI());

        static void Edit(bool levelsUp) => TableTexts.Inst.Edit("Device/main", "Id=110411", $"AddPop={(levelsUp ? 20 : 0)}");
    }

    [Theory]
    [InlineData(4001, 4005)]
    [InlineData(5001, 5006)]
    [InlineData(6001, 6009)]
    public void AGroupArmedJustBeforeAQuitStillComesAfterTheRestart(int armed, int lastStep)
    {
        // Quit while the window that armed it was still open: the level's gift was paid already.
        var save = AtStep(armed).AtLevel(GameGuideMgr1.SecondRoomLevel).WithGold(GameGuideMgr1.SecondRoomGift);
        using var game = TestGame.Start(save).FollowGuide();

        Assert.True(Guide.HasEnded(GuideGroup.Of(armed)));
        // A group can also end early when it gets stuck, so its last step must have been reported
        // as well.
        Assert.Contains(lastStep, Playthrough.ReportedSteps(game));
    }

    [Fact]
    public void OnlyARealMergeEndsTheFirstDragWhereverTheBoxesLie()
    {
        using var game = TestGame.Start(AtStep(2001).WithBoard(0, 0, Starter, 0, Starter)).FollowGuideTo(2005);

        foreach (var wrongPlace in (string[])["BoxGridItem1", "OpenBoxCat1"])
        {
            // After a drop in the wrong place the guide must ask for the same drag again, at step
            // 2005.
            game.Drag(game.Find("GuideTouchBtn").Position, game.Find(wrongPlace).Position).FollowGuideTo(2005);
            // A box dropped on the tool cat must not start opening, so the tool stays free.
            Assert.Equal(OpenBoxToolState.Free, MergeBoxMgr.Inst.GetOpenBoxToolState(MergeBoxMgr.FirstTool));
        }

        game.Drag(game.Find("GuideTouchBtn").Position, game.Find("BoxGridItem8").Position).FollowGuideTo(2013);
        Assert.False(game.IsShown("BtnAdDouble"));
    }

    [Fact]
    public void ABoxThatFinishedOpeningWhileAwayIsCollected()
    {
        // Two days away are meant to outlast the opening; the next line confirms it before the
        // guide goes on.
        using var game = Playthrough.ResumeFrom(2012).Restart(after: TimeSpan.FromDays(2));
        Assert.Equal(OpenBoxToolState.Done, MergeBoxMgr.Inst.GetOpenBoxToolState(MergeBoxMgr.FirstTool));

        game.FollowGuideTo(2014);

        Assert.Equal(OpenBoxToolState.Free, MergeBoxMgr.Inst.GetOpenBoxToolState(MergeBoxMgr.FirstTool));
    }

    [Theory]
    [InlineData("no twin to merge", 2004)]
    [InlineData("no box being opened", null)]
    [InlineData("no draws", 2020)]
    [InlineData("no star left to give", 3004)]
    [InlineData("no new friend to bring", 3005)]
    [InlineData("no gold", 6005)]
    public void AStepThatCannotBeDoneEndsItsGroup(string lack, int? lastStep)
    {
        // Each save lacks just what one step needs. The last arm serves the case without gold,
        // which starts with no group running.
        using var game = TestGame.Start(lack switch
        {
            "no twin to merge" => AtStep(2001).WithBoard(Starter),
            "no box being opened" => AtStep(2012).WithBoard(),
            "no draws" => AtStep(2014).WithBoard().WithDraws(0),
            "no star left to give" => AtStep(3001).AtLevel(5).WithCat(10, star: 3),
            "no new friend to bring" => AtStep(3001).AtLevel(5).WithCat(10, star: 1).WithClaimedStars(10, 2),
            _ => Gym.AtLevel(GameGuideMgr1.SecondRoomLevel).WithGold(0),
        });
        if (!Guide.IsRunning)
        {
            Guide.OnPlayerLvUpTo6Call();
            // Arming the group brings the gift; paying the same sum away leaves the player without
            // gold when the guide asks for a purchase.
            Assert.True(Price.Gold(GameGuideMgr1.SecondRoomGift).TryPay());
        }

        // Must be read before the guide is followed, since the current step changes as it goes.
        var group = GuideGroup.Of(Guide.nCurGuideId);
        game.FollowGuide();

        Assert.True(Guide.HasEnded(group));
        Assert.False(game.IsShown("GameGuideForm"));
        // The cast to int? makes an empty list give null instead of 0, which is what the case that
        // reports no step expects.
        Assert.Equal(lastStep, Playthrough.ReportedSteps(game).Cast<int?>().LastOrDefault());
    }

    /// <summary>
    /// Writes the step as the saved current one, so that the game resumes there on start.
    /// </summary>
    private static PreparedSave AtStep(int step) => Gym.With(SaveDataDefine.DS_V2CurGameGuideId, step);
}
