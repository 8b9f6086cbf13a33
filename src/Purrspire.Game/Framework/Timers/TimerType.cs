/*
 * Tells timers apart by kind: TimerBaseItem takes a value in its constructor and falls back on
 * RandomTimer. The numbers are written out and do not match the step numbers in TimerSteps, so
 * neither can stand in for the other.
 */
namespace Purrspire.Game.Framework;

/// <summary>The kinds of game timer.</summary>
public enum TimerType
{
    RandomTimer = 0,
    PlayerEnergyTimer = 1,
    AutoCreatPackageTimer = 2,
    ShowPacakgeTimer = 3,
    StockPotTimer = 4,
    MergeBoxOpenToolTimer = 5,
    NewDayTimer = 6,
    ChallengeTaskTimer = 7,
    AdActRateTimer = 8,
    WeakGuideTimer = 9,
    GoToTipTimer = 10,
    AutoPackageLastTimeTimer = 11,
    ShopGiftShowTimer = 12,
    OnLineRewardTimer = 13,
    DailyAttendLastedDaysTimer = 14,
    RoomRichCatShowTimer = 15,
    RoomRichCatDivTimer = 16,
    RoomDialogCatDivTimer = 17,
    RoomDialogCatCachTimer = 18,
    MergeBoxGotchaTimeTimer = 19,
    AutoPickAndSolicitToolCatTimer = 20,
}
