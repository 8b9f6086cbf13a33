/*
 * Checks the ways into and out of the mini run: the start window, the voucher window over it, the
 * free run and the paid start. Tests tap buttons in a started game, then compare what is shown,
 * the camera view and the balance of gems and vouchers. FreeRunTaken prepares a day whose free run
 * is gone, so that a start has to cost a voucher.
 */
namespace Purrspire.Game.Tests;

public class RunEntryTests
{
    private const string StartForm = "MiniGameStartForm";
    private const string VoucherForm = "MiniVoucherAddForm";

    private static PreparedSave FreeRunTaken => Saves.AfterTutorial.With(SaveDataDefine.DS_MiniGameDailyFreeState + "301", 0);
    private static long Vouchers => ItemMgr.Inst.GetItemCount(GameStaticDataMgr.pMiniVoucherId);
    private static int TicketPrice => MiniGameConfigMgr.Inst.nMiniGameTicketPrice;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingReturnsToTheViewThePlayerCameFrom(bool fromRoom)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithBuildings(1));
        if (fromRoom)
            game.InRoom(1);
        // Taken after the optional step into the room, so that the way back is measured against
        // the room or the map alike.
        var before = View();
        Assert.False(game.IsShown(MiniGameEntrance.NodeName));

        // The first escape may close only the voucher window on top; the second, further down,
        // leaves the set.
        game.Tap("BtnMiniRun").Tap($"{StartForm}/BtnAdd").Wait(0.5f).Escape().Wait(0.5f);
        Assert.Equal((false, true), (game.IsShown(VoucherForm), game.IsShown(StartForm)));
        Assert.NotEqual(before, View());

        game.Escape().Wait(0.6f);
        Assert.Equal(before, View());
        Assert.False(game.IsShown("ObjBackGroud"));

        static (Viewpoint?, int, int) View() =>
            (Camera.Main.Viewpoint, ShowCameraMgr.Inst.GetCurShowCameraId(), UIMgr.Inst.GetCurShowUIId());
    }

    [Fact]
    public void AQuickReturnKeepsTheTrack()
    {
        using var game = TestGame.Start().Tap("BtnMiniRun").Tap($"{StartForm}/BtnBack").WaitUntilGone(StartForm);
        game.StartFreeRun().RunToGate(stars: 0);
        Assert.True(game.IsShown("ObjBackGroud"));
    }

    [Fact]
    public void WindowsThatWereOpenWhenTheSetWasLeftOpenAgain()
    {
        using var game = TestGame.Start().Tap("BtnMiniRun").Tap($"{StartForm}/BtnAdd");
        UIMiniGameFormsMgr.Inst.ExitMiniGameCall();
        game.Tap("BtnMiniRun").Tap($"{StartForm}/BtnAdd").WaitFor(VoucherForm, 1);
    }

    [Fact]
    public void TheFreeRunComesOnceADay()
    {
        using var game = TestGame.Start().StartFreeRun().Restart().Tap("BtnMiniRun");
        Assert.Equal((false, true), (game.IsShown($"{StartForm}/BtnFree"), game.IsShown($"{StartForm}/BtnStart")));

        game.Restart(after: TimeSpan.FromDays(1)).Wait(1);
        // Windows that open by themselves on the new day would cover the run button, so they are
        // closed first.
        while (UIMapFormsMgr.Inst.IsHaveShowUI())
            game.Escape().Wait(1);
        game.StartFreeRun();
        Assert.Equal((MiniGameRunState.Step1, 0), (MiniRunMapMgr.Inst.pMiniGameRunState, Vouchers));
    }

    [Fact]
    public void DoubleClicksBuyAndSpendOneVoucher()
    {
        using var game = TestGame.Start(FreeRunTaken.WithGems(1000).WithItem(GameStaticDataMgr.pMiniVoucherId, 1));
        var buy = game.Tap("BtnMiniRun").Tap($"{StartForm}/BtnAdd").PointOn($"{VoucherForm}/BtnBuy");
        game.TapAt(buy).TapAt(buy);
        // One voucher was there and one is bought, so x2; a second purchase would show x3 and cost
        // the price twice.
        Assert.Equal((1000 - TicketPrice, "x2"), (PlayerMgr.Inst.GetPlayerGemsNum(), game.TextOf("TextMiniVoucherNum")));

        var start = game.PointOn($"{StartForm}/BtnStart");
        game.TapAt(start).TapAt(start).WaitFor("BtnDirectCtrl", 1);
        Assert.Equal(1, Vouchers);
    }

    [Fact]
    public void WithoutAVoucherOrTheGemsForOneThePlayerIsTold()
    {
        using var game = TestGame.Start(FreeRunTaken.WithGems(0));
        // The price comes from the running game's config, so the purse is filled after the start,
        // to one gem short.
        PlayerMgr.Inst.AddPlayerGems(TicketPrice - 1, true);
        game.Tap("BtnMiniRun").Tap($"{StartForm}/BtnStart").Tap($"{VoucherForm}/BtnBuy");
        Assert.Equal(MiniGameConfigMgr.Inst.GetMiniGameLangByLangId(103), game.TextOf("MiniGameTipForm/TextContent"));

        game.WaitUntilGone("MiniGameTipForm", 1.5f);
        Assert.True(game.IsShown(VoucherForm));
        Assert.Equal((TicketPrice - 1, 0), (PlayerMgr.Inst.GetPlayerGemsNum(), Vouchers));
    }
}
