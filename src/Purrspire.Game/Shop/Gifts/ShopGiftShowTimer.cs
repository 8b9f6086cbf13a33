namespace Purrspire.Game.Shop;

/// <summary>The peace that the player is left in after a gift window.</summary>
public sealed class ShopGiftShowTimer() : TimerBaseItem(TimerType.ShopGiftShowTimer)
{
    public override void OnTimerRunEndCall() => ShopGiftShowMgr.Inst.OnShopGiftShowTimerEndCall();
}
