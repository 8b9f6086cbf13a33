/*
 * Passes the starter pack's tag and countdown to the shared gift button, which falls back to the
 * newest running pack, or hides, when one is removed.
 */
namespace Purrspire.Game.Shop;

/// <summary>The starter pack's button.</summary>
public sealed class MainMenuBtnXinShouGift() : MainMenuBtnGift(GameStaticDataMgr.pNewPlayerShopPackageId)
{
    public int m_nXinShouGiftIndex => PackageIndex;

    protected override int FirstShowState => ShopGiftShowMgr.Inst.GetXinShouGiftFirstShowState();

    public void AddXinShouGiftShow(int tag) => Show(tag);

    public void RefreshXinShouTimeShow(int lastTime) => RefreshTimeShow(lastTime);

    public void OnXinShouGiftRemoveCall() => ShowNewest();
}
