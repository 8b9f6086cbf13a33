namespace Purrspire.Game.Building;

/// <summary>The kinds of building on the main map.</summary>
public enum MainMapBuildType
{
    SportRoomDoor = 1,
    StockPotBuild = 2,
    ToolCatBuild = 3,
}
