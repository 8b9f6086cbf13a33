namespace Purrspire.Game.Building;

/// <summary>What a customer is doing: a way of moving, or the machine it trains on.</summary>
public enum CustomerCatState
{
    None,
    Wait,
    OpenDrop,
    Move,
    AIMove,
    LiftMoveIn,
    LiftMoveOut,
    PaoBuJi,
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
