namespace Purrspire.Game.Shop;

/// <summary>What the tables' entries are worth just now.</summary>
internal static class ShopRewards
{
    /// <summary>A gold pack is a minute of the player's income.</summary>
    public static Reward Valued(int itemId, long count) => itemId == GameStaticDataMgr.pItemGoldPackId
        ? Reward.Gold(count * PlayerMgr.Inst.RewardIncome)
        : Reward.Item(itemId, count);

    /// <summary>The wallet items among a shop item's rewards.</summary>
    public static List<Reward> ItemsOf(ShopItemConfigData item) =>
        [.. item.RewardIds.Zip(item.RewardNums, Valued).Where((_, i) => item.RewardTypes[i] == (int)ShopRewardKind.Item)];

    public static bool IsGold(Reward reward) => reward.Id == GameStaticDataMgr.pItemGoldId;
}
