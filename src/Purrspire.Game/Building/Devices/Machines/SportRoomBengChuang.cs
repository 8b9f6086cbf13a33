namespace Purrspire.Game.Building;

/// <summary>The trampoline.</summary>
public sealed class SportRoomBengChuang()
    : AnimatedMachine(DeviceType.Room4Device1, CatAnim.BengChuang, maxLv: 1, "bengchuang_ilde", "bengchuang_dong");
