namespace Purrspire.Game.MiniGame;

/// <summary>What the reward types in the run's tables stand for.</summary>
internal enum RunLootType
{
    Item = 1,
    MergeBox = 2,

    /// <summary>Gold by the player's income: so many hundredths of it on the track, so many times it at the finish.</summary>
    GoldPackage = 3,
}
