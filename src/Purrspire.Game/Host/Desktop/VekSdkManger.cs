/*
 * Answers the game's host calls on a desktop machine. Videos and purchases open a dialog, and its
 * answer goes back through the message methods of SdkMgr. Confirmed purchases pass through
 * OrderBook, which keeps them until they are granted. Analytics are appended to a file when a path
 * was given.
 */
using System.Runtime.InteropServices;

namespace Purrspire.Game.Host;

/// <summary>The desktop host. It shows no adverts, charges no money, and lets nothing leave the machine.</summary>
/// <param name="analyticsPath">The file that takes the analytics; null to keep none.</param>
public sealed class VekSdkManger(string? analyticsPath) : IVekSdkManger
{
    /// <summary>
    /// When this is null, both tracking methods do nothing.
    /// </summary>
    private readonly AnalyticsFile? _analytics = analyticsPath is null ? null : new AnalyticsFile(analyticsPath);

    public int GetABResType() => AbResMgr.BesideTheGame;

    public string getVersionName() => typeof(VekSdkManger).Assembly.GetName().Version!.ToString(3);

    public string GetUserPhoneType() => RuntimeInformation.RuntimeIdentifier;

    public bool hasNotch() => false;

    /// <summary>
    /// The placement makes no difference here: the same intermission plays for every one.
    /// </summary>
    public void showVideo(string placement) =>
        new Intermission(watched => SdkMgr.Inst.onRewardedCb(watched ? SdkMgr.AnswerRewarded : SdkMgr.AnswerNotRewarded)).Show();

    public void purchase(string sku)
    {
        // A sku without a shop item fails at once, with no window, so the caller still gets its
        // answer.
        if (ShopConfigMgr.Inst.GetShopItemConfigDataByAndroidSku(sku) is { } item)
            new PurchaseDialog(item, confirmed => Settle(sku, confirmed)).Show();
        else
            SdkMgr.Inst.PurchaseFail("unknown");
    }

    public void queryPurchaseApp()
    {
        // Open returns a list of its own, so Deliver can rewrite the saved orders during the loop.
        // A sku ordered twice is listed twice and delivered twice, each time striking out one
        // entry.
        foreach (var sku in OrderBook.Open())
            OrderBook.Deliver(sku, SdkMgr.Inst.LouDanCall);
    }

    public void ZUV_TrackUser(string name, string value, int valueType, bool isFirstUserType, bool isFirstUserTypeAdd) =>
        _analytics?.Append(new { time = Time.Now, attribute = name, value, valueType, isFirstUserType, isFirstUserTypeAdd });

    public void ZUV_TrackEvents(string name, string paraNames, string paraValues, string paraTypes) =>
        _analytics?.Append(new { time = Time.Now, @event = name, paraNames, paraValues, paraTypes });

    private static void Settle(string sku, bool confirmed)
    {
        // PurchaseDialog has already placed the order when the player confirmed; Deliver grants it
        // only if it finds it there.
        if (confirmed)
            OrderBook.Deliver(sku, SdkMgr.Inst.PurchaseSuccess);
        else
            SdkMgr.Inst.PurchaseFail("cancelled");
    }
}
