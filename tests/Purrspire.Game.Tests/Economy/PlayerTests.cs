/*
 * Checks the player's wallet, level, popularity and income, and the red dot for buildings that can
 * be unlocked. Each test starts a game from a prepared save, changes one value through the
 * managers and reads the result back. Most then restart, because start-up counts the totals again
 * from the save and must neither lose a value nor grant a reward twice.
 */
namespace Purrspire.Game.Tests;

public sealed class PlayerTests
{
    private static PlayerMgr Player => PlayerMgr.Inst;
    private static DeviceConfigData Treadmill =>
        DeviceConfigMgr.Inst.GetDeviceConfigDataByDeviceId(SportRoomDataMgr.FirstTreadmillId)!;

    private static void Unlock(DeviceConfigData device) =>
        SportRoomDataMgr.Inst.UnlockDeviceCall(device.Id, device.DevType, device.RoomPage, device.ListPos, device.Rank);

    [Fact]
    public void TheWalletStartsWithGoldAndFullEnergyHasNoFloorInPlayAndKeepsBigCounts()
    {
        using var game = TestGame.Start();
        Assert.Equal(200, Player.GetPlayerGoldNum());
        Assert.Equal(BoxCatConfigMgr.Inst.nEnergyMax, ItemMgr.Inst.GetItemCount(GameStaticDataMgr.pItemEnergyId));

        // Five billion is beyond the 2,147,483,647 an int can hold, so both the wallet and the
        // save have to keep gold as a long.
        Player.AddPlayerGold(5_000_000_000, shouldRefresh: true);
        Player.AddPlayerGems(-3, shouldRefresh: true);
        Assert.Equal(-3, Player.GetPlayerGemsNum());

        // A debt is a fault, and the next start forgives it.
        game.Restart();
        Assert.Equal((5_000_000_200, 0), (Player.GetPlayerGoldNum(), Player.GetPlayerGemsNum()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryLevelPassedInOneGainGivesItsItemsAndFunctions(bool atStartUp)
    {
        using var game = TestGame.Start();
        var levels = LvConfigMgr.Inst;
        // One level above the one that unlocks the function, so that level is passed on the way
        // and not landed on.
        var target = levels.GetFuncUnlockLvByGameFuncType(GameFuncType.FuncCatIllustrated) + 1;
        // Adds up the gems of levels 2 to target; level 1 is where the player starts and is not
        // gained. Zip pairs each item id with the count at the same position.
        var gemsOwed = levels.Levels.Where(level => level.Lv > 1 && level.Lv <= target)
            .SelectMany(level => level.AddItemIds.Zip(level.AddItemNums))
            .Where(item => item.First == GameStaticDataMgr.pItemGemId).Sum(item => item.Second);
        // A level's NeedPop is what it takes to leave it, so the row below target gives just
        // enough to reach target.
        var popularity = levels.GetLvConfigDataByLv(target - 1)!.NeedPop;

        if (atStartUp)
            Player.ReCountMoodNum(popularity);
        else
            Player.AddMoodNum(popularity);

        // If the tables held no gems for these levels, the next check would prove nothing about
        // rewards.
        Assert.NotEqual(0, gemsOwed);
        Assert.Equal((target, gemsOwed), (Player.m_nPlayerLv, Player.GetPlayerGemsNum()));
        Assert.Equal(1, CustomerCatMgr.Inst.m_nCatIllustrateFuncUnlockState);
        Assert.Equal(!atStartUp, Player.pShouldLvUpAfterNewTypeDeviceUnlock);

        game.Restart();
        Assert.Equal((target, gemsOwed), (Player.m_nPlayerLv, Player.GetPlayerGemsNum()));
    }

    [Fact]
    public void ADeviceCountsOnceAndOnlyWhenItsRoomIsOpen()
    {
        using var game = TestGame.Start(Saves.New.With(SaveDataDefine.DS_TaskVersionShow2, 1).WithTutorialsDone(1));
        // The room is still closed, so the device adds neither popularity nor income.
        Unlock(Treadmill);
        Assert.Equal((0, 0), (Player.m_nPlayerMoodNum, Player.m_nPlayerIncomeNum));

        MainMapBuildMgr.Inst.OnMainMapBuildUnlockCall(Treadmill.RoomPage);
        // The same device is unlocked a second time, now in an open room, and must still be
        // counted once.
        Unlock(Treadmill);
        Assert.Equal((Treadmill.AddPop, Treadmill.AddIncome), (Player.m_nPlayerMoodNum, Player.m_nPlayerIncomeNum));

        game.Restart();
        Assert.Equal((Treadmill.AddPop, Treadmill.AddIncome), (Player.m_nPlayerMoodNum, Player.m_nPlayerIncomeNum));
        Assert.Equal(1, SportRoomDataMgr.Inst.IsTypeDeviceHaveUnlockDevice(Treadmill.DevType));
    }

    [Theory]
    [InlineData(GameStaticDataMgr.pStockPotBuildId, true)]
    [InlineData(GameStaticDataMgr.pAutoPickAndSolicitToolCatBuildId, false)]
    public void ALockedBuildingLightsTheRedDotUnlessItIsTheToolCat(int lockedId, bool lit)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.AtLevel(20).WithBuildings(1, 2, 3, 4, 5, 6, 7), new()
        {
            BeforeStart = () => TableTexts.Inst.Substitute(TablePaths.MainBuild, TableTexts.Inst.Read(TablePaths.MainBuild)!
                .Replace("{\"Id\": 101, \"Type\": 2", $"{{\"Id\": {lockedId}, \"Type\": 2")),
        });
        Assert.Equal(lit, MainMapBuildMgr.Inst.HaveCanUnlockBuild());
    }
}
