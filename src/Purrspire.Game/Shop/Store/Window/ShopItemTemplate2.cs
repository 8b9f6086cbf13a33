/*
 * Fills a small shop card from the item on sale and the state of its slot. InitUI binds the four
 * buttons to their handlers; Show writes the texts and icons, then ends with ShowLimit and
 * RefreshButtons. RefreshButtons works from the slot alone, so buttons, cool-down and sold-out
 * mark can be brought up to date without rewriting the rest.
 */
namespace Purrspire.Game.Shop;

/// <summary>The small card: one item, its limit, and whichever button pays for it.</summary>
public sealed partial class ShopItemTemplate2 : ShopCard
{
    private const int ExtraTag = 2;
    private const float ButtonY = -170;
    private const float ButtonYAboveLimit = -144;

    /// <summary>
    /// False while the card holds no slot.
    /// </summary>
    public bool Shows(int groupId, int baseItemId, int showItemId) =>
        m_pShopShowItemData?.Matches(groupId, baseItemId, showItemId) == true;

    public void RefreshTimeTextShow(int lastSec) => Write("ImgBuyDisTimeBG/TextBuyDisTime", ClockText.Minutes(lastSec));

    /// <summary>Shows one of the price buttons, the cool-down or the sold-out mark.</summary>
    public void RefreshButtons()
    {
        var slot = m_pShopShowItemData!;
        // Null when nothing is for sale. No comparison below then holds, so all four buttons are
        // hidden.
        var price = (ShopPriceType?)ItemForSale?.PriceType;
        Place("BtnFree", price == ShopPriceType.Free);
        Place("BtnItemBuy", price is ShopPriceType.Gems or ShopPriceType.Gold);
        Place("BtnAdBuy", price == ShopPriceType.Video);
        Place("BtnMoneyBuy", price == ShopPriceType.Money);
        Place("ImgBuyDisTimeBG", slot.IsCoolingDown);
        Place("ImgSellOut", slot.IsSoldOut);
        // Without a timer the clock is written as 0.
        RefreshTimeTextShow(slot.GetShopBuyDivTimer()?.GetLastTime() ?? 0);

        // Moves the node as well as switching it: with a limit it sits at -144 instead of -170, 26
        // higher.
        void Place(string name, bool isShown) =>
            Node.Find(name).At(0, slot.HasLimit ? ButtonYAboveLimit : ButtonY).Active = isShown;
    }

    protected override void InitUI()
    {
        Node.Find<Button>("BtnFree").OnClick(OnBtnFreeClick);
        Node.Find<Button>("BtnAdBuy").OnClick(OnBtnAdBuyClick);
        Node.Find<Button>("BtnItemBuy").OnClick(OnBtnItemBuyClick);
        Node.Find<Button>("BtnMoneyBuy").OnClick(OnBtnMoneyBuyClick);
    }

    protected override void Show(ShopItemConfigData item)
    {
        // Looks at the first reward's kind only. An empty list fails the pattern, so RewardIds[0]
        // is not read for it.
        var isCounted = item.RewardTypes is [(int)ShopRewardKind.Item or (int)ShopRewardKind.MergeBox, ..];
        Write("TextNum", isCounted ? ShopText.Times(ShopRewards.Valued(item.RewardIds[0], item.RewardNums[0]).Count) : null);
        Write("TextOldNum", isCounted && item.RewardOldNum > 0 ? ShopText.Times(item.RewardOldNum) : null);
        Write("TextName", ShopText.Of(item.NameId));

        Node.Find("ImgDisCountBg").Active = item.TagType > 0;
        Write("ImgDisCountBg/TextDisCount", item.TagDesc);
        Write("ImgDisCountBg/TextDisCount1", item.TagType == ExtraTag ? Caption.ShopExtra : Caption.ShopOff);

        // Filled in for every item, whatever its price type; RefreshButtons decides which button
        // is seen.
        Node.Find<Image>("BtnItemBuy/ImgItemBuyCostType").Picture = PriceOf(item).Icon;
        Write("BtnItemBuy/TextItemBuyCost", SaveText.Of(item.Price));
        Write("BtnMoneyBuy/TextMoneyCost", ShopText.Money(item.Price));
        ShowLimit(m_pShopShowItemData!, item.LimitCount);
        RefreshButtons();
    }

    private void ShowLimit(ShopShowItemData slot, int limit)
    {
        // The count is coloured until the slot sells out: 1 bought of 3 reads (1/3) with only the
        // 1 in colour.
        var bought = slot.IsSoldOut ? $"{slot.GetHaveBuyCount()}" : $"<color=#F7605F>{slot.GetHaveBuyCount()}</color>";
        Node.Find("TextOldNum").At(slot.HasLimit ? ShopCardLayouts.OldNumBesideIcon : ShopCardLayouts.OldNumUnderNum);
        Node.Find("TextLimitTitle").Active = slot.HasLimit;
        Write("TextLimitBuyNum", slot.HasLimit ? $"({bought}/{limit})" : null);
    }
}
