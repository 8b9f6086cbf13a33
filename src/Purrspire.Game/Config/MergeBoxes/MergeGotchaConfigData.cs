namespace Purrspire.Game.Config;

/// <summary>The boxes that the draw yields at one player level.</summary>
public sealed class MergeGotchaConfigData(Row row) : TableRecord(row)
{
    public int Lv { get; } = row["Level"].Int;
    public IReadOnlyList<int> RewardIds { get; } = row["Pool"].List().Column(0).Ints;
    public IReadOnlyList<int> RewardWeight { get; } = row["Pool"].List().Column(1).Ints;
}
