namespace Purrspire.Game.Host;

/// <summary>Stands in for a store's payment sheet: shows the item and its price, and says that nothing is charged.</summary>
public sealed class PurchaseDialog(ShopItemConfigData item, Action<bool> answer) : HostDialog(answer)
{
    public void Show()
    {
        Open(PurchaseLayout.Build(
            ShopConfigMgr.Inst.GetShopLangByLangId(item.NameId),
            AllGameStaticRes.Inst.GetShopSpriteByName(item.Icon),
            ShopText.Money(item.Price)));
        Node.Find<Button>("ObjContent/BtnConfirm").OnClick(() => Close(true));
    }

    // The order stands from the tap, even if the game goes before this window does.
    protected override void OnAnswered(bool result)
    {
        if (result)
            OrderBook.Place(item.AndroidPayId);
    }
}
