/*
 * Splits one pool cell into ids, amounts and weights, where the same index in each list describes
 * one entry.
 */
namespace Purrspire.Game.Config;

/// <summary>One weighted pool of items that boxes drop.</summary>
public sealed class MergeBoxRewardData(Row row) : TableRecord(row)
{
    public int Id { get; } = row["ID"].Int;
    public IReadOnlyList<int> ItemIdArr { get; } = row["Pool"].List().Column(0).Ints;
    /// <summary>
    /// Fractions matter for gold packs, whose amount is multiplied by income.
    /// </summary>
    public IReadOnlyList<float> ItemNumArr { get; } = row["Pool"].List().Column(1).Floats;
    public IReadOnlyList<int> ItemWeightArr { get; } = row["Pool"].List().Column(2).Ints;
}
