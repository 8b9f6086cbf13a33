namespace Purrspire.Game.Config;

/// <summary>What the numbers in <see cref="ShopItemConfigData.RewardTypes"/> stand for.</summary>
public enum ShopRewardKind
{
    Item = 1,
    MergeBox = 2,
    Cat = 3,

    /// <summary>Another shop item, as a member of a random pool.</summary>
    ShopItem = 4,
}
