/*
 * Numbers the windows so that the value divided by 100 gives the level, which in turn picks the
 * queue in UIMapFormsMgr. A new window therefore needs a number within its level's hundred.
 */
namespace Purrspire.Game.Framework;

/// <summary>Every registered window. The hundreds digit is the window's level.</summary>
public enum UIMapFormsType
{
    /// <summary>
    /// GetFrontShowUIType returns this when no request is queued or an overlay is showing.
    /// </summary>
    None = -1,
    BaseType = 0,

    /// <summary>
    /// Level 1 has no queue, so a request opens such a window directly.
    /// </summary>
    LogoForm = 100,

    MainMapBuild = 201,
    RoomMapBuild = 202,
    Task = 203,
    BonusPackageReward = 204,
    StockPotReward = 205,
    Achieve = 206,
    CatIllustrated = 207,
    MergeBox = 208,
    ChallengeTask = 209,
    AdEnergy = 210,
    GameSet = 211,
    Activites = 212,
    LvInfo = 213,

    FuncLvUp = 301,
    CatInfo = 302,
    RoomDeviceInfo = 303,
    AddMergeBoxGotchaTimes = 304,
    RoomLockTip = 305,

    Shop = 401,
    GetGoldPath = 402,
    GetItemPath = 403,

    LvUp = 501,
    GetReward = 502,
    CatUnlock = 503,
    CatLvUp = 504,
    GetRewardAdDouble = 505,
    MergeBoxTypeUnlock = 506,
    SystemUnlock = 507,
    RoomLvUnlock = 508,
    CatChipChange = 509,
    FirstDeviceUnlock = 510,
    ShopPackage = 511,
    FuncLvUpSuc = 512,
    DialogPlot = 513,

    /// <summary>
    /// Level 6 requests are queued but open without waiting their turn.
    /// </summary>
    Tip = 601,
    GamePicGuide = 602,
    OfflineReward = 603,
}
