namespace Purrspire.Game.Tests.Framework;

public sealed class TimeAwayTests
{
    private static readonly TimeSpan Gap = TimeSpan.FromSeconds(60);
    private const float PlaySeconds = 20;

    // The clock's lead over real time in each run after the first, with the fault and with a clock that keeps one lead.
    [Theory]
    [InlineData(new[] { 72.0, 0, 72 }, new[] { 72.0, 72, 72 })]
    [InlineData(new[] { 72.0, 0, 72, 0, 72 }, new[] { 72.0, 72, 72, 72, 72 })]
    [InlineData(new[] { -5.0, 0 }, new[] { 0.0, 0 })]
    [InlineData(new[] { 0.0, -48, 0 }, new[] { 0.0, 0, 0 })]
    public void EachStretchOfRealTimePaysOnceHoweverTheClockIsSet(double[] faulty, double[] steady)
    {
        var (withFault, offers) = Play(faulty);
        var (asItShould, steadyOffers) = Play(steady);

        Assert.Equal(steadyOffers, offers);
        Assert.Equal((asItShould.Energy, asItShould.Draws), (withFault.Energy, withFault.Draws));
        Assert.Equal((asItShould.Gold, asItShould.Piles, asItShould.Bank), (withFault.Gold, withFault.Piles, withFault.Bank));
        foreach (var (key, elapsed) in asItShould.Timers)
        {
            var other = withFault.Timers[key];
            Assert.True(elapsed is null == other is null, $"{key}: {other} where {elapsed}");
            if (elapsed is { } seconds)
                Assert.InRange(other!.Value, seconds - 2, seconds + 2);
        }
    }

    // Time minimised takes off what the clock lags behind, as time closed does: it is paid once that lag is made up.
    [Fact]
    public void TimeMinimisedWhileTheClockIsBehindMakesUpTheLag()
    {
        var start = new DateTime(2030, 3, 13, 10, 0, 0);
        using var game = TestGame.Start(LateSaves.Played(start), new() { Now = start });
        game.Wait(PlaySeconds).Restart(after: Gap - TimeSpan.FromHours(1)).Wait(PlaySeconds);

        Assert.StartsWith("00:59:", Away(TimeSpan.FromHours(2)));
        Assert.StartsWith("02:00:0", Away(TimeSpan.FromHours(2)));

        string Away(TimeSpan span)
        {
            var shown = game.Pause(span).WaitFor("OfflineForm").TextOf("TextRewardTime");
            game.Tap("BtnNormalGet").WaitUntilGone("OfflineForm").Wait(PlaySeconds);
            return shown;
        }
    }

    // A clock a minute fast, put right, and played on past the midnight it had shown: the next morning is still a new day.
    [Fact]
    public void ANewDayComesTheMorningAfterAClockThatRanFastIsPutRight()
    {
        var start = new DateTime(2030, 3, 13, 23, 58, 0);
        using var game = TestGame.Start(LateSaves.Played(start), new() { Now = start });
        game.Wait(PlaySeconds).Restart(after: Gap - TimeSpan.FromMinutes(2)).Wait(120);
        game.Restart(after: TimeSpan.FromSeconds(10)).Wait(10);
        var race = MiniGameDataMgr.RunId;
        MiniGameDataMgr.Inst.OnMiniGameDailyFreeUseCall(race);

        game.Restart(after: TimeSpan.FromHours(9));
        Assert.Equal(new DateTime(2030, 3, 14), game.Clock.Now.Date);
        Assert.Equal(1, MiniGameDataMgr.Inst.GetMiniGameDailyFreeState(race));
    }

    /// <summary>
    /// Plays a late gym in runs a real minute apart, spending energy and claiming each offline reward offered in each, and
    /// says what it left: the timers as the seconds each has run, or null for one that is stopped.
    /// </summary>
    private static (Outcome Outcome, int Offers) Play(double[] hoursAhead)
    {
        var start = new DateTime(2030, 3, 13, 10, 0, 0);
        using var game = TestGame.Start(LateSaves.Played(start), new() { Now = start });
        game.Wait(PlaySeconds);
        var (ahead, offers) = (0.0, 0);
        foreach (var hours in hoursAhead)
        {
            game.Restart(after: Gap + TimeSpan.FromHours(hours - ahead)).Wait(1);
            ahead = hours;
            if (game.IsShown("OfflineForm"))
            {
                offers++;
                game.Tap("BtnNormalGet").WaitUntilGone("OfflineForm");
            }

            // Something is always under way, however long the clock says the player was away.
            PlayerEnergyMgr.Inst.AddPlayerEnergy(-1, shouldRefresh: true);
            foreach (var timer in new SavedTimer?[] { MergeBoxMgr.Inst.m_pMergeBoxGotchaTimeTimer, OnLineRewardMgr.Inst.GetOnLineRewardTimer() })
            {
                if (timer?.IsRuning() == false)
                    timer.StartTimerRun(600);
            }
            game.Wait(PlaySeconds);
        }

        var (piles, bank) = (game.All<ObjGoldCollect>().Sum(pile => pile.m_nAllGoldNum), OfflineBenefitsMgr.Inst.m_nHavePassGoldNum);
        game.Quit();
        var now = game.Clock.Now;
        var timers = game.Save.Values.Where(entry => entry.Key.StartsWith($"{SaveDataDefine.DS_TimerDataDate}_"))
            .ToDictionary(entry => entry.Key, entry => SaveText.Date(((string)entry.Value).Split('_')[^1]) is { } date
                ? (now - date).TotalSeconds : (double?)null);
        var (gold, energy) = (PlayerMgr.Inst.GetPlayerGoldNum(), ItemMgr.Inst.GetItemCount(GameStaticDataMgr.pItemEnergyId));
        return (new Outcome(gold, piles, bank, energy, MergeBoxMgr.Inst.nCurMergeGotchaTimes, timers), offers);
    }

    private sealed record Outcome(long Gold, long Piles, long Bank, long Energy, int Draws, Dictionary<string, double?> Timers);
}
