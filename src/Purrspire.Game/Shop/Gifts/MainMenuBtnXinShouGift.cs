namespace Purrspire.Game.Shop;

/// <summary>The starter pack's button.</summary>
public sealed class MainMenuBtnXinShouGift() : MainMenuBtnGift(GameStaticDataMgr.pNewPlayerShopPackageId)
{
    protected override int FirstShowState => ShopGiftShowMgr.Inst.GetXinShouGiftFirstShowState();
}
