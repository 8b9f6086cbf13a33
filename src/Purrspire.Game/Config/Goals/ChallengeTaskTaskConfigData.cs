/*
 * Turns one row of the "task" sheet into a read-only task, parsing its cells once while the object
 * is built.
 */
namespace Purrspire.Game.Config;

/// <summary>One challenge task.</summary>
public sealed class ChallengeTaskTaskConfigData(Row row) : TableRecord(row)
{
    public int TaskId { get; } = row["TaskId"].Int;
    public int TitleId { get; } = row["Title"].Int;
    public int Rare { get; } = row["Rare"].Int;
    public int Type { get; } = row["Type"].Int;
    public IReadOnlyList<float> ParamArr { get; } = row["Param"].List().Floats;
    /// <summary>
    /// A single number here, while the column of the same name in the pool sheet is a list of type,
    /// id and amount.
    /// </summary>
    public int RewardActiveNum { get; } = row["ActiveBonus"].Int;
    public int GotchaTime { get; } = row["GotchaTime"].Int;
}
