namespace Purrspire.Game.Building;

/// <summary>The punchbag.</summary>
public sealed class SportRoomQuanJi()
    : AnimatedMachine(DeviceType.QuanJi, CatAnim.QuanJi, maxLv: 1, "quanji_idle_{0}", "quanji_dong_{0}");
