/*
 * Runs for the BuyDiv of the slot's current item, which must have a table row, and passes each
 * change of the time left, and then the end, to the slot.
 */
namespace Purrspire.Game.Shop;

/// <summary>The cool-down between two sales from one slot.</summary>
public sealed class ShopBuyDivTimer(ShopShowItemData slot, bool isInitCreat) : ShopSlotTimer(slot, isInitCreat)
{
    protected override int Period => m_pShopShowItemData.GetShowItemConfigData()!.BuyDiv;

    public override void OnTimerRunEndCall()
    {
        base.OnTimerRunEndCall();
        m_pShopShowItemData.OnShopBuyDivTimerEndCall();
    }

    protected override void OnTimeLeftChanged() => m_pShopShowItemData.OnShopBuyDivTimerUpdateCall(m_nTimerLastTime);
}
