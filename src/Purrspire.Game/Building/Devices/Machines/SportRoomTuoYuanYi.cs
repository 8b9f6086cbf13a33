namespace Purrspire.Game.Building;

/// <summary>The elliptical trainer.</summary>
public sealed class SportRoomTuoYuanYi() : AnimatedMachine(DeviceType.TuoYuanYi, maxLv: 3, "tuoyuanyi_idle_{0}");
