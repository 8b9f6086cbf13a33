namespace Purrspire.Game.Building;

/// <summary>The draw orders of what floats over a room; cats, devices and piles have 0.</summary>
internal static class RoomLayers
{
    public const int Tips = 2;
    public const int Effects = 3;
    public const int Popups = 4;
    public const int Hand = 5;
}
