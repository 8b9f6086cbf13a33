namespace Purrspire.Game.Config;

/// <summary>What stands at a room position. Values above 10 are machines, with their room as the hundreds digit.</summary>
public enum DeviceType
{
    None = 0,
    BaseDevice = 1,
    StaticDevice = 2, // decoration
    PaoBuJi = 101, // treadmill
    TuoYuanYi = 105, // elliptical trainer
    CangShuLun = 110, // hamster wheel
    YaLing = 201, // dumbbells
    GangLing = 205, // barbell
    LaLiQi = 210, // pull machine
    QuanJi = 301, // boxing
    MuJian = 305, // wooden sword
    GongJian = 310, // archery
    Room4Device1 = 401, // trampoline; the types below have no machine
    Room4Device2 = 405,
    Room4Device3 = 410,
    Room5Device1 = 501,
    Room5Device2 = 505,
    Room5Device3 = 510,
    Room6Device1 = 601,
    Room6Device2 = 605,
    Room6Device3 = 610,
    Room7Device1 = 701,
    Room7Device2 = 705,
    Room7Device3 = 710,
}
