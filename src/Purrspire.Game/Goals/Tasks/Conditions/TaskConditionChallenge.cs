/*
 * Adds one to the saved count for each submitted challenge; the base class sets the count to zero
 * on taking.
 */
namespace Purrspire.Game.Goals;

/// <summary>Submit challenges.</summary>
public sealed class TaskConditionChallenge : TaskConditionCounter
{
    public override GameFuncType? NeededFunc => GameFuncType.FuncChallengeTask;

    public override bool OnChallegeTaskSubmitCall() => Add(1);

    public override bool OnGoToShow() => GoToTipMgr.Inst.ShowGoToTipSubmitChallengeTask();
}
