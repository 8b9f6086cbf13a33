/*
 * Checks what the player earns while the game is paused or closed: the reward in OfflineForm, and
 * the gold that piles up in the rooms' collectors. A test starts from the Gym save, lets time pass
 * through Pause, Restart or the clock, and then compares the wallet, the window's text or the
 * piles with a sum worked out from the config tables. AwayFor covers the plain case, while tests
 * that need a tutorial, the race or a kill drive the game themselves. The managers are singletons,
 * so their values are only meaningful while a TestGame is running.
 */
namespace Purrspire.Game.Tests;

public sealed class OfflineTests
{
    private const int Income = 100;

    /// <summary>
    /// Gold starts at zero so that the wallet afterwards equals exactly what was claimed.
    /// </summary>
    private static PreparedSave Gym => Saves.AfterTutorial.WithGold(0).WithFunctions(GameFuncType.FuncOffline)
        .WithBuildings(MainMapBuildMgr.FirstRoomId).WithDevices(SportRoomDataMgr.FirstTreadmillId);

    private static long Gold => PlayerMgr.Inst.GetPlayerGoldNum();
    private static OfflineBenefitsMgr Offline => OfflineBenefitsMgr.Inst;

    /// <summary>
    /// Reads the live income, so call it only after the income is set. The rate is a percentage,
    /// and the division comes last to lose nothing early: 30 minutes at an income of 100 give 30
    /// times the rate.
    /// </summary>
    private static long Earned(long minutes) =>
        minutes * PlayerMgr.Inst.m_nPlayerIncomeNum * MainBuildConfigMgr.Inst.nOfflineIncomRate / 100;

    private static long Piles(TestGame game) => game.All<ObjGoldCollect>().Sum(collector => collector.m_nAllGoldNum);

    private static TestGame AwayFor(double minutes)
    {
        var game = TestGame.Start(Gym);
        // The income must be set before the pause, because the reward is worked out from it on
        // return.
        PlayerMgr.Inst.ReCountIncomeNum(Income);
        return game.Pause(TimeSpan.FromMinutes(minutes));
    }

    [Fact]
    public void HalfAnHourIsPaidOnceHoweverFastThePlayerClicks()
    {
        using var game = AwayFor(30).Wait(1);
        Assert.Equal($"x{Earned(30)}", game.TextOf("TextNormalGoldNum"));
        Assert.StartsWith("00:30:00/", game.TextOf("TextRewardTime"));

        // The point is taken once, so the second tap lands on the same spot even if the window is
        // already closing. The back key, which also claims, follows as a third try.
        var button = game.PointOn("BtnNormalGet");
        game.TapAt(button).TapAt(button).Escape().WaitUntilGone("OfflineForm");
        Assert.Equal(Earned(30), Gold);
        Assert.False(game.Restart().Wait(1).IsShown("OfflineForm"));
    }

    /// <summary>
    /// 4.9 minutes is too short to be paid, and -60 returns an hour before the player left.
    /// </summary>
    [Theory]
    [InlineData(4.9)]
    [InlineData(-60)]
    public void AShortAbsenceOrAClockSetBackEarnsNothing(double minutes)
    {
        using var game = AwayFor(minutes).Wait(1);
        Assert.False(game.IsShown("OfflineForm"));
    }

    [Fact]
    public void AVideoMultipliesTheRewardAndAFailedOneLeavesBothClaims()
    {
        using var game = AwayFor(30);
        // An answer of "1" stands for a failed video: a tip appears, no gold is paid and the
        // button still works. Without an argument the video succeeds.
        game.Tap("BtnAdGet").Host.AnswerVideo("1");
        game.WaitFor("TipForm");
        Assert.Equal(0, Gold);
        game.Tap("BtnAdGet").Host.AnswerVideo();
        game.WaitUntilGone("OfflineForm");
        Assert.Equal(Earned(30) * LvConfigMgr.Inst.GetLvConfigDataByLv(1)!.OffLineAdIncomeRate / 100, Gold);
    }

    [Fact]
    public void TheBackKeyClaimsAndThePerkPaysTwoBankedHoursToTheHud()
    {
        // A day exceeds the cap, so the claim pays only the capped minutes, and 120 of the minutes
        // beyond it are banked in m_nHavePassGoldNum.
        using var game = AwayFor(24 * 60).Wait(1).Escape().Wait(4);
        var capped = Earned(Offline.m_nMaxOfflineTime);
        Assert.Equal((capped, Earned(120)), (Gold, Offline.m_nHavePassGoldNum));

        Offline.OnOfflinePackageBuyCall(120);
        Assert.Equal(GameStaticDataMgr.GetBigNumberShowStr(capped + Earned(120)), game.TextOf("MainMenuForm2/TextGold"));

        // Read after the purchase, so the restart has to preserve the cap as the perk left it.
        var cap = Offline.m_nMaxOfflineTime;
        game.Restart(after: TimeSpan.FromDays(1)).Tap("BtnNormalGet");
        Assert.Equal((cap, 0), (Offline.m_nMaxOfflineTime, Offline.m_nHavePassGoldNum));
    }

