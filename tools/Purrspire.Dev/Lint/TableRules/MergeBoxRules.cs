/*
 * Checks the merge boxes, their drop pools, the board's cells and the draw. CheckBox follows each
 * box's merge chain and limits what one opening can yield, CheckDropPool and CheckDraws test the
 * pools behind openings and draws, and CheckTutorial tests the boxes that the tutorial uses.
 * ItemsOf is shared by the opening limit and the tutorial's check, so both count gold packs as
 * gold.
 */
namespace Purrspire.Dev.Lint;

/// <summary>The merge chains end, every opening fits its window, and the tutorial's merge works.</summary>
internal sealed class MergeBoxRules(Tables tables) : Rules(tables, TablePaths.MergeBox)
{
    private const int First = GameStaticDataMgr.pMergeBoxTypeFirstId;
    private const int Second = GameStaticDataMgr.pMergeBoxTypeSecondId;
    private const int MostCells = 24;
    private const int MostRewards = 7;

    private MergeBoxConfigMgr Table => Data.MergeBoxes;

    protected override void Check()
    {
        Unique(Table.m_pMergeBoxDataList, box => box.Id, "Id");
        Unique(Table.m_pRewardDataList, pool => pool.Id, "ID");
        Unique(Table.m_pGridDataList, grid => grid.Id, "Id");
        // The pattern needs the first id to be 1, so an empty board fails too.
        Require(Table.m_pAllGridIds is [1, ..] and { Count: <= MostCells }, $"the board has up to {MostCells} cells, from Id 1");
        foreach (var box in Table.m_pMergeBoxDataList) CheckBox(box);
        foreach (var pool in Table.m_pRewardDataList) CheckDropPool(pool);
        CheckDraws();
        CheckTutorial();
    }

    private void CheckBox(MergeBoxConfigData box)
    {
        Texts(box, Table.m_pLangDataList, box.TitleId, box.DescId);
        if (box.MergeRst == 0) Require(box, box.AbleToOpen == 1, "a box that merges no further must open: nothing sells boxes");
        else MergeBoxExists(box, box.MergeRst);
        Require(box, ChainEnds(box), "MergeRst must not lead in a circle");

        // The normal drops are put in front of the special ones, so that each list is held to the
        // same limits.
        foreach (var drops in box.SpecialDropDataDic.Values.Prepend(box.NormalDropDatas))
        {
            foreach (var drop in drops)
            {
                Exists(box, Table.GetMergeBoxRewardDataByDropId(drop.DropId), $"drop pool {drop.DropId}");
                Require(box, drop.DropTimes > 0, "a pool must be drawn at least once");
            }
            // The most different items that one opening can yield, capped in two ways: by the
            // distinct items over all pools, and by the draws per pool. One pool of 10 items drawn
            // 3 times gives 3; two pools of the same 5 items, each drawn 4 times, give 5 rather
            // than 8.
            var kinds = Math.Min(
                drops.SelectMany(ItemsOf).Distinct().Count(), drops.Sum(drop => Math.Min(drop.DropTimes, ItemsOf(drop).Count)));
            Require(box, kinds <= MostRewards, $"an opening must not yield more than {MostRewards} different items");
        }
    }

    /// <summary>
    /// Follows MergeRst until no box is found. Add returns false for an id already seen, so a chain
    /// 1, 2, 1 stops at the second 1 instead of looping forever.
    /// </summary>
    private bool ChainEnds(MergeBoxConfigData start)
    {
        var seen = new HashSet<int>();
        for (var box = start; box is not null; box = Table.GetMergeBoxConfigDataById(box.MergeRst))
        {
            if (!seen.Add(box.Id)) return false;
        }
        return true;
    }

    /// <summary>The different items that a drop may put in the wallet.</summary>
    private List<int> ItemsOf(MergeBoxDropTimesData drop)
    {
        var itemIds = Table.GetMergeBoxRewardDataByDropId(drop.DropId)?.ItemIdArr ?? [];
        // Gold packs become gold before Distinct, so a pool with both counts as one item. A
        // missing pool gives an empty list.
        return [.. itemIds.Select(id => id == Ids.GoldPack ? Ids.Gold : id).Distinct()];
    }

    private void CheckDropPool(MergeBoxRewardData pool)
    {
        Weights(pool, pool.ItemWeightArr);
        foreach (var (itemId, count) in pool.ItemIdArr.Zip(pool.ItemNumArr))
        {
            ItemOrGoldPack(pool, itemId);
            // Only a gold pack may have a count below 1, such as 0.5.
            Require(pool, itemId == Ids.GoldPack ? count > 0 : count >= 1, "a count must be 1 or more, unless it is of 10003");
        }
    }

    private void CheckDraws()
    {
        Contiguous(Table.m_pGotchaDataList, pool => pool.Lv, "the draw's Level");
        foreach (var pool in Table.m_pGotchaDataList)
        {
            Weights(pool, pool.RewardWeight);
            foreach (var boxId in pool.RewardIds) MergeBoxExists(pool, boxId);
        }

        Require(Table.nGotchaMax >= 10, "GotchaMax must be 10 or more, where the red dot lights");
        Require(Table is { nGotchaRec: > 0, nGotchAddTime: > 0, nGotchAddPrice: > 0 },
            "GotchaRec and both GotchAdd settings must be set");
        // Union drops repeated ids, so a missing box is reported once even if several settings
        // name it.
        foreach (var boxId in Table.pPopUnlockIdArr.Union(Table.pGotchaPreSetIdArr).Union([First, Second, Ids.MergedBox]))
            Require(Table.m_pAllBoxIdArr.Contains(boxId), $"merge box {boxId} must exist");
    }

    private void CheckTutorial()
    {
        Require(Table.pGotchaPreSetIdArr is [First or Second, First or Second, ..],
            "GotchaPreSet must start with two of 1011, 1012");
        Require(Table.IsInPopUnlockIdArr(Ids.MergedBox), $"PopUnlock must hold {Ids.MergedBox}");
        if (Table.GetMergeBoxConfigDataById(Second) is { } second)
            Require(second, second.MergeRst == Ids.MergedBox, $"the tutorial needs this box to merge into {Ids.MergedBox}");
        // CheckDraws reports a missing box, so there is nothing more to test here.
        if (Table.GetMergeBoxConfigDataById(Ids.MergedBox) is not { } box) return;

        Require(box, box is { TimeCost: > 0, AbleToOpen: 1, AbleToDouble: 1 },
            "the tutorial's box must take time, open and double");
        // An item can be the only result if every pool drawn contains it: pools of gold and chips,
        // and of gold and gems, could both give gold. A box without drops also counts, since All
        // is true for an empty list.
        bool MayBeOnly(int itemId) => box.GetDropDatas(1).All(drop => ItemsOf(drop).Contains(itemId));
        Require(box, !MayBeOnly(Ids.Gold) && !MayBeOnly(Ids.Gems), "the first opening must never be gold alone or gems alone");
    }
}
