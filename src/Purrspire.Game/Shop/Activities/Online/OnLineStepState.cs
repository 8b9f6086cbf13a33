namespace Purrspire.Game.Shop;

/// <summary>How far the current online reward has got.</summary>
public enum OnLineStepState
{
    None = 0,
    Waiting = 1,
    Claimable = 2,
}
