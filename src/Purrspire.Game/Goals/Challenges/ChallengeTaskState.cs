namespace Purrspire.Game.Goals;

/// <summary>What a challenge slot holds. The numbers are saved.</summary>
public enum ChallengeTaskState
{
    Empty = 0,
    Running = 1,
    Complete = 2,
}
