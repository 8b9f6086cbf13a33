/*
 * Takes each window that offers a video to the point where the video has been requested, then has
 * the host answer that no reward was earned. AskedFor picks the route by placement name, with
 * small helpers that prepare the state some windows need. The test then compares the recorded
 * placement and the tip shown to the player. A new placement needs both an InlineData row and an
 * arm in AskedFor.
 */
using Purrspire.Game.Tests.Shop;
using static Purrspire.Game.Tests.BoardPlay;

namespace Purrspire.Game.Tests.Host;

/// <summary>The windows that offer a video each name their own placement, and explain a video that paid nothing.</summary>
public sealed class PlacementTests
{
    // The two tips of the package texts: a video that was not watched to the end, and one that brought no reward.
    private const int Unfinished = 11;
    private const int Unrewarded = 12;

    [Theory]
    [InlineData("AdEnergy", Unfinished)]
    [InlineData("OfflineAdObtain", Unrewarded)]
    [InlineData("StockPotReward", Unrewarded)]
    [InlineData("DoubleReward", Unrewarded)]
    [InlineData("AddMergeBoxGotchaTimes", Unfinished)]
    [InlineData("MergeBoxSkipTime", Unfinished)]
    [InlineData("BonusPackage", Unfinished)]
    [InlineData("ShopAdItem", Unrewarded)]
    [InlineData("ChallengeTaskRefresh", Unrewarded)]
    public void AWindowAsksForItsPlacementAndExplainsAVideoThatPaidNothing(string placement, int tipLangId)
    {
        using var game = AskedFor(placement);
        game.Host.AnswerVideo(SdkMgr.AnswerNotRewarded);

        // Comparing the whole list also shows that the video was requested only once.
        Assert.Equal([placement], game.Host.Videos);
        // The expected tip comes from the bonus package texts whichever window asked.
        var tip = BonusPackageConfigMgr.Inst.GetBonusPackageLangByLangId(tipLangId);
        Assert.Equal(tip, game.WaitFor("TipForm").TextOf("TipForm"));
    }

    /// <summary>
    /// The last arm is the default and serves ChallengeTaskRefresh. A misspelt placement would end
    /// up there too and fail on the name. The gotcha board starts with 0 draws because its button
    /// opens the popup only when none are left.
    /// </summary>
    private static TestGame AskedFor(string placement) => placement switch
    {
        "AdEnergy" => AtRefill(),
        "OfflineAdObtain" => Away().Tap("OfflineForm/BtnAdGet"),
        "StockPotReward" => AtFullPot().Tap("StockPotShow").Tap("StockPotRewardForm/BtnAdGet"),
        "DoubleReward" => OfferedDouble().Tap("GetRewardAdDoubleForm/BtnAdDouble"),
        "AddMergeBoxGotchaTimes" => OpenBoard(Board().WithDraws(0)).Tap("BtnGotcha").Tap("AddMergeBoxGotchaTimesForm/BtnVideo"),
        "MergeBoxSkipTime" => OpenBoard(Board(TapedCarton)).Give(1, toolTag: 1).Tap("OpenBoxCat1/BtnVideo"),
        "BonusPackage" => WithAnAdCat().Tap("AdCatItem1").Tap("BonusPackageRewardForm/BtnVideo"),
        "ShopAdItem" => TestGame.Start(Shopping.Gym).Tap("BtnShop").TapCard(202, "BtnAdBuy"),
        _ => TestGame.Start(Goals.GoalTesting.Gym.WithChallenge(1, 101, 0, 100))
            .Tap("BtnChallengeTask").Tap("TaskItem1/BtnCancel").Tap("TaskItem1/BtnAd"),
    };

    private static TestGame AtRefill()
    {
        var game = TestGame.Start();
        // The state is set before the window is shown, so that the tap on BtnVideo ends in a
        // request.
        AdEnergyMgr.Inst.SetAdEnergyFreeGetState(1);
        UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.AdEnergy);
        return game.Tap("AdEnergyForm/BtnVideo");
    }

    private static TestGame Away()
    {
        var gym = Saves.AfterTutorial.WithFunctions(GameFuncType.FuncOffline)
            .WithBuildings(MainMapBuildMgr.FirstRoomId).WithDevices(SportRoomDataMgr.FirstTreadmillId);
        var game = TestGame.Start(gym);
        // Income is recounted before the pause, so it is in place when the 30 minutes away begin.
        PlayerMgr.Inst.ReCountIncomeNum(100);
        return game.Pause(TimeSpan.FromMinutes(30));
    }

    private static TestGame AtFullPot()
    {
        var game = TestGame.Start(Saves.AfterTutorial.WithBuildings(GameStaticDataMgr.pStockPotBuildId).WithPotGold(500));
        PlayerMgr.Inst.ReCountIncomeNum(100);
        return game;
    }

    private static TestGame WithAnAdCat()
    {
        var game = TestGame.Start(Shopping.Gym);
        // This brings up the cat that the caller taps as AdCatItem1.
        BonusPackageMgr.Inst.ShowAutoPacakge(1001);
        return game;
    }

    private static TestGame OfferedDouble()
    {
        var game = TestGame.Start();
        var gold = Reward.Gold(500);
        // The gold is paid into the wallet first, since the form offers to double a reward already
        // received. The form takes kinds, ids and counts as parallel arrays, here with one entry
        // each.
        gold.AddToWallet();
        UIMapFormsMgr.Inst.ShowGetRewardAdDoubleForm([(int)gold.Kind], [gold.Id], [gold.Count]);
        return game;
    }
}
