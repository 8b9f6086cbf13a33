namespace Purrspire.Game.Framework;

/// <summary>Which of the player's amounts a counting label shows.</summary>
public enum CounterType
{
    Gold = 1,
    Gems = 2,
    Popularity = 3,
}
