/*
 * Adds the reported number of merged boxes to the progress.
 */
namespace Purrspire.Game.Goals;

/// <summary>Merge boxes.</summary>
public sealed class AchieveTaskSynthesisBox : AchieveTaskBase
{
    public override bool OnSynthesisBoxCall(int boxNum) => Add(boxNum);
}
