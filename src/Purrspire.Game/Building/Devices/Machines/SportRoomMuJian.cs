namespace Purrspire.Game.Building;

/// <summary>The wooden sword and its dummy.</summary>
public sealed class SportRoomMuJian() : AnimatedMachine(DeviceType.MuJian, maxLv: 1, "mujian_idle_{0}");
