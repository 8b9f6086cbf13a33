namespace Purrspire.Game.Config;

/// <summary>One tutorial step, and the step that a restart falls back to.</summary>
public sealed class GameGuideConfigData(Row row) : TableRecord(row)
{
    public int GuideGroup { get; } = row["GuideGroup"].Int;
    public int StepId { get; } = row["StepId"].Int;
    public int NextStepId { get; } = row["NextStepId"].Int;
    public int TextId { get; } = row["Text"].Int;
    public int BackToId { get; } = row["BackToId"].Int;
}
