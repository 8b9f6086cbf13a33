/*
 * Passes the cheer-up pack's tag and countdown to the shared gift button, which falls back to the
 * newest running pack, or hides, when one is removed.
 */
namespace Purrspire.Game.Shop;

/// <summary>The cheer-up pack's button.</summary>
public sealed class MainMenuBtnJiaYouGift() : MainMenuBtnGift(GameStaticDataMgr.pPlugShopPackageId)
{
    public int m_nJiaYouGiftIndex => PackageIndex;

    protected override int FirstShowState => ShopGiftShowMgr.Inst.GetJiaYouGiftFirstShowState();

    public void AddJiaYouGiftShow(int tag) => Show(tag);

    public void RefreshJiaYouTimeShow(int lastTime) => RefreshTimeShow(lastTime);

    public void OnJiaYouGiftRemoveCall() => ShowNewest();
}
