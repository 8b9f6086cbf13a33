/*
 * Parses one row of the package sheet into a read-only timed package. Rewards are split into an id
 * list and an amount list that belong together by index.
 */
namespace Purrspire.Game.Config;

/// <summary>One timed package and the cat that brings it.</summary>
public sealed class BonusPackageConfigData(Row row) : TableRecord(row)
{
    public int Id { get; } = row["Id"].Int;
    public int Type { get; } = row["Type"].Int;
    public float PriceNum { get; } = row["PriceInt"].Hundredths;
    public IReadOnlyList<int> RewardItemIds { get; } = row["Bonus"].OptionalList().Column(0).Ints;
    public IReadOnlyList<int> RewardItemNums { get; } = row["Bonus"].OptionalList().Column(1).Ints;
    public int Func { get; } = row["Func"].Int;
    public IReadOnlyList<int> FuncPra { get; } = row["Value"].OptionalList().Ints;
    /// <summary>
    /// BonusPackageConfigMgr.CatIdOf hands this on to the offers of main tasks, where 0 is also the
    /// answer for an unknown package.
    /// </summary>
    public int CatId { get; } = row["CatId"].Int;
    public int CountDown { get; } = row["CountDown"].Int;
    public int NameId { get; } = row["Name"].Int;
    public int DescId { get; } = row["Desc"].Int;
}
