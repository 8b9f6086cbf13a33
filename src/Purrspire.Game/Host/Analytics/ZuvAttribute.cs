/*
 * Gives the user attributes the numbers by which ZUVDotMgr.Send finds their rows: the member is
 * cast to int, so its value must equal the row's id, and one without a row sends nothing.
 */
namespace Purrspire.Game.Host;

/// <summary>The ids of the user attributes in the analytics table.</summary>
public enum ZuvAttribute
{
    PlayerLevel = 10001,
    TasksSubmitted = 10002,
    CurrentGold = 10003,
    GoldGained = 10004,
    Income = 10005,
    Popularity = 10006,
    RoomsUnlocked = 10007,
    DevicesUnlocked = 10008,
    PurchaseTotal = 10009,
    VideosWatched = 10010,
    EnergySpent = 10011,
    CatsUnlocked = 10012,
    MergeBoxesHeld = 10013,
    MergeBoxesOpened = 10014,
    PhoneModel = 10015,
    ScreenSize = 10016,
    AdSkipOwned = 10017,
    CurrentEnergy = 10018,
    DrawsAvailable = 10019,
}
