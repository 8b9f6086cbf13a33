namespace Purrspire.Game.Goals;

/// <summary>How far an achievement has come. The numbers are saved.</summary>
public enum AchieveState
{
    Running = 0,
    Complete = 1,
    Claimed = 2,
}
