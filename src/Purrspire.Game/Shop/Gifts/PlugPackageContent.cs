/*
 * Ties the shared gift face to the cheer-up pack, and stores 1 as its seen state when shown.
 */
namespace Purrspire.Game.Shop;

/// <summary>The cheer-up pack: gems and energy.</summary>
public sealed class PlugPackageContent()
    : GiftPackageContent(GameStaticDataMgr.pPlugShopPackageId, GameStaticDataMgr.pItemGemId, "ImgTitleBg")
{
    protected override void MarkSeen() => ShopGiftShowMgr.Inst.SetJiaYouGiftFirstShowState(1);
}
