namespace Purrspire.Game.Goals;

/// <summary>How far one of the day's five chests has come. The numbers are saved.</summary>
public enum ActiveRewardState
{
    NotReached = 0,
    Claimable = 1,
    Claimed = 2,
}
