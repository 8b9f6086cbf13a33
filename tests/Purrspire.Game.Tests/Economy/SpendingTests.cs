/*
 * Checks where gold and gems are spent: the offline upgrade, the window that sells missing gold
 * for gems, and the list of ways to get an item. Windows are opened through UIMapFormsMgr with a
 * text parameter, such as "300_9" for 300 gold at 9 gems. Buttons are tapped twice at a fixed
 * point to prove that a purchase goes through once, and the managers then show what was charged.
 */
namespace Purrspire.Game.Tests;

public sealed class SpendingTests
{
    private const long Fortune = 1_000_000_000;

    private static UIMapFormsMgr Forms => UIMapFormsMgr.Inst;
    private static long Gold => PlayerMgr.Inst.GetPlayerGoldNum();
    private static OfflineBenefitsMgr Offline => OfflineBenefitsMgr.Inst;

    [Fact]
    public void AnUpgradeChargesTheLevelLeftOnceAndIsConfirmed()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithGold(Fortune));
        // The price stands in the row of the level being left, the new limit in the row of the
        // level reached.
        var (from, to) = (MainBuildConfigMgr.Inst.GetOfflineLvDataByLv(1)!, MainBuildConfigMgr.Inst.GetOfflineLvDataByLv(2)!);
        Forms.ShowMapUIForm(UIMapFormsType.FuncLvUp, "2");
        var button = game.Wait(1).PointOn("FuncLvUpForm/BtnLvUp");
        game.TapAt(button).TapAt(button).WaitFor("FuncLvUpSucForm");

        Assert.Equal((2, to.Param, Fortune - from.CostNum), (Offline.m_nOfflineLv, Offline.m_nMaxOfflineTime, Gold));
        // Minutes are shown as hours and minutes: a Param of 150 would read 02'30".
        Assert.Equal($"{to.Param / 60:D2}'{to.Param % 60:D2}\"", game.TextOf("FuncLvUpSucForm/TextInfo2"));
        game.Restart();
        Assert.Equal(2, Offline.m_nOfflineLv);
    }

    [Theory]
    [InlineData(99, Fortune)]
    [InlineData(1, 0)]
    public void NothingIsSoldAtTheTopLevelOrWithoutTheGold(int savedLv, long gold)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithGold(gold).With(SaveDataDefine.DS_OfflineLv, savedLv));
        PlayerMgr.Inst.ReCountIncomeNum(100);
        // Read back from the game, since the saved 99 need not be the level it settles on.
        var lv = Offline.m_nOfflineLv;
        Forms.ShowMapUIForm(UIMapFormsType.FuncLvUp, "2");
        Assert.Equal(lv < Offline.GetMaxLv(), game.Wait(1).IsShown("FuncLvUpForm/BtnLvUp"));

        // Calls the handler directly, so the sale has to be refused by the handler itself and not
        // just by a hidden button.
        game.Find<FuncLvUpForm>("FuncLvUpForm").OnBtnLvUpClick();
        game.Wait(1).Escape().Wait(1);
        Assert.Equal((lv, gold, false), (Offline.m_nOfflineLv, Gold, game.IsShown("FuncLvUpSucForm")));
    }

    /// <summary>
    /// The offer costs 9 gems: 20 leave 11 and bring 300 gold, while 8 are too few and nothing
    /// changes.
    /// </summary>
    [Theory]
    [InlineData(20, 11, 300)]
    [InlineData(8, 8, 0)]
    public void MissingGoldIsBoughtOnceAndOnlyWithEnoughGems(long gems, long gemsLeft, long gold)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithGold(0).WithGems(gems));
        Forms.ShowMapUIForm(UIMapFormsType.GetGoldPath, "300_9");
        var button = game.Wait(1).PointOn("BtnGemsGet");
        game.TapAt(button).TapAt(button).Wait(3);
        Assert.Equal((gemsLeft, $"{gold}"), (PlayerMgr.Inst.GetPlayerGemsNum(), game.TextOf("MainMenuForm2/TextGold")));
    }

    /// <summary>
    /// Minutes are rounded up, at three gems each. 250 missing at 100 a minute is 2.5, so 3 minutes
    /// give 300 gold for 9 gems; one gold over 10,000 minutes makes it 10,001, for 30,003 gems.
    /// </summary>
    [Theory]
    [InlineData(250, 100, "300_9")]
    [InlineData(1_000_000_001, 100_000, "1000100000_30003")]
    public void MissingGoldIsOfferedInWholeMinutesOfIncomeThatCoverIt(long missing, int income, string offer)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.AtLevel(8).WithGold(0));
        PlayerMgr.Inst.ReCountIncomeNum(income);
        GoToTipMgr.Inst.ShowItemNotEnoughTip(GameStaticDataMgr.pItemGoldId, missing, null);
        Assert.Equal(offer, game.WaitFor("GetGoldPathForm").Find<GetGoldPathForm>("GetGoldPathForm").GetParaStr());
    }

    [Fact]
    public void OnlyUnlockedWaysAreListedAndGoingRunsTheOpenersCallback()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithFunctions(GameFuncType.FuncMergeBox));
        var departures = 0;
        // The callback is set before the window opens and must run once when the player goes.
        Forms.pGetItemPathForm.SetOnGoToBtnClickCallFunc(() => departures++);
        Forms.ShowMapUIForm(UIMapFormsType.GetItemPath, "2_20001");
        game.Tap("GetItemPathForm/GetPathItem/BtnGoTo").WaitUntilGone("GetItemPathForm");
        Assert.Equal(1, departures);

        Forms.ShowMapUIForm(UIMapFormsType.GetItemPath, "3_0");
        // Waiting for the window first makes sure that a missing row means an empty list and not a
        // window still to open.
        Assert.False(game.WaitFor("GetItemPathForm").IsShown("GetItemPathForm/GetPathItem"));
    }
}
