namespace Purrspire.Game.Building;

/// <summary>The elliptical trainer.</summary>
public sealed class SportRoomTuoYuanYi()
    : AnimatedMachine(DeviceType.TuoYuanYi, CatAnim.TuoYuanYi, maxLv: 3, "tuoyuanyi_idle_{0}", "tuoyuanyi_dong_{0}");
