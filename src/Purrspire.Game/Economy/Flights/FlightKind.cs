namespace Purrspire.Game.Economy;

/// <summary>What a flying icon stands for.</summary>
public enum FlightKind
{
    Gold = 1,
    Gems = 2,
    Popularity = 3,
    Income = 4,
}
