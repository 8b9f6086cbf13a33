namespace Purrspire.Game.Goals;

/// <summary>What an achievement pays; the first number of the table's Bonus.</summary>
public enum AchieveRewardType
{
    /// <summary>Gold: a percentage of a minute's income.</summary>
    Income = 1,
    Item = 2,
    Cat = 3,
}
