namespace Purrspire.Game.Shop;

/// <summary>One gift pack's face in the gift window: its currency, its energy and its price.</summary>
public abstract class GiftPackageContent(int shopItemId, int currencyId, string localisedImage) : Component
{
    private ShopItemConfigData Pack => ShopConfigMgr.Inst.GetShopItemConfigDataById(shopItemId)!;

    public void InitUI() => Node.Find<Button>("BtnBuy").OnClick(() => SdkMgr.Inst.purchaseItem(Pack.AndroidPayId));

    /// <summary>Shows itself if the package is its own pack, else hides; answers which.</summary>
    public bool ShowIfFor(ShowBonusPackageDataItem package)
    {
        Node.Active = package.pPackageId == shopItemId;
        if (!Node.Active)
            return false;

        MarkSeen();
        var isChinese = LanguageMgr.Inst.CurLanguageType is LanguageType.Cn or LanguageType.Tc;
        Node.Find($"{localisedImage}_cn").Active = isChinese;
        Node.Find($"{localisedImage}_en").Active = !isChinese;
        Node.Find<Label>("ImgTitleBg/TextTitle").Text = ShopText.Of(Pack.NameId);
        Node.Find<Label>("ItemGold/TextGomdNum").Text = CountOf(currencyId);
        Node.Find<Label>("ItemEnergy/TextEnergyNum").Text = CountOf(GameStaticDataMgr.pItemEnergyId);
        Node.Find<Label>("BtnBuy/Text").Text = ShopText.Money(Pack.Price);
        return true;
    }

    protected abstract void MarkSeen();

    private string CountOf(int itemId) =>
        ShopText.Times(Pack.RewardIds.Zip(Pack.RewardNums).FirstOrDefault(reward => reward.First == itemId).Second);
}
