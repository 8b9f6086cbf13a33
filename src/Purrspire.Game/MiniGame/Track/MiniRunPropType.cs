namespace Purrspire.Game.MiniGame;

/// <summary>What a place on the track holds.</summary>
public enum MiniRunPropType
{
    Null = 0,
    Gold = 1,
    Item = 2,
    MergeBox = 3,
    GoldPackage = 4,
    Buff = 5,
    Debuff = 6,
    RewardBox1 = 7,
    RewardBox2 = 8,
    RewardBox3 = 9,
    SettlementBox = 10,
}
