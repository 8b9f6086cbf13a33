namespace Purrspire.Game.Shop;

/// <summary>A saved countdown that belongs to a slot and the item on offer there, which together name its key.</summary>
/// <param name="isInitCreat">Go on with the saved run, if there is one.</param>
public abstract class ShopSlotTimer(ShopShowItemData slot, bool isInitCreat)
    : SavedTimer(TimerType.RandomTimer, SavedTimerFormat.PeriodAndDate)
{
    private readonly string _owner = SaveText.Fields(slot.GetGroupId(), slot.GetBaseItemId(), slot.GetShowItemId());

    protected ShopShowItemData m_pShopShowItemData { get; } = slot;

    protected abstract int Period { get; }

    protected override string SaveKey => $"{SaveDataDefine.DS_TimerDataDate}_{m_sTimerName}_{_owner}";

    public override void InitData()
    {
        LoadTimerData();
        if (isInitCreat && m_pTimerStartDate is not null)
            base.InitData();
        else
            StartTimerRun(Period);
    }
}
