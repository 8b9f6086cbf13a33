/*
 * Follows the stock pot's gold from the timer that fills it, through a tap or its window, to the
 * player's wallet. Start gives each test but one a bought pot, an empty wallet and a known income,
 * so amounts can be compared exactly. Filling needs game time, so tests wait one step of the pot's
 * timer and a second more before they look.
 */
namespace Purrspire.Game.Tests;

public sealed class StockPotTests
{
    private const int Income = 1000;

    private static StockPotMgr Pot => StockPotMgr.Inst;
    private static MainBuildConfigMgr Table => MainBuildConfigMgr.Inst;
    private static long Wallet => PlayerMgr.Inst.GetPlayerGoldNum();

    [Fact]
    public void AStepSharesItsIncomeBetweenThePotAndTheBalanceButAPauseAddsNothing()
    {
        using var game = Start(0);
        // The part of a minute's income that one step is worth. A step of 30 seconds at a rate of
        // 20 gives 0.5 * 20 / 100 = 0.1, which is 100 gold here.
        var share = Table.nStockPotGetDiv / 60f * Table.nStockPotIncomRate / 100;
        game.Wait(Table.nStockPotGetDiv + 1);

        var (gold, balance) = (Pot.m_nCurGoldNum, PoolGoldPackMgr.Inst.m_nCurGoldPackNum);
        Assert.InRange(gold, (long)(share * Income * Table.nStockPotGetRateMin / 100), share * Income);
        // Whatever the pot did not get is in the balance, counted in minutes of income like the
        // share. The tolerance of one gold allows for the pot holding whole numbers.
        Assert.Equal(share, gold / (float)Income + balance, tolerance: 1f / Income);
        Assert.Equal($"{gold}", game.TextOf("TextStockPotGoldNum"));

        game.Pause(TimeSpan.FromHours(1)).Step(5).Restart();
        Assert.Equal((gold, balance), (Pot.m_nCurGoldNum, PoolGoldPackMgr.Inst.m_nCurGoldPackNum));
    }

    [Fact]
    public void AFullPotRestsUntilItIsEmptiedOrEnlarged()
    {
        using var game = Start(0);
        PlayerMgr.Inst.ReCountIncomeNum(1_000_000_000);
        // Each round finds the pot full at its current level, then makes room for the next: first
        // by a higher level, then by emptying it. The last action does nothing, as no round
        // follows.
        foreach (var makeRoom in new Action[] { Pot.OnStockPotLvUpCall, Pot.OnGoldBeGetCall, () => { } })
        {
            game.Wait(Table.nStockPotGetDiv + 1);
            Assert.Equal(Table.GetStockPotLvDataByLevel(Pot.m_nStockPotLv)!.Param, Pot.m_nCurGoldNum);
            Assert.True(game.IsShown("StockPotShow/ObjMapRedDot"));
            Assert.False(game.All<StockPotTimer>().Single().IsRuning());
            makeRoom();
        }
    }

    [Theory]
    [InlineData(Income / 2 - 1, false)]
    [InlineData(Income / 2, true)]
    public void ALittleGoldIsCollectedAtOnceAndMoreThroughTheWindow(int gold, bool asks)
    {
        // Half of the income is the dividing line: 499 goes to the wallet with the tap, while 500
        // opens the window and waits for its button.
        using var game = Start(gold);
        Assert.Equal(asks, game.Tap("StockPotShow").IsShown("StockPotRewardForm"));
        if (asks)
            game.Tap("StockPotRewardForm/BtnGet");

        Assert.Equal((gold, 0), (Wallet, Pot.m_nCurGoldNum));
        Assert.False(game.IsShown("SpriteStockPotGoldBg"));
    }

    [Fact]
    public void TheVideoBonusIsPaidOnceAndOnlyForAFinishedVideo()
    {
        using var game = Start(Income);
        game.Tap("StockPotShow").Tap("BtnAdGet").Host.AnswerVideo("1");
        Assert.Equal(0, Wallet);

        game.WaitUntilGone("TipForm").Tap("BtnAdGet").Host.AnswerVideo();
        // Called directly, so that a second press and a second answer reach the form even after
        // the first was paid. The sum below must hold the bonus once: an addition of 0.5 would
        // make 1500.
        game.Find<StockPotRewardForm>("StockPotRewardForm").OnBtnAdGetClick();
        game.Host.AnswerVideo();
        Assert.Equal(Income + (long)(LvConfigMgr.Inst.GetLvConfigDataByLv(1)!.GoldAdAdd * Income), Wallet);
        game.WaitUntilGone("StockPotRewardForm", 1);
    }

    [Fact]
    public void ThePotAppearsAndStartsFillingWhenItIsBought()
    {
        using var game = TestGame.Start();
        PlayerMgr.Inst.ReCountIncomeNum(Income);
        Assert.False(game.Wait(Table.nStockPotGetDiv + 1).IsShown("StockPotShow"));
        Assert.Equal(0, Pot.m_nCurGoldNum);

        MainMapBuildMgr.Inst.OnMainMapBuildUnlockCall(GameStaticDataMgr.pStockPotBuildId);
        Assert.True(game.Wait(Table.nStockPotGetDiv + 1).IsShown("StockPotShow/SpriteBuild"));
        Assert.True(Pot.m_nCurGoldNum > 0);
    }

    [Fact]
    public void TheBuildWindowFollowsThePotUpToItsLastLevel()
    {
        using var game = Start(0);
        Assert.Equal("Lv.1", game.Tap("BtnMainBuild").TextOf("TextStockPotLv"));

        // Raised by direct calls with no gold in the wallet while the window stays open, so the
        // window has to follow the level by itself.
        while (Pot.m_nStockPotLv < Pot.GetMaxLv())
            Pot.OnStockPotLvUpCall();
        Assert.Equal((true, false), (game.IsShown("TextStockPotMax"), game.IsShown("BtnStockPotLvUp")));
    }

    private static TestGame Start(long potGold)
    {
        // The wallet starts at 0, so what it holds later is what the pot paid. The income is set
        // only after the start, on the run's own manager.
        var save = Saves.AfterTutorial.WithBuildings(GameStaticDataMgr.pStockPotBuildId).WithPotGold(potGold).WithGold(0);
        var game = TestGame.Start(save);
        PlayerMgr.Inst.ReCountIncomeNum(Income);
        return game;
    }
}
