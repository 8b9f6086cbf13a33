/*
 * Checks at which level each function unlocks. Check first asks that every function in Needed has
 * a level, then walks the levels and hands each unlock to CheckUnlock. The two functions that
 * start a tutorial go on to CheckTutorial, which keeps tutorials from starting at the same level.
 */
using static Purrspire.Game.Config.GameFuncType;

namespace Purrspire.Dev.Lint;

/// <summary>The functions unlock in an order that their tutorials and their rewards can live with.</summary>
internal sealed class FunctionRules(Tables tables) : Rules(tables, TablePaths.Level)
{
    private const int LatestShopLevel = 5;

    private static readonly GameFuncType[] Needed =
        [FuncCatIllustrated, FuncChallengeTask, FuncAchieve, FuncMergeBox, FuncShop, FuncOffline, FuncOnLine];

    protected override void Check()
    {
        foreach (var function in Needed) Require(Data.LevelOf(function) != LvConfigMgr.Never,
            $"some level must unlock {function}");
        foreach (var level in Data.Levels.Levels)
        {
            foreach (var function in level.UnlockFuncs) CheckUnlock(level, (GameFuncType)function);
        }
    }

    private void CheckUnlock(LvConfigData level, GameFuncType function)
    {
        // The cast from a number accepts any value, so an undefined function gets this far and is
        // caught here.
        Require(level, Enum.IsDefined(function), $"function {function} is unknown");
        Require(level, function != FuncDailyAttend, "the sign-in has no claim and would show a red dot for a week");
        if (function is FuncOffline or FuncAchieve) Require(level, level.Lv > 1, $"{function} cannot unlock at level 1");
        if (function is FuncShop) Require(level, level.Lv <= LatestShopLevel, $"the shop must open by level {LatestShopLevel}");
        if (function is FuncCatIllustrated or FuncMergeBox) CheckTutorial(level, function);
        // Together with the shop's latest level of 5, this strict comparison means that the merge
        // box must unlock at level 4 or earlier.
        if (function is FuncShop or FuncChallengeTask or FuncOnLine)
            Require(level, level.Lv > Data.LevelOf(FuncMergeBox), $"{function} pays boxes, so it must follow the merge box");
    }

    private void CheckTutorial(LvConfigData level, GameFuncType function)
    {
        // MinBy gives null when there is no elliptical; its level then becomes 0, which clashes
        // with no level from 1 up.
        var firstElliptical = Data.AllDevices.Where(device => device.DevType == (int)DeviceType.TuoYuanYi).MinBy(Data.LevelOf);
        var ellipticalLevel = firstElliptical is null ? 0 : Data.LevelOf(firstElliptical);
        var other = function == FuncMergeBox ? FuncCatIllustrated : FuncMergeBox;
        // The levels already occupied: the start, the second room, the other tutorial function and
        // the first elliptical. If the merge box unlocks at level 4, the album may not.
        int[] taken = [1, Ids.SecondRoomLevel, Data.LevelOf(other), ellipticalLevel];

        Require(level, !taken.Contains(level.Lv), $"{function} starts a tutorial and must not share its level with another");
        Require(level, level.UnlockFuncIcons.Count > 0, $"{function} needs an UpdateFuncPopView entry to start its tutorial");
        // Tested only on the merge box's pass, so that a clash is not reported a second time for
        // the album.
        if (function == FuncMergeBox && firstElliptical is not null)
            Require(firstElliptical, ellipticalLevel != Ids.SecondRoomLevel, "the first elliptical must not come with room 2");
    }
}
