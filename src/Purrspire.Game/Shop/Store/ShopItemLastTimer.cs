/*
 * Runs for the CountDown of the slot's current item, which must have a table row, and tells the
 * slot when it ends.
 */
namespace Purrspire.Game.Shop;

/// <summary>The time for which a slot's offer stands.</summary>
public sealed class ShopItemLastTimer(ShopShowItemData slot, bool isInitCreat) : ShopSlotTimer(slot, isInitCreat)
{
    protected override int Period => m_pShopShowItemData.GetShowItemConfigData()!.CountDown;

    public override void OnTimerRunEndCall()
    {
        base.OnTimerRunEndCall();
        m_pShopShowItemData.OnShopItemLastTimeTimerEndCall();
    }
}
