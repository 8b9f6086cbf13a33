/*
 * Checks the level table from several sides. Check sorts the levels, then tests each alone for its
 * numbers and its references, each against its successor in CheckStep, and the first level by
 * itself. CheckStep also reads the device table, because popularity from devices is what carries
 * the player to the next level.
 */
namespace Purrspire.Dev.Lint;

/// <summary>Every level can be reached, one at a time, and what it gives exists.</summary>
internal sealed class LevelRules(Tables tables) : Rules(tables, TablePaths.Level)
{
    private const int MostPreviews = 3;

    protected override void Check()
    {
        // CheckStep relies on this order, since it takes neighbours in the list to be successive
        // levels.
        var levels = Data.Levels.Levels.OrderBy(level => level.Lv).ToList();
        Contiguous(levels, level => level.Lv, "Level");
        Require(Data.Levels.pMaxLv > Ids.SecondRoomLevel, $"the levels must go past {Ids.SecondRoomLevel}");
        foreach (var level in levels)
        {
            CheckNumbers(level);
            CheckReferences(level);
        }
        // The top level appears only as next, so nothing asks that its own NeedPop can be reached.
        foreach (var (level, next) in levels.Zip(levels.Skip(1))) CheckStep(level, next);
        if (Data.Level(1) is { } first) CheckFirstLevel(first);
    }

    private void CheckNumbers(LvConfigData level)
    {
        Require(level, level.TSpeed > 0, "TSpeed must be above 0");
        Require(level, level.TaskShowCount is >= 1 and <= 3, "TaskShowCount must be 1 to 3");
        Require(level, level.OffLineAdIncomeRate > 100, "OffLineAdIncomeRate replaces the normal gold, so it must be above 100");
        // Passes if the interval is above 0 or if both package pools are empty.
        Require(level, level is { m_nRandPackageCreatTimeDis: > 0 } or { RandPackageIds: [], HRandPackageIds: [] },
            "a package pool needs an AutoPopDiv above 0");
        Require(level, level.GoldAdAdd > 0, "GoldAdAdd must be above 0");
        Require(level, level.UnlockIcons.Count <= MostPreviews, $"PreView shows {MostPreviews} entries at most");
        Require(level, level.AddItemNums.All(count => count > 0), "ItemAdd counts must be above 0");

        var gives = level.UnlockCats.Count + level.UnlockFuncs.Count + level.AddItemIds.Count + level.LvUpShowIds.Count > 0;
        // A level that gives nothing itself still passes if some device has it as PreLv.
        Require(level, gives || Data.AllDevices.Any(device => device.PreLv == level.Lv), "a level must give or open something");
    }

    private void CheckReferences(LvConfigData level)
    {
        Texts(level, Data.Levels.m_pLangDataList, [.. level.UnlockTitleIds, .. level.UnlockFuncTitleIds]);
        foreach (var catId in level.UnlockCats)
        {
            CatExists(level, catId);
            // A cat that does not exist passes this test, because CatExists has already dealt with
            // it.
            Require(level, Data.Cat(catId) is not { TrainTypeArr: [] },
                $"cat {catId} has no Trainning, so it would never unlock");
        }
        foreach (var itemId in level.AddItemIds) WalletItem(level, itemId);
        foreach (var packageId in level.RandPackageIds.Concat(level.HRandPackageIds)) PackageExists(level, packageId);
        Weights(level, level.RandPackageWeight.Concat(level.HRandPackageWeight));
        Offers(level, level.LvUpShowTypes, level.LvUpShowIds);
    }

    private void CheckStep(LvConfigData level, LvConfigData next)
    {
        Require(next, next.NeedPop > level.NeedPop, "NeedPop must rise");
        Require(next, next.TaskShowCount >= level.TaskShowCount, "TaskShowCount must never fall");

        var devices = Data.DevicesBy(level.Lv).ToList();
        // Adds up what the player could own by this level: devices worth 60 and 30 give 90, which
        // fails a NeedPop of 100.
        var popularity = devices.Sum(device => device.AddPop);
        Require(level, popularity >= level.NeedPop, $"NeedPop must be reachable: the devices on sale give {popularity}");

        // The top level's NeedPop leads nowhere, so it is no threshold.
        if (next.Lv == Data.Levels.pMaxLv || devices.MaxBy(device => device.AddPop) is not { } biggest) return;
        // Before the purchase the player is at least one point short of this level's NeedPop. With
        // thresholds 100 and 250, a device of 150 bought at 99 ends at 249, still below the
        // second, but one of 160 would pass both.
        Require(next, biggest.AddPop <= next.NeedPop - level.NeedPop, $"device {biggest.Id} must not cross two levels at once");
    }

    private void CheckFirstLevel(LvConfigData level)
    {
        Require(level, level is { AddItemIds: [], LvUpShowIds: [] },
            "level 1 is never reached, so it cannot pay items or packages");
        Require(level, level is { RandPackageIds: [], HRandPackageIds: [] }, "level 1 must have no automatic package pool");
        Require(level, level.UnlockCats.Contains(Ids.FirstCat), $"level 1 must unlock cat {Ids.FirstCat}");
    }
}
