namespace Purrspire.Game.Shop;

/// <summary>Whether a package is still on offer.</summary>
public enum PackageTimeState
{
    Running = 1,

    /// <summary>Claimed or out of time; it stays only until its window closes or its customers have come.</summary>
    Over = 2,
}
