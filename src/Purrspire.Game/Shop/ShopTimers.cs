namespace Purrspire.Game.Shop;

/// <summary>
/// Puts the timers of shop slots and packages on the clock. Start-up may already have made one, by a level-up or a new day,
/// when it comes to restore the rest: that one is kept.
/// </summary>
public static class ShopTimers
{
    private const int SlotTimerId = 0;
    private const int IdsPerPackageType = 1000;

    public static void AddShopItemLastTimer1(this TimerBaseObj host, ShopShowItemData slot, bool isInitCreat)
    {
        if (slot.ShouldAddLastTimeTimer() && !(isInitCreat && slot.GetShopItemLastTimer() is not null))
            host.AddRandomTimer(new ShopItemLastTimer(slot, isInitCreat), SlotTimerId, slot.SetShopItemLastTimeTimer);
    }

    public static void AddShopBuyDivTimer1(this TimerBaseObj host, ShopShowItemData slot, bool isInitCreat)
    {
        if (slot.ShouldAddBuyDivTimer() && !(isInitCreat && slot.GetShopBuyDivTimer() is not null))
            host.AddRandomTimer(new ShopBuyDivTimer(slot, isInitCreat), SlotTimerId, slot.SetShopItemBuyDivTimer);
    }

    public static ShowPackageTimer AddShowPackageTimer1(
        this TimerBaseObj host, ShowBonusPackageDataItem package, bool isNewCreat) => package.pTimer ?? host.AddRandomTimer(
            new ShowPackageTimer(package, isNewCreat), package.pItemIndexTag + (int)package.pPackageType * IdsPerPackageType);
}
