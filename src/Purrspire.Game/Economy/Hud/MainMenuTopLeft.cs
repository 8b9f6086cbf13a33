namespace Purrspire.Game.Economy;

/// <summary>The HUD's left column: the shop, and under it the gift packs that are on offer.</summary>
public sealed class MainMenuTopLeft : Component
{
    private const float BelowShop = 205;
    private const float BelowGift = 240;

    public MainMenuTopLeft InitUI()
    {
        // TODO(shop): InitUI() of "BtnShop", "BtnXinShouGift" and "BtnJiaYouGift"; register as in RefreshOnGameStart.
        return this;
    }

    public void RefreshOnGameStart()
    {
        // TODO(shop): register as pMainMenuTopLeft of BonusPackageMgr, ShopMgr and ShopGiftShowMgr; the shop button's
        // RefreshOnGameStart(); RefreshGiftPackageShow().
        LayOut();
    }

    public void OnMapFormsHideCall()
    {
        // TODO(shop): clear pMainMenuTopLeft of BonusPackageMgr, ShopMgr and ShopGiftShowMgr.
    }

    public void SetMenuFormTouchEnable(bool state) => Node.TryFind("BtnShop")?.SetTouchEnable(state);

    public void OnUnlockShopFuncCall() => LayOut();

    // TODO(shop): RefreshGiftPackageShow, OnShowPackageTimerUpdateCall, Add{XinShou,JiaYou}GiftShow, On{XinShou,JiaYou}GiftRemoveCall
    // (each followed by LayOut) and Refresh{XinShou,JiaYou}GiftRedDot, which forward to the gift buttons.

    private void LayOut()
    {
        var place = Hud.ShopPlace;
        foreach (var button in Node.Children.Where(button => button.Active))
        {
            button.At(place);
            place -= (0, button.Name == "BtnShop" ? BelowShop : BelowGift);
        }
    }
}
