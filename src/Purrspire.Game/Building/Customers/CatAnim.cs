namespace Purrspire.Game.Building;

/// <summary>
/// The animations that every customer's rig has. <see cref="CatClip"/> gives the clip of each, and the state of an exercise.
/// </summary>
public enum CatAnim
{
    Stand = 1,
    Fall,
    Greet,
    Walk,
    PaoBuJi,
    PaoBuJiSlow,
    LaLiQi,
    GangLing,
    TuoYuanYi,
    QuanJi,
    BengChuang,
    CangShuLun,
    YaLing,
    MuJian,
    GongJian,
}
