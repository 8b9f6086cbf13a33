namespace Purrspire.Game.Shop;

/// <summary>What the wide and the small card share: the slot that they show, and the checks before a sale.</summary>
public abstract class ShopCard : Component
{
    private bool m_bIsInitUI;

    public ShopShowItemData? m_pShopShowItemData { get; private set; }

    /// <summary>The item, unless it is sold out or cooling down.</summary>
    protected ShopItemConfigData? ItemForSale =>
        m_pShopShowItemData is { IsForSale: true } slot ? slot.GetShowItemConfigData() : null;

    /// <summary>Shows a slot's offer, or hides the card.</summary>
    public void InitData(ShopShowItemData? slot)
    {
        if (!m_bIsInitUI)
            InitUI();

        m_bIsInitUI = true;
        m_pShopShowItemData = slot;
        var item = slot?.GetShowItemConfigData();
        Node.Active = item is not null;
        if (item is null)
            return;

        Node.Find<Image>("ImgIcon").Picture = AllGameStaticRes.Inst.GetShopSpriteByName(item.Icon);
        Show(item);
    }

    /// <summary>False if the item is not for sale just now, or is boxes for which the merge board has no room.</summary>
    public bool CanBuyItem()
    {
        if (ItemForSale is not { } item)
            return false;
        if (item.Type != ShopItemConfigData.BoxesType || ShopMgr.CheckRoomForBoxes(item.RewardNums.Sum()))
            return true;

        Report(item.Id, wasBought: false);
        return false;
    }

    protected static void Report(int itemId, bool wasBought) =>
        GameDotMgr.Inst.OnShopItemBuyResultCall(itemId, wasBought ? 1 : 0);

    protected abstract void InitUI();

    protected abstract void Show(ShopItemConfigData item);

    protected void BuyWithMoney()
    {
        if (CanBuyItem())
            SdkMgr.Inst.purchaseItem(ItemForSale!.AndroidPayId);
    }

    /// <summary>Writes a label, or hides it when there is no text.</summary>
    protected void Write(string path, string? text)
    {
        var label = Node.Find<Label>(path);
        label.Node.Active = text is not null;
        label.Text = text ?? "";
    }
}
