namespace Purrspire.Game.Building;

/// <summary>How a cat joined the collection.</summary>
public enum CatUnlockSource
{
    Level = 1,
    StarUp = 2,
    Achievement = 3,
    StarReward = 4,
    Shop = 5,
}
