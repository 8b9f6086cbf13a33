namespace Purrspire.Game.Framework;

/// <summary>Which set of windows is on screen.</summary>
public enum ShowUIType
{
    None = 0,
    MainMapAndSportRoomUI = 1,
    MiniGameUI = 2,
}
