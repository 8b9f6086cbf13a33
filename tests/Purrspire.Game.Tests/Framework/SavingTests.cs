/*
 * Covers how progress is written to the save and read back: timed writes and retries, the warning
 * and quit question while writing fails, and the handling of extreme, damaged, negative or
 * culture-dependent values. Each test starts a TestGame, usually from a prepared save, changes
 * state through the managers, lets game time pass, and checks the save, the screen or the state
 * after a restart. Setting game.Save.IsFull makes writes fail until it is cleared. Errors that a
 * test provokes are declared when the game is started.
 */
using System.Globalization;

namespace Purrspire.Game.Tests.Framework;

public sealed class SavingTests
{
    [Fact]
    public void AChangeReachesTheDiskWithinFiveSecondsAndAFailedWriteIsTriedAgain()
    {
        using var game = TestGame.Start().ExpectError("could not be saved");
        game.Save.IsFull = true;
        // Any saved setting would do; this one can be read back both from the save and from the
        // audio state after the restart.
        SoundMgr.Inst.SetMusicSetState(false);
        game.Wait(5.1f);
        Assert.Single(game.Errors);

        game.Save.IsFull = false;
        // The retry has to come within these five seconds. The restart is a kill, so the new value
        // must already be on disk and cannot come from a save made on leaving.
        game.Wait(5).Restart(killed: true);

        Assert.Equal(0, game.Save["DS_MusicState"]);
        Assert.False(game.Audio.MusicPlaying);
    }

    [Fact]
    public void WhileTheSaveFailsABannerSaysWhyAndLeavingAsksWhetherToQuitAnyway()
    {
        using var game = TestGame.Start().ExpectError("could not be saved");
        SaveDataMgr.Inst.pLogPath = () => "/home/cat/purrspire.log";
        SoundMgr.Inst.SetMusicSetState(false);

        // The write fails only as the player leaves: the question changes to say so.
        game.Save.IsFull = true;
        // Escape opens the question, and tapping its exit button attempts the save. As that fails,
        // the same form stays open with BtnQuitAnyway in place of BtnExitGame, and no quit is
        // requested yet.
        game.Escape().Tap("BtnExitGame");
        Assert.True(game.IsShown("ExitGameTipForm/BtnQuitAnyway"));
        Assert.False(game.IsShown("ExitGameTipForm/BtnExitGame") || game.Stage.QuitRequested);
        Assert.Equal(Caption.QuitAnyway, game.TextOf("ExitGameTipForm/TextTitleUnsaved"));
        game.Tap("BtnKeepPlaying").WaitUntilGone("ExitGameTipForm");

        Assert.True(game.IsShown("SaveWarning/ObjBanner"));
        Assert.Equal(
            [Caption.NotSavingDiskFull, "Details: /home/cat/purrspire.log"],
            new[] { "TextReason", "TextDetails" }.Select(label => game.TextOf($"SaveWarning/{label}")));

        // Closing the window tries once more, then asks; closing it again while asked is the answer.
        Assert.False(GameApp.MayClose(game.Stage));
        game.WaitFor("ExitGameTipForm/BtnQuitAnyway");
        Assert.True(GameApp.MayClose(game.Stage));
        game.Tap("BtnQuitAnyway");
        Assert.True(game.Stage.QuitRequested);
        // The request is withdrawn so that the same game can play on and show its recovery.
        game.Stage.QuitRequested = false;

        // A write that succeeds takes the banner away, and the window closes at once.
        game.Save.IsFull = false;
        game.Wait(5);
        Assert.False(game.IsShown("SaveWarning/ObjBanner"));
        Assert.True(GameApp.MayClose(game.Stage));
        Assert.Equal(0, game.Save["DS_MusicState"]);
    }

    // A folder that cannot be written to, or a full disk, takes the log with the save: the banner points to no empty file.
    [Fact]
    public void TheBannerPointsToTheLogOnlyWhileTheLogTakesLines()
    {
        using var game = TestGame.Start().ExpectError("could not be saved");
        var logPath = (string?)null;
        // The lambda captures the variable, not its present value, so assigning logPath later
        // changes what the banner is told.
        SaveDataMgr.Inst.pLogPath = () => logPath;
        game.Save.IsFull = true;
        SoundMgr.Inst.SetMusicSetState(false);
        game.Wait(5);
        Assert.True(game.IsShown("SaveWarning/ObjBanner"));
        Assert.False(game.IsShown("SaveWarning/TextDetails"));

        logPath = "/home/cat/purrspire.log";
        // One second is enough because the banner asks for the path again while it is showing; no
        // new failure or form is needed.
        game.Wait(1);
        Assert.Equal("Details: /home/cat/purrspire.log", game.TextOf("SaveWarning/TextDetails"));
    }

