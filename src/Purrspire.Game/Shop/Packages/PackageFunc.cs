namespace Purrspire.Game.Shop;

/// <summary>What a bonus package does besides paying gold.</summary>
public enum PackageFunc
{
    Gold = 0,
    Customers = 1,
    EnergyCap = 2,
    SpeedBoost = 4,
}
