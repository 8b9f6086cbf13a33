namespace Purrspire.Game.Building;

/// <summary>The pull machine.</summary>
public sealed class SportRoomLaLiQi()
    : AnimatedMachine(DeviceType.LaLiQi, CatAnim.LaLiQi, maxLv: 2, "laliqi_ilde_{0}", "laliqi_dong_{0}");