    [Fact]
    public void CountsStopAtTheLargestValueAndTheNextStartKeepsThem()
    {
        // Gold starts 1000 below the largest long, so adding 5000 would pass it by 4000 and wrap
        // to a negative number if the sum were not capped.
        using var game = TestGame.Start(Saves.AfterTutorial.WithGold(long.MaxValue - 1000));
        PlayerMgr.Inst.AddPlayerGold(5000, shouldRefresh: true);
        PlayerMgr.Inst.AddMoodNum(int.MaxValue);
        PlayerMgr.Inst.AddIncomeNum(int.MaxValue);
        // The second addition is the one that matters: int.MaxValue twice would wrap to -2 in
        // plain int arithmetic.
        PlayerMgr.Inst.AddIncomeNum(int.MaxValue);
        Assert.Equal(int.MaxValue, PlayerMgr.Inst.m_nPlayerMoodNum);
        Assert.Equal(int.MaxValue, PlayerMgr.Inst.m_nPlayerIncomeNum);
        Assert.Equal(GameStaticDataMgr.GetBigNumberShowStr(long.MaxValue), game.Wait(2).TextOf("MainMenuForm2/TextGold"));

        game.Restart();
        // The capped amount must also survive being written as text and parsed again, since it
        // sits exactly on the limit of the type.
        Assert.Equal(long.MaxValue, PlayerMgr.Inst.GetPlayerGoldNum());
    }

    [Fact]
    public void NothingIsWrittenWhenNothingHasChanged()
    {
        using var game = TestGame.Start();
        var before = game.Save.SaveCount;

        SaveDataMgr.Inst.SaveDataToDisk();
        // The first call writes what start-up left unsaved. The second finds nothing changed, so
        // the count goes up by one and not by two.
        SaveDataMgr.Inst.SaveDataToDisk();

        Assert.Equal(before + 1, game.Save.SaveCount);
    }

    /// <summary>
    /// Each row breaks a value in its own way: a chip entry without its count, a number of 20
    /// digits that no long can hold, a word in place of a date, text where a number is stored, and
    /// a date with month 13 and day 45.
    /// </summary>
    [Theory]
    [InlineData(SaveDataDefine.DS_ExtraChipData, "20001_3,20002")]
    [InlineData(SaveDataDefine.DS_GameDotPlayerAllCostGoldNum, "99999999999999999999")]
    [InlineData(SaveDataDefine.DS_LastOpenGameDateTime, "yesterday")]
    [InlineData(SaveDataDefine.DS_GameDotPlayerLoginTimes, "3")]
    [InlineData("DS_TimerDataDate_NewDayTimer_1001", "2030-13-45-00-00-00")]
    public void ADamagedValueIsLoggedAndTheGameStarts(string key, string damaged)
    {
        // The key itself is the expected error text, so the log entry has to name the value that
        // was damaged.
        using var game = TestGame.Start(Saves.AfterTutorial.With(key, damaged), new() { ExpectedErrors = [key] });
        GameDotMgr.Inst.OnShopFormOpenCall();

        Assert.Single(game.Errors);
    }

    [Fact]
    public void AnotherCalendarAndADecimalCommaChangeNeitherTheSaveNorTheReports()
    {
        // The same play must leave identical text under both cultures. The Thai format brings the
        // Buddhist calendar, in which 2030 is 2573, and the comma would turn 4.99 into 4,99. The
        // culture is built with new because CultureInfo.InvariantCulture is read-only.
        Assert.Equal(PlayIn(CultureInfo.InvariantCulture), PlayIn(new CultureInfo("")
        {
            DateTimeFormat = new CultureInfo("th-TH").DateTimeFormat,
            NumberFormat = { NumberDecimalSeparator = "," },
        }));

        static string[] PlayIn(CultureInfo culture)
        {
            var own = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = culture;
            try
            {
                // The restart a day later makes the game read back dates that it wrote under the
                // same culture, as well as writing them.
                using var game = TestGame.Start(Saves.AfterTutorial.WithWholeGym()).Restart(after: TimeSpan.FromDays(1));
                GameDotMgr.Inst.OnPurchaSucCall(itemId: 1, price: 4.99f);
                game.Quit();
                // The entries are turned into text under the invariant culture, so a difference
                // can come only from what the game stored or reported and not from the formatting
                // done here.
                CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
                return [.. game.Save.Values.Select(entry => $"{entry}"), .. game.Host.Reports.Select(report => $"{report}")];
            }
            finally
            {
                // The culture belongs to the running thread and would leak into later tests, so it
                // is put back even when the play throws.
                CultureInfo.CurrentCulture = own;
            }
        }
    }

