namespace Purrspire.Game.Economy;

/// <summary>What something costs, and the one way to pay it.</summary>
public readonly record struct Price(int ItemId, long Amount)
{
    public long Missing => Math.Max(0, Amount - ItemMgr.Inst.GetItemCount(ItemId));

    public bool IsAffordable => Missing == 0;

    public Picture? Icon => Reward.Item(ItemId, Amount).Icon;

    public static Price Gold(long amount) => new(GameStaticDataMgr.pItemGoldId, amount);

    public static Price Gems(long amount) => new(GameStaticDataMgr.pItemGemId, amount);

    /// <summary>The room that <see cref="TryPayOrShowShortage"/> would take the player into now; 0 for none.</summary>
    public int RoomAhead => IsAffordable ? 0 : GoToTipMgr.Inst.RoomAheadOfShortage(ItemId);

    /// <summary>Charges the wallet if it holds enough.</summary>
    public bool TryPay()
    {
        if (!IsAffordable)
            return false;

        ItemMgr.Inst.AddItemCount(ItemId, -Amount, shouldRefresh: true);
        return true;
    }

    /// <summary>Charges the wallet, or else shows where to get what is missing.</summary>
    /// <param name="onGoTo">Runs when the player sets off to get it: the place to close windows.</param>
    public bool TryPayOrShowShortage(Action? onGoTo = null)
    {
        if (TryPay())
            return true;

        GoToTipMgr.Inst.ShowItemNotEnoughTip(ItemId, Missing, onGoTo);
        return false;
    }
}
