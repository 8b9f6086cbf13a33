/*
 * Adds one to the progress for each submitted challenge.
 */
namespace Purrspire.Game.Goals;

/// <summary>Submit challenges.</summary>
public sealed class AchieveTaskSubmitChallengeTask : AchieveTaskBase
{
    public override bool OnSubmitChallengeTaskCall() => Add(1);
}
