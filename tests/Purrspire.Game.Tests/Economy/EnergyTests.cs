/*
 * Plays the energy counter and its refill window through a running game. Each test starts a game
 * of its own, changes energy, gems or the count of videos through the managers, lets time pass by
 * waiting, pausing or restarting, then checks the managers' numbers or the texts and buttons on
 * screen. Expected values come from the live configuration, so a change of cap, interval or refill
 * size moves them too.
 */
namespace Purrspire.Game.Tests;

public sealed class EnergyTests
{
    private const int EnergyId = GameStaticDataMgr.pItemEnergyId;

    private static PlayerEnergyMgr Energy => PlayerEnergyMgr.Inst;
    /// <summary>
    /// Read anew at each use, so after the cap is raised the assertions count from the raised one.
    /// </summary>
    private static int Cap => BoxCatConfigMgr.Inst.nEnergyMax;
    private static int Interval => BoxCatConfigMgr.Inst.nEnergyRecoverTime;
    private static BonusPackageConfigMgr Offer => BonusPackageConfigMgr.Inst;

    /// <summary>
    /// Waits for other windows to go before opening the refill, and hands the same game back for
    /// chaining.
    /// </summary>
    private static TestGame OpenRefill(TestGame game)
    {
        game.WaitUntil(() => !UIMapFormsMgr.Inst.IsHaveShowUI());
        UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.AdEnergy);
        return game;
    }

    [Fact]
    public void RecoveryRunsOnWhileClosedKeepsItsPlaceInTheIntervalAndStopsAtTheCap()
    {
        using var game = TestGame.Start();
        Energy.AddPlayerEnergy(-Cap, shouldRefresh: true);
        // Five seconds short of the seventh interval: six points are back and the seventh is
        // nearly due.
        game.Restart(after: TimeSpan.FromSeconds(7 * Interval - 5));
        Assert.Equal($"6/{Cap}", game.TextOf("TextEnergy"));

        game.Wait(3);
        Energy.AddPlayerEnergy(-1, shouldRefresh: true);
        Assert.Equal(5, Energy.m_nPlayerEnergyNum);
        // About two seconds of the interval were left when the point was spent, so three bring the
        // next; an interval begun afresh by the spending would still show 5.
        game.Wait(3);
        Assert.Equal(6, Energy.m_nPlayerEnergyNum);

        game.Pause(TimeSpan.FromHours(1));
        Assert.Equal(Cap, Energy.m_nPlayerEnergyNum);
        Assert.False(game.Find("SpriteEnergyPrp").Active);
        Assert.Equal("0", SaveDataMgr.Inst.GetStringSaveData("DS_TimerDataDate_PlayerEnergyTimer_1001", ""));
    }

    [Fact]
    public void ARaisedCapStartsRecoveryAndAQuietGrantStillShows()
    {
        using var game = TestGame.Start();
        BoxCatConfigMgr.Inst.AddPlayerMaxEnergyNum(2);
        game.Wait(Interval + 1);
        // The energy stood at the old cap, two under the new one, so one interval brings it to one
        // under.
        Assert.Equal(Cap - 1, Energy.m_nPlayerEnergyNum);

        // Five on top of Cap - 1 make Cap + 4, and the interval after it adds nothing past the
        // cap.
        ItemMgr.Inst.AddItemCount(EnergyId, 5, shouldRefresh: false);
        game.Wait(Interval + 1);
        Assert.Equal($"{Cap + 4}/{Cap}", game.TextOf("TextEnergy"));
    }

    [Fact]
    public void RefillsAreFreeOnceThenForVideosUpToTheLimitAndComeBackNextDay()
    {
        using var game = TestGame.Start();
        // Leaves a single video before the day's limit.
        while (AdEnergyMgr.Inst.m_nHaveDoAdNumPerDay < Offer.nEnergyRecLimit - 1)
            AdEnergyMgr.Inst.AddHaveDoAdNum();
        OpenRefill(game).Tap("AdEnergyForm/BtnFreeDayFirst");

        // An answer of "1" brings a tip and no energy: the sum below holds the free refill alone.
        OpenRefill(game).Tap("AdEnergyForm/BtnVideo").Host.AnswerVideo("1");
        game.WaitFor("TipForm");
        Assert.Equal(Cap + Offer.nEnergyRecValue, Energy.m_nPlayerEnergyNum);
        game.Tap("AdEnergyForm/BtnVideo").Host.AnswerVideo();
        game.Tap("GetRewardForm/BtnClose");
        Assert.Equal(Cap + 2 * Offer.nEnergyRecValue, Energy.m_nPlayerEnergyNum);

        OpenRefill(game.Restart()).WaitFor("AdEnergyForm/ImgNotVideo");
        Assert.False(game.IsShown("AdEnergyForm/BtnVideo"));
        OpenRefill(game.Restart(after: TimeSpan.FromDays(1))).WaitFor("AdEnergyForm/BtnFreeDayFirst");
        Assert.Equal(0, AdEnergyMgr.Inst.m_nHaveDoAdNumPerDay);
    }

    /// <summary>
    /// With the exact price the gems end at zero and the refill goes over the cap; one gem short,
    /// both stay as they were. The window closes either way.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void GemsBuyARefillOnlyWhenThereAreEnough(int spareGems, bool isBought)
    {
        using var game = TestGame.Start();
        var gems = Offer.nEnergyRecCost + spareGems;
        PlayerMgr.Inst.AddPlayerGems(gems, shouldRefresh: true);
        OpenRefill(game).Tap("AdEnergyForm/BtnGems").WaitUntilGone("AdEnergyForm");
        Assert.Equal(isBought ? (0, Cap + Offer.nEnergyRecValue) : (gems, Cap),
            ((int)PlayerMgr.Inst.GetPlayerGemsNum(), (int)Energy.m_nPlayerEnergyNum));
    }
}
