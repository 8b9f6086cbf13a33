/*
 * Follows an order from the store dialog to the wallet and through restarts, to show that it is
 * paid out once or not at all. Expected amounts are read from the shop table, so a new price or
 * gem count needs no edit here. Most routes use the desktop host, whose PurchaseDialog stands in
 * for a store.
 */
namespace Purrspire.Game.Tests.Host;

public sealed class PurchaseTests
{
    private const string Sku = "purrspire.gems_80";

    private static readonly RunOptions OnTheDesktop = new() { DesktopHost = true };

    /// <summary>
    /// The table holds hundredths, so 499 becomes 4.99.
    /// </summary>
    private static float Price => ShopConfigMgr.Inst.GetShopItemConfigDataByAndroidSku(Sku)!.Price / 100f;

    private static long GemsSold => ShopConfigMgr.Inst.GetShopItemConfigDataByAndroidSku(Sku)!.RewardNums[0];

    private static float Spent => GameDotMgr.Inst.m_fPlayerAllPurchaseNum;

    [Theory]
    [InlineData(0, true)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void AConfirmedOrderIsDeliveredOnceHoweverSoonTheGameEnds(float seconds, bool killed)
    {
        using var game = TestGame.Start(options: OnTheDesktop);
        SdkMgr.Inst.purchaseItem(Sku);
        Assert.Equal($"${Price:N2}", game.TextOf("PurchaseDialog/TextPrice"));

        var confirm = game.PointOn("BtnConfirm");
        // Both taps use a point taken beforehand, as a double click would. With 0 seconds the game
        // ends while the dialog is still up, and with 1 second after it has closed.
        game.TapAt(confirm).TapAt(confirm).Wait(seconds);
        Assert.Equal(seconds == 0, game.IsShown("PurchaseDialog"));
        // The second restart is a kill, so the delivery must already be saved and must not be
        // repeated.
        game.Restart(killed: killed).Restart(killed: true);

        Assert.Equal((Price, GemsSold), (Spent, PlayerMgr.Inst.GetPlayerGemsNum()));
    }

    [Fact]
    public void AnOrderThatWasCutShortIsDeliveredAtTheNextStartOnly()
    {
        // The save lists two open orders. Only the first may add to the totals, yet both must have
        // left the book at the end.
        using var game = TestGame.Start(Saves.AfterTutorial.With(OrderBook.SaveKey, $"{Sku},withdrawn"), OnTheDesktop);
        Assert.Equal((Price, GemsSold), (Spent, PlayerMgr.Inst.GetPlayerGemsNum()));

        game.Restart(killed: true);

        Assert.Equal((Price, GemsSold), (Spent, PlayerMgr.Inst.GetPlayerGemsNum()));
        Assert.Empty(OrderBook.Open());
    }

    [Fact]
    public void CancellingGrantsNothingAndShowsTheFailureTip()
    {
        using var game = TestGame.Start(options: OnTheDesktop);
        SdkMgr.Inst.purchaseItem(Sku);

        game.Tap("PurchaseDialog/BtnClose").WaitFor("TipForm");

        Assert.Equal(ShopConfigMgr.Inst.GetShopLangByLangId(12), game.TextOf("TipForm"));
        // A new game starts with no gems, so zero means nothing was granted.
        Assert.Equal((0, 0), (Spent, PlayerMgr.Inst.GetPlayerGemsNum()));
    }

    [Fact]
    public void AnEmptySkuNeverReachesTheHostNorMatchesAnItem()
    {
        using var game = TestGame.Start().ExpectError("purchase type error");
        game.Host.Reports.Clear();

        SdkMgr.Inst.purchaseItem("");
        SdkMgr.Inst.PurchaseSuccess("");
        SdkMgr.Inst.PurchaseFail("declined");

        Assert.Empty(game.Host.Purchases);
        Assert.Empty(game.Host.Reports);
    }
}
