namespace Purrspire.Game.MiniGame;

/// <summary>The mini games' windows. The hundreds digit is the window's level.</summary>
public enum UIMiniGameFormsType
{
    BaseType = 0,
    MiniGameStartForm = 100,
    MiniGameRewardForm = 101,
    MiniGameRankForm = 102,
    MiniCatChipChange = 103,
    MiniVoucherAddForm = 200,
    MiniGameTipForm = 300,
}
