namespace Purrspire.Game.Building;

/// <summary>The cost tip for a player who is short of gold.</summary>
public sealed class SportRoomDeviceGoldTip : DeviceCostTip;
