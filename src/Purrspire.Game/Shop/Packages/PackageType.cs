namespace Purrspire.Game.Shop;

/// <summary>The two kinds of timed offer.</summary>
public enum PackageType
{
    /// <summary>A row of the package table, earned with a video.</summary>
    Bonus = 1,

    /// <summary>A shop item, bought with money.</summary>
    Gift = 2,
}
