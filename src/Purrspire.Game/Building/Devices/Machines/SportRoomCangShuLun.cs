namespace Purrspire.Game.Building;

/// <summary>The hamster wheel.</summary>
public sealed class SportRoomCangShuLun()
    : AnimatedMachine(DeviceType.CangShuLun, CatAnim.CangShuLun, maxLv: 3, "cangshulun_idle_{0}", "cangshulun_pao_{0}");
