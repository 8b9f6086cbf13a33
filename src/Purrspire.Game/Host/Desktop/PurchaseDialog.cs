namespace Purrspire.Game.Host;

/// <summary>Stands in for a store's payment sheet: shows the item and its price, and says that nothing is charged.</summary>
public sealed class PurchaseDialog(Action<bool> answer) : HostDialog(answer)
{
    public void Show(ShopItemConfigData item)
    {
        Open(PurchaseLayout.Build(
            ShopConfigMgr.Inst.GetShopLangByLangId(item.NameId),
            AllGameStaticRes.Inst.GetShopSpriteByName(item.Icon),
            string.Create(CultureInfo.InvariantCulture, $"${item.Price / 100m:N2}")));
        Node.Find<Button>("ObjContent/BtnConfirm").OnClick(() => Close(true));
    }
}
