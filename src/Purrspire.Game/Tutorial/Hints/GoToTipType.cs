/*
 * Names the kinds of goal that GoToTipMgr leads to, one at a time, with None standing for no
 * current tip.
 */
namespace Purrspire.Game.Tutorial;

/// <summary>What the player is being led to.</summary>
public enum GoToTipType
{
    None = 0,
    DeviceUnlock = 1,
    MainMapBuild = 2,
    EarnGolds = 3,
    IncreaseMood = 4,
    SubmitChallengeTask = 5,
    OpenMergeBox = 6,
    SolicitedCustomer = 7,
    CatLvUp = 8,
    MiniGame = 9,
    SportRoomBackWeakGuide = 10,
    StockLvUp = 11,
    OfflineLvUp = 12,
    AutoCustomerLvUp = 13,
}
