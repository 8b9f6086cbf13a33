/*
 * Adds the reported number of opened boxes to the progress.
 */
namespace Purrspire.Game.Goals;

/// <summary>Open merge boxes.</summary>
public sealed class AchieveTaskOpenBox : AchieveTaskBase
{
    public override bool OnOpenBoxCall(int boxNum) => Add(boxNum);
}
