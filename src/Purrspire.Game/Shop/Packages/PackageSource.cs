namespace Purrspire.Game.Shop;

/// <summary>What brought a package.</summary>
public enum PackageSource
{
    Automatic = 0,
    LevelUp = 1,
    Task = 2,
}
