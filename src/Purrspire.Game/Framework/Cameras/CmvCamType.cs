namespace Purrspire.Game.Framework;

/// <summary>Which set of sizes a camera takes.</summary>
public enum CmvCamType
{
    MainMap = 0,
    SportRoom = 1,
    MiniGame1 = 2,
}
