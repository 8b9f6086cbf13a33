namespace Purrspire.Game.Building;

/// <summary>The treadmill.</summary>
public sealed class SportRoomPaoBuJi() : AnimatedMachine(DeviceType.PaoBuJi, maxLv: 3, "paobuji_idle_{0}");
