namespace Purrspire.Game.Config;

/// <summary>The challenge tasks and the rewards of the active-point phases at one player level.</summary>
public sealed class ChallengeTaskPoolConfigData(Row row) : TableRecord(row)
{
    private const int SlotCount = 4;

    public int Lv { get; } = row["Level"].Int;
    public IReadOnlyList<int> TaskIdArr { get; } = row["TaskPool"].List().Column(0).Ints;
    public IReadOnlyList<int> TaskWeightArr { get; } = row["TaskPool"].List().Column(1).Ints;
    public IReadOnlyList<int> ActiveRewardTypeArr { get; } = row["ActiveBonus"].List(';').Column(0, ',').Ints;
    public IReadOnlyList<int> ActiveRewardIdArr { get; } = row["ActiveBonus"].List(';').Column(1, ',').Ints;
    public IReadOnlyList<long> ActiveRewardNumArr { get; } = row["ActiveBonus"].List(';').Column(2, ',').Longs;

    /// <summary>Draws a task that none of the slots holds; 0, an empty slot, when they hold them all.</summary>
    public int GetRandTaskId(IReadOnlyList<int> notBeTaskIdArr)
    {
        bool IsFree(int taskId) => taskId <= 0 || !notBeTaskIdArr.Take(SlotCount).Contains(taskId);
        return WeightedPick.Id(TaskIdArr, TaskWeightArr, IsFree) ?? TaskIdArr.FirstOrDefault(IsFree);
    }
}