    [Fact]
    public void ExtraChipsLeftByAnOpenRewardWindowBecomeGemsAtTheNextStart()
    {
        var (red, green) = (20001, 20002);
        using var game = TestGame.Start(Saves.AfterTutorial.WithGems(1).WithItem(red, 5).WithItem(green, 1));
        GameCacheDataMgr.Inst.AddExtraChip(red, 1);
        GameCacheDataMgr.Inst.AddExtraChip(green, 1);
        // A second amount of the same chip joins the first: 1 + 2 gives the single entry 20001_3.
        GameCacheDataMgr.Inst.AddExtraChip(red, 2);
        game.Quit();
        Assert.Equal("20001_3,20002_1", game.Save[SaveDataDefine.DS_ExtraChipData]);

        // Two restarts show that the exchange happens once. If the list were not cleared after the
        // first, the second would take the chips again and pay more gems.
        game.Restart().Restart();

        // Red falls from 5 to 5 - 3 = 2 and green from 1 to 0. The four chips bring 8 gems, which
        // with the 1 already held makes 9.
        Assert.Equal([2, 0, 9], new[] { red, green, GameStaticDataMgr.pItemGemId }.Select(ItemMgr.Inst.GetItemCount));
    }

    [Fact]
    public void AHandEditedDebtLoadsAsNothing()
    {
        var (gold, gems, energy, chip) = (GameStaticDataMgr.pItemGoldId, GameStaticDataMgr.pItemGemId,
            GameStaticDataMgr.pItemEnergyId, 20001);
        using var game = TestGame.Start(Saves.AfterTutorial.WithGold(-500).WithGems(-3).WithItem(energy, -2).WithItem(chip, -1));

        Assert.Equal([0, 0, 0, 0], new[] { gold, gems, energy, chip }.Select(ItemMgr.Inst.GetItemCount));
        // Energy must recover from zero: one recovery period gives 1, whereas a debt of -2 that
        // had been kept would still stand at -1.
        game.Wait(BoxCatConfigMgr.Inst.nEnergyRecoverTime + 1).Quit();
        Assert.Equal(1, ItemMgr.Inst.GetItemCount(energy));
        Assert.Equal("0", game.Save[SaveDataDefine.DS_PlayerItemNum + gold]);
    }

    [Theory]
    [InlineData("stock pot")]
    [InlineData("offline bank")]
    [InlineData("task reward")]
    [InlineData("online reward")]
    [InlineData("extra chips")]
    [InlineData("drop rate")]
    public void AHandEditedNegativeAmountPaysNothingIntoTheWallet(string amount)
    {
        var (gold, gems) = (GameStaticDataMgr.pItemGoldId, GameStaticDataMgr.pItemGemId);
        // The edit has to be applied before the game starts, because the amount is read from the
        // save. The payment is a delegate, since the managers it calls need the running game.
        var (edit, pay) = NegativeAmount(amount);
        using var game = TestGame.Start(edit(Saves.AfterTutorial.WithGold(1000).WithGems(10)));

        Assert.Equal(0, pay());
        // The wallet is checked as well as the returned amount, because a payment could report 0
        // and still change gold or gems.
        Assert.Equal([1000, 10], new[] { gold, gems }.Select(ItemMgr.Inst.GetItemCount));
    }

    // How the save holds each amount, and what the game would pay from it.
    private static (Func<PreparedSave, PreparedSave> Edit, Func<long> Pay) NegativeAmount(string amount) => amount switch
    {
        "stock pot" => (save => save.WithBuildings(GameStaticDataMgr.pStockPotBuildId).WithPotGold(-500),
            () => StockPotMgr.Inst.Collect()),
        "offline bank" => (save => save.With(SaveDataDefine.DS_OfflinePassGold, "-500"),
            () => GoldPaidBy(() => OfflineBenefitsMgr.Inst.OnOfflinePackageBuyCall(0))),
        "task reward" => (save => save.WithTasks(101).With($"{SaveDataDefine.DS_TaskRewardData}101", "10001_-500"),
            () => TaskMgr.Inst.GetTaskDataClass(1)!.GetRewardItemNum()),
        "online reward" => (save => save.WithOnlineReward(3, Reward.Item(GameStaticDataMgr.pItemGoldId, -500)),
            () => OnLineRewardMgr.Inst.CurrentReward.Count),
        "extra chips" => (save => save.With(SaveDataDefine.DS_ExtraChipData, "20001_-3"),
            () => ItemMgr.Inst.GetItemCount(20001)),
        "drop rate" => (save => save.With(SaveDataDefine.DS_CustomerCatDropGoldRata, -2f),
            () => (long)CustomerCatMgr.Inst.m_fCatDropGoldRata),
        _ => throw new ArgumentOutOfRangeException(nameof(amount)),
    };

    /// <summary>
    /// Measures a payment by the change in the player's gold, for a call that does not return what
    /// it paid. A negative result would mean that gold was taken.
    /// </summary>
    private static long GoldPaidBy(Action pay)
    {
        var before = PlayerMgr.Inst.GetPlayerGoldNum();
        pay();
        return PlayerMgr.Inst.GetPlayerGoldNum() - before;
    }
}
