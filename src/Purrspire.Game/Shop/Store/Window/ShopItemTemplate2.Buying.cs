/*
 * Answers the taps on the card's buttons. The free, video and gold-or-gems ways each check that a
 * purchase is possible, then run the action made by Sale or hand it to the video window. That
 * action tells ShopMgr of the purchase and reports it.
 */
namespace Purrspire.Game.Shop;

// The four ways to pay.
public sealed partial class ShopItemTemplate2
{
    public void OnBtnFreeClick()
    {
        if (CanBuyItem())
            Sale().Invoke();
    }

    public void OnBtnAdBuyClick()
    {
        if (!CanBuyItem())
            return;

        // Read before the video starts, so a failure is reported for the item that was tapped.
        var itemId = ItemForSale!.Id;
        Node.TryGetInParents<AnimatedForm>()!.ShowVideo("ShopAdItem", Sale(), onFailed: () => Report(itemId, wasBought: false));
    }

    public void OnBtnItemBuyClick()
    {
        if (ItemForSale is not { } item)
            return;

        // Comes before CanBuyItem, so a player who is short of funds gets the tip and a report.
        if (!PriceOf(item).IsAffordable)
        {
            UIMapFormsMgr.Inst.ShowTip(ItemConfigMgr.Inst.GetItemLangByLangId(ShopForm.NotEnoughLangId));
            Report(item.Id, wasBought: false);
        }
        else if (CanBuyItem() && PriceOf(item).TryPay())
        {
            // Reached only once TryPay has succeeded.
            Sale().Invoke();
        }
    }

    public void OnBtnMoneyBuyClick() => BuyWithMoney();

    /// <summary>The sale of what the card shows now: by the end of a video, midnight may have put something else on it.</summary>
    private Action Sale()
    {
        var slot = m_pShopShowItemData!;
        var itemId = slot.GetShowItemId();
        return () =>
        {
            ShopMgr.Inst.OnShopItemBuyCall(slot.GetGroupId(), slot.GetBaseItemId(), itemId);
            Report(itemId, wasBought: true);
        };
    }

    /// <summary>
    /// Gold aside, every price type comes out as gems.
    /// </summary>
    private static Price PriceOf(ShopItemConfigData item) =>
        item.PriceType == (int)ShopPriceType.Gold ? Price.Gold(item.Price) : Price.Gems(item.Price);
}
