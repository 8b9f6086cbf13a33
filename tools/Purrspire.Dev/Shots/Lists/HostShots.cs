namespace Purrspire.Dev;

/// <summary>What the desktop shows in place of a video and a store.</summary>
internal sealed class HostShots : ShotList
{
    public void Intermission()
    {
        var game = Start(options: new() { DesktopHost = true });
        SdkMgr.Inst.ShowVideo(0, "AdEnergy", _ => { });
        Snap(game, settle: 2.1f);
    }

    public void PurchaseDialog()
    {
        var game = Start(options: new() { DesktopHost = true });
        SdkMgr.Inst.purchaseItem(ShopConfigMgr.Inst.m_pShopItemDataList.First(item => item.AndroidPayId != "").AndroidPayId);
        Snap(game);
    }
}
