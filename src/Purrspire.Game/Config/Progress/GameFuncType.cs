namespace Purrspire.Game.Config;

/// <summary>The functions that player levels unlock. The names are part of the save keys.</summary>
public enum GameFuncType
{
    FuncCatIllustrated = 1,
    FuncChallengeTask = 2,
    FuncAchieve = 3,
    FuncMergeBox = 4,
    FuncShop = 5,
    FuncOffline = 10,
    FuncOnLine = 11,
    FuncDailyAttend = 12,
    FuncWealthGodEntrusted = 13,
    MiniRun = 301,
    MiniGame2 = 302,
    MiniGame3 = 303,
    MiniGame4 = 304,
    MiniGame5 = 305,
    MiniGame6 = 306,
    MiniGame7 = 307,
}
