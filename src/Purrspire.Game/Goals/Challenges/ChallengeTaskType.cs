namespace Purrspire.Game.Goals;

/// <summary>What a challenge asks for; the table's Type, and the id of the type's title.</summary>
public enum ChallengeTaskType
{
    EarnGold = 10,
    SpendGold = 11,
    Customers = 20,
    CertainCats = 21,
    Exercises = 30,
}
