/*
 * Ties the shared gift face to the starter pack, and stores 1 as its seen state when shown.
 */
namespace Purrspire.Game.Shop;

/// <summary>The starter pack: gold and energy.</summary>
public sealed class NewPlayerPackageContent()
    : GiftPackageContent(GameStaticDataMgr.pNewPlayerShopPackageId, GameStaticDataMgr.pItemGoldId, "ImgBg")
{
    protected override void MarkSeen() => ShopGiftShowMgr.Inst.SetXinShouGiftFirstShowState(1);
}
