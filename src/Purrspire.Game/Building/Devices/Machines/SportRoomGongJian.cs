namespace Purrspire.Game.Building;

/// <summary>The archery target.</summary>
public sealed class SportRoomGongJian() : AnimatedMachine(DeviceType.GongJian, maxLv: 1, "gongjian_idle_{0}");
