namespace Purrspire.Game.Building;

/// <summary>The pull machine.</summary>
public sealed class SportRoomLaLiQi() : AnimatedMachine(DeviceType.LaLiQi, maxLv: 2, "laliqi_ilde_{0}");
