namespace Purrspire.Game.Shop;

/// <summary>What a shop item is paid with.</summary>
public enum ShopPriceType
{
    Free = 0,
    Gems = 1,
    Gold = 2,
    Video = 3,
    Money = 4,
}
