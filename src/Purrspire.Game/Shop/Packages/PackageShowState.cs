namespace Purrspire.Game.Shop;

/// <summary>What is being done with a package.</summary>
public enum PackageShowState
{
    Idle = 0,
    WindowOpen = 1,
    Delivering = 2,
}
