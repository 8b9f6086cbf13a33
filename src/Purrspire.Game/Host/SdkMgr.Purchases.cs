/*
 * Carries a purchase from the game to the host and its outcome back. purchaseItem remembers the
 * sku and asks the host, which later calls PurchaseSuccess or PurchaseFail. An order left over
 * from earlier comes in through LouDanCall and is granted in the same way as a fresh one.
 */
namespace Purrspire.Game.Host;

// Real-money purchases.
public sealed partial class SdkMgr
{
    private const int PurchaseFailedLangId = 12;

    /// <summary>
    /// Kept because PurchaseFail is given a code and not the sku, yet has to report which item
    /// failed.
    /// </summary>
    private string m_sPurchaseItemSku = "";

    public void purchaseItem(string itemKey_G)
    {
        m_sPurchaseItemSku = itemKey_G;
        if (string.IsNullOrEmpty(itemKey_G))
        {
            Log.Error("purchase type error： " + itemKey_G);
            return;
        }

        Android.purchase(itemKey_G);
        if (ItemOf(itemKey_G) is { } item)
            GameDotMgr.Inst.OnPurchaseStartCall(item.Id);
    }

    public void queryPurchaseApp() => Android.queryPurchaseApp();

    public void PurchaseSuccess(string sku)
    {
        // A sku that matches no shop item grants nothing and reports nothing.
        if (ItemOf(sku) is not { } item)
            return;

        if (item.Id is GameStaticDataMgr.pNewPlayerShopPackageId or GameStaticDataMgr.pPlugShopPackageId)
            BonusPackageMgr.Inst.OnShopPackageGetCall(item.Id);
        else
            ShopMgr.Inst.OnShopMoneyBuyCall(item.Id);

        // The price is divided by 100 for the report: 499 is sent as 4.99.
        GameDotMgr.Inst.OnPurchaSucCall(item.Id, item.Price / 100f);
        GameDotMgr.Inst.OnShopItemBuyResultCall(item.Id, buyResult: 1);
    }

    /// <summary>An order that was paid and never delivered, replayed by the host.</summary>
    public void LouDanCall(string sku) => PurchaseSuccess(sku);

    public void PurchaseFail(string code)
    {
        ShowShopTip(PurchaseFailedLangId);
        if (ItemOf(m_sPurchaseItemSku) is { } item)
            GameDotMgr.Inst.OnShopItemBuyResultCall(item.Id, buyResult: 0);
    }

    private static ShopItemConfigData? ItemOf(string sku) => ShopConfigMgr.Inst.GetShopItemConfigDataByAndroidSku(sku);
}
