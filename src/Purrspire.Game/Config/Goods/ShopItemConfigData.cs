/*
 * Parses one row of the shop's "Item" sheet and decides whether the item is on offer. The format
 * of the reward cell depends on the item's type, so ReadReward turns each entry into a common
 * Reward, which the constructor splits into three parallel lists. IsItemCanShow feeds the player's
 * level and purchases to IsOffered, which holds the rules and touches no singleton.
 */
namespace Purrspire.Game.Config;

/// <summary>One thing for sale: its rewards, price, limits and when it is offered.</summary>
public sealed class ShopItemConfigData(Row row) : TableRecord(row)
{
    public const int ItemsType = 0;
    public const int BundleType = 1;
    public const int BoxesType = 10;
    public const int RandomPoolType = 11;

    public int Id { get; } = row["Id"].Int;
    public int Rank { get; } = row["Rank"].Int;
    public int Type { get; } = row["Type"].Int;
    /// <summary>
    /// The three reward lists each run ReadRewards over the same cells, so index i in all of them
    /// describes the same reward.
    /// </summary>
    public IReadOnlyList<int> RewardTypes { get; } = [.. ReadRewards(row).Select(reward => (int)reward.Kind)];
    public IReadOnlyList<int> RewardIds { get; } = [.. ReadRewards(row).Select(reward => reward.Id)];
    public IReadOnlyList<long> RewardNums { get; } = [.. ReadRewards(row).Select(reward => reward.Count)];
    public IReadOnlyList<int> PackageTextTypeArr { get; } = row["PackageText"].OptionalList().Column(0).Ints;
    public IReadOnlyList<int> PackageTextPrarArr { get; } = row["PackageText"].OptionalList().Column(1).Ints;
    public int RewardOldNum { get; } = row["ForbidenCount"].Int;
    public string Icon { get; } = row["Icon"].Text;
    public int NameId { get; } = row["Name"].Int;
    public int DescId { get; } = row["Desc"].Int;
    public int PriceType { get; } = row["PriceType"].Int;
    public int Price { get; } = row["PriceCount"].Int;
    public int OldPrice { get; } = row["ForbidenPrice"].Int;
    public string AndroidPayId { get; } = row["AndroidPay"].Text;
    public int LimitType { get; } = row["LimitType"].Int;
    public int LimitCount { get; } = row["LimitCount"].Int;
    public int BuyDiv { get; } = row["BuyDiv"].Int;
    public int CountDown { get; } = row["CountDown"].Int;
    public int TagType { get; } = row["TagType"].Int;
    public string TagDesc { get; } = row["TagDesc"].Text;
    public int ShowLevel { get; } = row["ShowLevel"].Int;
    public int HideLevel { get; } = row["HideLevel"].Int;
    public int ShowAfter { get; } = row["ShowAfter"].Int;
    public int HideAfter { get; } = row["HideAfter"].Int;
    public int BuyAndHide { get; } = row["BuyAndHide"].Int;

    public bool IsItemCanShow() => IsOffered(PlayerMgr.Inst.m_nPlayerLv, id => ShopMgr.Inst.GetShopItemBuyState(id) > 0);

    /// <summary>
    /// The item must pass all the checks; an id or level of 0 or less in HideLevel, ShowAfter or
    /// HideAfter switches that check off.
    /// </summary>
    public bool IsOffered(int playerLv, Func<int, bool> isBought)
    {
        if (BuyAndHide > 0 && isBought(Id)) return false;
        // Both bounds are inclusive: with ShowLevel 5 and HideLevel 10 the item shows at levels 5
        // to 10 and is gone at 11.
        if (playerLv < ShowLevel || (HideLevel > 0 && playerLv > HideLevel)) return false;
        if (ShowAfter > 0 && !isBought(ShowAfter)) return false;
        return HideAfter <= 0 || !isBought(HideAfter);
    }

    /// <summary>
    /// SelectMany flattens the arrays, so an entry that yields no reward leaves no gap in the
    /// lists, but later rewards move up one index.
    /// </summary>
    private static IEnumerable<Reward> ReadRewards(Row row) =>
        row["Items"].List().SelectMany(entry => ReadReward(row["Type"].Int, entry));

    /// <summary>
    /// Only bundles start an entry with a letter, which shifts the other parts by one. In a bundle,
    /// parts c, 12 give cat 12 with count 1, and parts i, 3, 50 give 50 of item 3; in an item of
    /// type 0, parts 3, 50 mean the same as the latter. An unknown type or letter gives no reward.
    /// </summary>
    private static Reward[] ReadReward(int itemType, Cell entry) => (itemType, entry.Part(0).Text) switch
    {
        (ItemsType, _) => [new(ShopRewardKind.Item, entry.Part(0).Int, entry.Part(1).Long)],
        (BundleType, "c") => [new(ShopRewardKind.Cat, entry.Part(1).Int, 1)],
        (BundleType, "i") => [new(ShopRewardKind.Item, entry.Part(1).Int, entry.Part(2).Long)],
        (BoxesType, _) => [new(ShopRewardKind.MergeBox, entry.Part(0).Int, entry.Part(1).Long)],
        (RandomPoolType, _) => [new(ShopRewardKind.ShopItem, entry.Part(0).Int, entry.Part(1).Long)],
        _ => [],
    };

    private readonly record struct Reward(ShopRewardKind Kind, int Id, long Count);
}
