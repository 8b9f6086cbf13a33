namespace Purrspire.Game.Shop;

/// <summary>The wide card of a pack that is sold for money.</summary>
public sealed class ShopItemTemplate1 : ShopCard
{
    private const float PriceShift = 60;

    public void OnBtnBuyClick() => BuyWithMoney();

    protected override void InitUI() => Node.Find<Button>("BtnBuy").OnClick(OnBtnBuyClick);

    protected override void Show(ShopItemConfigData item)
    {
        Write("TextItemName", ShopText.Of(item.NameId));
        Node.Find("ImgDiscountBg").Active = item.TagDesc.Length > 0;
        Write("ImgDiscountBg/TextDisCount1", item.TagDesc);
        Write("BtnBuy/TextOldPrice", item.OldPrice > 0 ? ShopText.Money(item.OldPrice) : null);
        Write("BtnBuy/TextPrice", ShopText.Money(item.Price));
        Node.Find("BtnBuy/TextPrice").At(item.OldPrice > 0 ? PriceShift : 0, 0);
        Node.Find<ShopItemDescs>(nameof(ShopItemDescs)).InitWithShopConfigData(item);
        ShowContents(ShopRewards.ItemsOf(item), hasPerks: item.PackageTextTypeArr.Count > 0);
    }

    /// <summary>The items that come with the pack: beside the button, or in the perks' place when there are none.</summary>
    private void ShowContents(List<Reward> items, bool hasPerks)
    {
        var contents = Node.Find("ObjContents")
            .At(hasPerks ? ShopCardLayouts.ContentsBesideButton : ShopCardLayouts.ContentsAlone);
        foreach (var (i, counter) in contents.Children.Index())
        {
            counter.Active = i < items.Count && (i == 0 || !hasPerks);
            if (!counter.Active)
                continue;

            counter.Find<Image>("ImgIcon").Picture = items[i].Icon;

            // Beside the button, "x100" next to a gem would read as a second price.
            counter.Find<Label>("Text").Text = hasPerks ? $"+{items[i].Count}" : ShopText.Times(items[i].Count);
        }
    }
}
