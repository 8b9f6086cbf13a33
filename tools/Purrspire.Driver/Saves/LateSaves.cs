namespace Purrspire.Driver;

/// <summary>A save late in the game, with something under way in every feature.</summary>
public static class LateSaves
{
    private const int Rank = 3;
    private const int Box = 1011;
    private const int BetterBox = 1012;

    /// <summary>What the game itself leaves behind after playing such a gym for a while, so its own keys are there too.</summary>
    public static PreparedSave Played(DateTime from)
    {
        var prepared = Saves.AfterTutorial.WithWholeGym(Rank).WithFunctions(Enum.GetValues<GameFuncType>())
            .WithGold(5_000_000).WithGems(900).WithPotGold(4000).WithItem(GameStaticDataMgr.pItemEnergyId, 3).WithDraws(0)
            .With(SaveDataDefine.DS_StockPotLv, 2).With(SaveDataDefine.DS_AutoCustomerLv, 2).With(SaveDataDefine.DS_OfflineLv, 2)
            .WithCat(catId: 10, star: 3, served: 2).WithClaimedStars(catId: 10, 2).WithSmallTalk(talkId: 3)
            .WithBoard(Box, BetterBox).WithTool(1, OpenBoxToolState.Opening, Box).WithTool(2, OpenBoxToolState.Done, BetterBox)
            .WithTasks(2306, 101, 2406).WithAchievement(104, AchieveState.Complete, 3500)
            .WithChallenge(slot: 1, taskId: 101, progress: 3, target: 10).WithActivity(50, ActiveRewardState.Claimed)
            .WithGiftPacks(GameStaticDataMgr.pNewPlayerShopPackageId, GameStaticDataMgr.pPlugShopPackageId)
            .WithOnlineReward(step: 3, Reward.Box(BetterBox, 2));

        using var game = TestGame.Start(prepared, new RunOptions { Now = from });
        game.Invite(20);
        game.Wait(90).Quit();
        return Saves.Holding(game.Save.Values);
    }
}
