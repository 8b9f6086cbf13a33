/*
 * Splits each star's reward cell into three parallel lists of types, ids and counts, so the same
 * index in all three describes one reward.
 */
namespace Purrspire.Game.Config;

/// <summary>What finishing the run with one, two or three stars pays at one player level.</summary>
public sealed class MiniGameRunBonusData(Row row) : TableRecord(row)
{
    public int Lv { get; } = row["Level"].Int;
    /// <summary>
    /// An entry of 2, 5, 100 puts 2 into the types, 5 into the ids and 100 into the counts.
    /// </summary>
    public IReadOnlyList<int> OnStar1RewardTypes { get; } = row["OneStarBonus"].OptionalList().Column(0).Ints;
    public IReadOnlyList<int> OnStar1RewardIds { get; } = row["OneStarBonus"].OptionalList().Column(1).Ints;
    /// <summary>
    /// Counts are read as long, since they may outgrow an int.
    /// </summary>
    public IReadOnlyList<long> OnStar1RewardCounts { get; } = row["OneStarBonus"].OptionalList().Column(2).Longs;
    public IReadOnlyList<int> OnStar2RewardTypes { get; } = row["TwoStarBonus"].OptionalList().Column(0).Ints;
    public IReadOnlyList<int> OnStar2RewardIds { get; } = row["TwoStarBonus"].OptionalList().Column(1).Ints;
    public IReadOnlyList<long> OnStar2RewardCounts { get; } = row["TwoStarBonus"].OptionalList().Column(2).Longs;
    public IReadOnlyList<int> OnStar3RewardTypes { get; } = row["ThreeStarBonus"].OptionalList().Column(0).Ints;
    public IReadOnlyList<int> OnStar3RewardIds { get; } = row["ThreeStarBonus"].OptionalList().Column(1).Ints;
    public IReadOnlyList<long> OnStar3RewardCounts { get; } = row["ThreeStarBonus"].OptionalList().Column(2).Longs;
}
