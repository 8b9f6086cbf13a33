namespace Purrspire.Game.Framework;

/// <summary>The views that the game can show, one at a time.</summary>
public enum ShowCameraType
{
    None = 0,
    MainMap = 1,
    SportRoom = 2,
    MiniGameRun = 3,
}
