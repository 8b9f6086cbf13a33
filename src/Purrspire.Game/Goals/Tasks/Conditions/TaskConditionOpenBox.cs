/*
 * Adds one to the saved count for each opened box, starting from zero when the task is taken.
 */
namespace Purrspire.Game.Goals;

/// <summary>Open merge boxes.</summary>
public sealed class TaskConditionOpenBox : TaskConditionCounter
{
    public override GameFuncType? NeededFunc => GameFuncType.FuncMergeBox;

    public override bool OnMergeBoxOpenSucCall() => Add(1);

    public override bool OnGoToShow() => GoToTipMgr.Inst.ShowGoToTipOpenMergeBox();
}
