namespace Purrspire.Game.Config;

/// <summary>One online reward and the seconds of play that earn it.</summary>
public sealed class ActivityOnLineData(Row row) : TableRecord(row)
{
    public int Id { get; } = row["Id"].Int;
    public int TimeDis { get; } = row["Time"].Int;
    public int RewardType { get; } = row["Bonus"].OptionalInt(0);
    public int RewardId { get; } = row["Bonus"].OptionalInt(1);
    public int RewardNum { get; } = row["Bonus"].OptionalInt(2);
}
