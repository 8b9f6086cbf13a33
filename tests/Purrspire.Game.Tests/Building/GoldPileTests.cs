/*
 * Tests the gold that machine 1 of room 1 leaves in piles: how it is spread and saved, when a coin
 * can be seen and tapped, and how a tap moves it to the player. The tests feed the collector
 * through AddGold or AddOfflineGold and then compare the saved piles or the player's balance.
 */
namespace Purrspire.Game.Tests;

public sealed class GoldPileTests
{
    private const string Collector = "SportRoom1/Device1/ObjGoldCollect";

    private static string PileKey(int pile) => $"{SaveDataDefine.DS_RoomGoldCollectGoldNum}1_1_{pile}";

    /// <summary>
    /// A negative amount adds nothing. Of 120, two piles take 50 and the third the remaining 20,
    /// while 403 gives four times 100 and the 3 left over are in none of the piles.
    /// </summary>
    [Theory]
    [InlineData(-5, new long[] { 0, 0, 0, 0 })]
    [InlineData(120, new long[] { 50, 50, 20, 0 })]
    [InlineData(199, new long[] { 50, 50, 50, 49 })]
    [InlineData(403, new long[] { 100, 100, 100, 100 })]
    public void OfflineGoldIsSpreadOverTheEmptiestPiles(long gold, long[] piles)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithRoom(1, 1));

        game.Find<ObjGoldCollect>(Collector).AddOfflineGold(gold);

        Assert.Equal(piles, Enumerable.Range(1, 4).Select(pile => SaveDataMgr.Inst.GetLongSaveData(PileKey(pile), 0)));
    }

    [Fact]
    public void TheFirstCoinCanBeTappedBesideItsPileOnceItHasLanded()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithGold(0).WithRoom(1, 1)).InRoom(1);
        var collector = game.Find<ObjGoldCollect>(Collector);

        collector.AddGold(7, game.Find("SportRoom1/Device1/TriggerDot"));
        Assert.False(game.IsShown($"{Collector}/SpriteGold1"));
        game.Wait(0.5f).TapAt(Camera.Main.WorldToScreen(collector.Node.Position + (0.6f, 0.8f)));

        Assert.Equal(7, PlayerMgr.Inst.GetPlayerGoldNum());
    }

    [Fact]
    public void ATapDuringTheFlightTakesTheCoinsGoldAndItsPileStaysAway()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithGold(0).WithRoom(1, 1)).InRoom(1);
        var (collector, landings) = (game.Find<ObjGoldCollect>(Collector), 0);
        collector.AddGold(5);
        // The spot is found before the second coin sets off, so the tap comes while that coin is
        // in the air. Its 7 are paid with the pile's 5, though its landing callback has yet to
        // run.
        var pile = game.Wait(0.3f).PointOn($"{Collector}/SpriteGold1");

        collector.AddGold(7, game.Find("SportRoom1/Device1/TriggerDot"), () => landings++);
        game.TapAt(pile);
        Assert.Equal((12, 0), (PlayerMgr.Inst.GetPlayerGoldNum(), landings));

        Assert.False(game.Wait(0.5f).IsShown($"{Collector}/SpriteGold2"));
        Assert.Equal(1, landings);
    }

    [Fact]
    public void ANegativePileInTheSaveSwallowsNoGold()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithGold(0).WithRoom(1, 1));
        SaveDataMgr.Inst.SetLongSaveData(PileKey(1), -1_000_000);

        // The restart makes the game load the negative amount. Were it counted, the tap would
        // bring 7 - 1,000,000 and not 7.
        game.Restart();
        game.InRoom(1).Find<ObjGoldCollect>(Collector).AddGold(7);
        game.Tap($"{Collector}/SpriteGold1");

        Assert.Equal(7, PlayerMgr.Inst.GetPlayerGoldNum());
    }

    [Fact]
    public void PilesSurviveARestartLightTheDoorAndAreCollectedOnce()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithGold(0).WithRoom(1, 1));
        game.Find<ObjGoldCollect>(Collector).AddOfflineGold(1_000_000);

        game.Restart();
        var door = MainMapBuildMgr.Inst.GetRoomDoor(1)!;
        Assert.True(door.m_bHaveGoldTipIsShow);

        // The spot is kept so that the second tap hits the same place once the pile has been
        // taken. One tap on the fourth pile reports the whole million, so it empties the others as
        // well.
        var pile = game.Tap("SportRoomDoor1").PointOn($"{Collector}/SpriteGold4");
        game.TapAt(pile).TapAt(pile);
        Assert.Equal("+1000000", game.TextOf("ObjGoldPickAnim/TextGoldNum"));
        Assert.False(door.m_bHaveGoldTipIsShow);

        game.Restart();
        Assert.Equal((1_000_000, 0), (PlayerMgr.Inst.GetPlayerGoldNum(), game.Find<ObjGoldCollect>(Collector).m_nAllGoldNum));
    }
}
