/*
 * Parses one row of the main task sheet into a task. Its values are fixed at construction, except
 * the offers' cat ids, which stay empty until TaskConfigMgr.InitAfterReadJson fills them in.
 */
namespace Purrspire.Game.Config;

/// <summary>One main task.</summary>
public sealed class TaskConfigData(Row row) : TableRecord(row)
{
    public int Id { get; } = row["Id"].Int;
    public int TitleId { get; } = row["Title"].Int;
    public int DescId { get; } = row["Desc"].Int;
    public int Order { get; } = row["Order"].Int;
    public int Lv { get; } = row["TaskLevel"].Int;
    public int Type { get; } = row["Type"].Int;
    public IReadOnlyList<long> ParaList { get; } = row["Param1"].OptionalList(':').Longs;
    public string Icon { get; } = row["Icon"].Text;
    /// <summary>
    /// Holds one id or none: an empty cell gives an empty list here and in RewardNums, so the two
    /// lists have the same length.
    /// </summary>
    public IReadOnlyList<int> RewardsIds { get; } = row["Bonus"].IsEmpty ? [] : [row["Bonus"].Part(0).Int];
    public IReadOnlyList<float> RewardNums { get; } = row["Bonus"].IsEmpty ? [] : [row["Bonus"].Part(1).Float];
    /// <summary>
    /// Types and ids come from columns 0 and 1 of the same cell, and CatIdsOfOffers pairs them by
    /// index.
    /// </summary>
    public IReadOnlyList<int> TaskSubmitShowTypes { get; } = row["BonusPackagePop"].OptionalList().Column(0).Ints;
    public IReadOnlyList<int> TaskSubmitShowIds { get; } = row["BonusPackagePop"].OptionalList().Column(1).Ints;

    /// <summary>The cat that brings each offer, copied from the package table after loading.</summary>
    public IReadOnlyList<int> TaskSubmitShowCatIds { get; internal set; } = [];
}
