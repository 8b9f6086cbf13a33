/*
 * Plays visits of the rich cat, which comes to a room when the gold pack balance is high enough,
 * the draw succeeds and the room is furnished. EnterRoom fixes these three conditions and enters
 * room 1. A visit costs balance, which is kept if the cat is tapped and given back if it is not.
 */
namespace Purrspire.Game.Tests;

public sealed class WealthCatTests
{
    private const string Cat = "RoomRichCat";
    private const int Taps = 3;

    private static CatConfigMgr Table => CatConfigMgr.Inst;
    private static float Balance => PoolGoldPackMgr.Inst.m_nCurGoldPackNum;

    [Fact]
    public void EachTapPaysAShareOfTheIncomeAndTheLastSendsItAway()
    {
        using var game = EnterRoom(balance: 50);
        var gold = PlayerMgr.Inst.GetPlayerGoldNum();
        for (var tap = 0; tap < Taps; tap++)
            game.Reveal(Cat).Tap(Cat);

        var share = (long)(Table.fRichCatClickGet * PlayerMgr.Inst.m_nPlayerIncomeNum);
        // The cast cuts off fractions, so a low income could make the share 0 and the next check
        // would pass without any payment.
        Assert.True(share > 0);
        Assert.Equal(gold + Taps * share, PlayerMgr.Inst.GetPlayerGoldNum());
        Assert.False(game.Find<Collider>(Cat).Enabled);
        Assert.False(game.Wait(Table.nRichCatLastTime).IsShown(Cat));
        Assert.Equal(50 - Table.fRichCatShowCost, Balance);
    }

    [Fact]
    public void UntouchedItStrollsAsksForATapAndGivesItsCostBack()
    {
        using var game = EnterRoom(balance: 50);
        var start = game.Find(Cat).Position;
        // The hour's pause must not use up the visit. The cat is still there 5.5 seconds later,
        // has moved, and asks for a tap.
        game.Pause(TimeSpan.FromHours(1)).Wait(5.5f);
        Assert.True((game.Find(Cat).Position - start).Length > 1);
        Assert.True(game.IsShown("RoomRichCatTouchTip"));

        game.Wait(Table.nRichCatLastTime);
        Assert.Equal(50, Balance);
        // The cool-down still runs, so changing rooms brings no new cat although the balance is
        // back at 50.
        SportRoomMapMgr.Inst.GoToRoom(2);
        Assert.False(game.IsShown(Cat));
    }

    [Fact]
    public void ItLeavesARoomThatIsOutOfSightAndComesAgainAfterItsCoolDown()
    {
        using var game = EnterRoom(balance: 50);
        SportRoomMapMgr.Inst.GoToRoom(2);
        game.Wait(Table.nRichCatLastTime + 2);
        SportRoomMapMgr.Inst.GoToRoom(1);
        Assert.False(game.Step().IsShown(Cat));

        // Together with the earlier wait this makes nRichCatNotShowTime + 2 seconds, just past the
        // cool-down.
        game.Wait(Table.nRichCatNotShowTime - Table.nRichCatLastTime);
        SportRoomMapMgr.Inst.GoToRoom(2);
        game.Wait(2).Reveal(Cat).Tap(Cat);
        Assert.Equal(1, RoomRichCatMgr.Inst.nRichCatClickNum);
    }

    /// <summary>
    /// Each row breaks one condition: 4.9 is just under the trigger of 5, a chance of 0 never
    /// succeeds, and the last room is unfurnished. The balance must stay whole in all three.
    /// </summary>
    [Theory]
    [InlineData(4.9f, 1, true)]
    [InlineData(50, 0, true)]
    [InlineData(50, 1, false)]
    public void ItNeedsTheBalanceTheLuckAndAFurnishedRoom(float balance, int chance, bool isFurnished)
    {
        using var game = EnterRoom(balance, chance, isFurnished);
        Assert.False(game.IsShown(Cat));
        Assert.Equal(balance, Balance);
    }

    private static TestGame EnterRoom(float balance, int chance = 1, bool isFurnished = true)
    {
        var save = Saves.AfterTutorial.AtLevel(8).WithBuildings(1, 2).WithDevices(110111, 110311, 110511)
            .With($"{SaveDataDefine.DS_RoomLvUnlockState}1_1", isFurnished ? 1 : 0)
            .With($"{SaveDataDefine.DS_RoomLvUnlockState}2_1", 1);
        var game = TestGame.Start(save, new()
        {
            BeforeStart = () =>
            {
                TableTexts.Inst.Edit("Cat/cfg", "key=GoldRushCatRate", $"value={chance}");
                TableTexts.Inst.Edit("Cat/cfg", "key=GoldRushCatTrigger", "value=5");
                TableTexts.Inst.Edit("Cat/cfg", "key=GoldRushCatBonusTime", $"value={Taps}");
            },
        });
        // The manager can only add, so the balance is brought to 0 first. This has to precede
        // GoToRoom, which is when the cat may come.
        PoolGoldPackMgr.Inst.AddGoldPackNum(-Balance);
        PoolGoldPackMgr.Inst.AddGoldPackNum(balance);
        SportRoomMapMgr.Inst.GoToRoom(1);
        return game.Step();
    }
}
