/*
 * Tests what a machine does with the cat on it: how long the exercise lasts, when its gold
 * arrives, and what a boost, a switch or an upgrade in the middle changes. Each test mounts a cat
 * directly, without a walk through the gym, and then advances time. ActSeconds gives the expected
 * length, and the machine's m_pObjGoldCollect shows when the payout has come.
 */
namespace Purrspire.Game.Tests;

public sealed class MachineTests
{
    private const int Biscuit = 10;

    /// <summary>
    /// Works out an exercise's length from the cat's ActScale and the TSpeed of the player's
    /// present level. With an ActScale of 2 and a TSpeed of 1 it is 15 / 2 * 1 = 7.5 seconds.
    /// </summary>
    private static float ActSeconds(CustomerCat cat) => 15 / cat.m_pDataCtrl.GetCatConfigData().ActScale
        * LvConfigMgr.Inst.GetLvConfigDataByLv(PlayerMgr.Inst.m_nPlayerLv)!.TSpeed;

    [Theory]
    [InlineData(1, 1, CustomerCatState.PaoBuJi)]
    [InlineData(1, 3, CustomerCatState.TuoYuanYi)]
    [InlineData(1, 5, CustomerCatState.CangShuLun)]
    [InlineData(2, 1, CustomerCatState.YaLing)]
    [InlineData(2, 3, CustomerCatState.GangLing)]
    [InlineData(2, 5, CustomerCatState.LaLiQi)]
    [InlineData(3, 1, CustomerCatState.QuanJi)]
    [InlineData(3, 3, CustomerCatState.MuJian)]
    [InlineData(3, 5, CustomerCatState.GongJian)]
    [InlineData(4, 1, CustomerCatState.BengChuang)]
    public void ACatTrainsForItsTimeAndLeavesItsGold(int roomId, int posTag, CustomerCatState state)
    {
        // The top rank is above every machine's highest animation level; a missing animation logs an error.
        using var game = TestGame.Start(Saves.AfterTutorial.WithRoom(roomId).WithDevices(RoomSaves.DeviceId(roomId, posTag, 5)));
        var machine = game.Find<SportRoomMachine>($"SportRoom{roomId}/Device{posTag}");
        var cat = machine.Mount(Biscuit);
        var worth = cat.GetOverActGoldPackNum() * PlayerMgr.Inst.m_nPlayerIncomeNum * CustomerCatMgr.Inst.m_fCatDropGoldRata;

        // One look 0.2 seconds before the expected end and another 0.2 seconds after it pin the
        // payout to the end of the exercise.
        game.Wait(ActSeconds(cat) - 0.2f);
        Assert.Equal((state, 0), (cat.m_pDataCtrl.pCatState, machine.m_pObjGoldCollect!.m_nAllGoldNum));

        game.Wait(0.4f);
        // Without this check a worth of 0 and an empty pile would agree, and the comparison below
        // would prove nothing. A fraction is rounded up there, so 12.3 pays 13.
        Assert.True(worth > 0);
        Assert.Equal((long)MathF.Ceiling(worth), machine.m_pObjGoldCollect.m_nAllGoldNum);

        game.Wait(0.4f);
        Assert.NotSame(cat, machine.m_pActCustomerCat);
        Assert.Equal(("CustomerCats", Vec2.One), (cat.Node.Parent!.Name, cat.Node.LocalScale));
        Assert.True(cat.m_pBodyCtrl.m_pSortingGroup.Enabled);
    }

    [Fact]
    public void ABoostSpeedsUpTheClockAndTheBeltEvenInItsSlowPhase()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithRoom(1, 1));
        var machine = game.Find<SportRoomMachine>("SportRoom1/Device1");
        var belt = game.Find<Rig>("SportRoom1/Device1/machine_treadmill_back");
        var cat = machine.Mount(Biscuit);
        var (running, start) = (belt.Speed, Time.Elapsed);

        game.WaitUntil(() => belt.Speed < running);
        var before = Time.Elapsed - start;
        AdActRateMgr.Inst.StartCreatCustomerCatActRate(200, 60);
        Assert.Equal(running * 2 * 0.3f, belt.Speed, 3);

        game.WaitUntil(() => machine.m_pObjGoldCollect!.m_nAllGoldNum > 0);
        // The boost halves only the time that is left. If it began after 5 of 15 seconds, the gold
        // would be due at 5 + 10 / 2 = 10.
        Assert.Equal(before + (ActSeconds(cat) - before) / 2, Time.Elapsed - start, tolerance: 0.15);
    }

    [Fact]
    public void ASwitchWhileTheCoinFliesStillLetsTheCatOffAndFreesTheTouch()
    {
        // The second WithRoom adds rank 2 at position 5, so both ranks are owned and the switch
        // needs no purchase.
        using var game = TestGame.Start(Saves.AfterTutorial.WithRoom(1, 0, 0, 0, 0, 1).WithRoom(1, 0, 0, 0, 0, 2)).InRoom(1);
        var wheel = game.Find<SportRoomMachine>("SportRoom1/Device5");
        var cat = wheel.Mount(Biscuit);
        game.WaitUntil(() => wheel.m_pObjGoldCollect!.m_nAllGoldNum > 0);

        SportRoomDataMgr.Inst.OnDeviceUseCall(1, 5, RoomSaves.DeviceId(1, 5, 2));
        Assert.False(game.CanTap("BtnRoomBuild"));
        game.Wait(1.1f);

        Assert.NotSame(cat, wheel.m_pActCustomerCat);
        Assert.Equal(("CustomerCats", true, Vec2.One), (cat.Node.Parent!.Name, cat.Node.Active, cat.Node.LocalScale));
        Assert.True(game.CanTap("BtnRoomBuild"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACatWaitsHiddenWhileItsMachineIsUpgraded(bool wasTrainingAlready)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.AtLevel(20).WithGold(100_000).WithRoom(1, 1, 2)).InRoom(1);
        var machine = game.Find<SportRoomMachine>("SportRoom1/Device1");
        var cell = game.Tap("BtnRoomBuild").Wait(0.4f).Cell(RoomSaves.DeviceId(1, 1, 2));
        var buy = game.Reveal(cell).Tap(cell).PointOn("BtnBuy");

        // One case mounts the cat just before the purchase and the other just after it, so the
        // upgrade has to hide a cat already there as well as one that arrives.
        var cat = wasTrainingAlready ? machine.Mount(Biscuit) : null;
        game.TapAt(buy);
        var start = Time.Elapsed;
        cat ??= machine.Mount(Biscuit);
        Assert.False(cat.Node.Active);

        game.WaitUntil(() => cat.Node.Active);
        Assert.Equal(0.95, Time.Elapsed - start, tolerance: 0.06);
        Assert.Equal("paobuji_pao_2", game.Find<Rig>("SportRoom1/Device1/machine_treadmill_front").Animation);

        game.WaitUntil(() => machine.m_pObjGoldCollect!.m_nAllGoldNum > 0);
        // The exercise counts from the cat's return, so the hidden time of about 0.95 seconds
        // comes on top of the full length.
        Assert.Equal(0.95 + ActSeconds(cat), Time.Elapsed - start, tolerance: 0.25);
    }
}