    [Fact]
    public void TheRoomsAreToppedUpOnceForEachMinuteOfAnUnclaimedAbsence()
    {
        using var game = TestGame.Start(Gym);
        long Piles() => game.All<ObjGoldCollect>().Sum(collector => collector.m_nAllGoldNum);

        var once = 6000 * PlayerMgr.Inst.m_nPlayerIncomeNum * MainBuildConfigMgr.Inst.nOfflineSimIncomeRate / 100;
        game.Restart(after: TimeSpan.FromMinutes(6000));
        Assert.InRange(Piles(), once - 4, once + 4);
        // A restart and a one-second pause must not pay the same 6000 minutes into the rooms
        // again.
        game.Restart().Pause(TimeSpan.FromSeconds(1));
        Assert.InRange(Piles(), once - 4, once + 4);
        game.Pause(TimeSpan.FromMinutes(6000));
        // The second absence adds only its own 6000 minutes. Counting the whole unclaimed 12000
        // again would give three times the amount. The margin doubles with the sum.
        Assert.InRange(Piles(), 2 * once - 8, 2 * once + 8);
        Assert.False(game.Tap("BtnNormalGet").Wait(1).IsShown("OfflineForm"));
    }

    [Fact]
    public void AnAbsenceThatEndsInTheRaceIsOfferedBackOnTheMapWithoutTheTimePlayed()
    {
        using var game = TestGame.Start(Gym);
        UIMgr.Inst.ChangeCurShowUI(ShowUIType.MiniGameUI, (int)GameFuncType.MiniRun);
        game.Pause(TimeSpan.FromMinutes(30)).Wait(5);
        UIMgr.Inst.ChangeCurShowUI(ShowUIType.MainMapAndSportRoomUI, UIMgr.MainMapUIId);
        // The five seconds played in the race would show as 00:30:05 if they were counted.
        Assert.StartsWith("00:30:00/", game.WaitFor("OfflineForm").TextOf("TextRewardTime"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAbsenceThatEndsDuringATutorialStepIsOfferedAtTheNextReturnWithoutTheTimePlayed(bool restarts)
    {
        // Clearing this group's state lets the next call put a tutorial step in progress.
        using var game = TestGame.Start(Gym.With($"{SaveDataDefine.DS_V2GameGuideGroupState}5", 0));
        GameGuideMgr1.Inst.OnOfflineLvUpTo2Call();
        if (restarts)
            game.Restart(after: TimeSpan.FromHours(1));
        else
            game.Pause(TimeSpan.FromHours(1));
        Assert.False(game.Wait(1).IsShown("OfflineForm"));

        // Half an hour in front of the talk, then a minute away after it: the hour must not be put out of mind either.
        game.Clock.Advance(TimeSpan.FromMinutes(30));
        var piles = Piles(game.FollowGuide());
        PlayerMgr.Inst.ReCountIncomeNum(Income);
        var topUp = Piles(game.Pause(TimeSpan.FromMinutes(1))) - piles;
        // 60 minutes plus 1. The half hour in front of the talk would make it 01:31.
        Assert.StartsWith("01:01:", game.WaitFor("OfflineForm").TextOf("TextRewardTime"));
        // The rooms get both absences in this one top-up, at the income just set.
        var minutes = 61 * Income * MainBuildConfigMgr.Inst.nOfflineSimIncomeRate / 100;
        Assert.InRange(topUp, minutes - 4, minutes + 4);
    }

    [Fact]
    public void AKillAfterAReturnDuringATutorialStepCountsNothingFromThatReturnOn()
    {
        using var game = TestGame.Start(Gym.With($"{SaveDataDefine.DS_V2GameGuideGroupState}5", 0));
        GameGuideMgr1.Inst.OnOfflineLvUpTo2Call();
        game.Pause(TimeSpan.FromHours(1)).Clock.Advance(TimeSpan.FromMinutes(30));

        // When the player left after the half hour went unnoticed.
        game.Wait(5).Restart(after: TimeSpan.FromMinutes(10), killed: true).FollowGuide().Pause(TimeSpan.FromMinutes(1));
        // Neither the half hour of play nor the ten minutes after the kill counts: 60 + 1, where
        // adding all would give 01:41.
        Assert.StartsWith("01:01:", game.WaitFor("OfflineForm").TextOf("TextRewardTime"));
    }

    [Fact]
    public void QuittingWhileMinimisedKeepsTheTimeAlreadyAway()
    {
        using var game = TestGame.Start(Gym);
        // The stage is paused but not resumed, so the restart happens while the player is still
        // away.
        Stage.Current.Pause();
        game.Clock.Advance(TimeSpan.FromMinutes(30));
        Assert.StartsWith("00:30:0", game.Restart().WaitFor("OfflineForm").TextOf("TextRewardTime"));
    }
}
