namespace Purrspire.Game.Building;

/// <summary>The cost tip for a player who can pay.</summary>
public sealed class SportRoomDeviceBuildTip : DeviceCostTip;
