namespace Purrspire.Game.Shop;

/// <summary>The cheer-up pack's button.</summary>
public sealed class MainMenuBtnJiaYouGift() : MainMenuBtnGift(GameStaticDataMgr.pPlugShopPackageId)
{
    protected override int FirstShowState => ShopGiftShowMgr.Inst.GetJiaYouGiftFirstShowState();
}
