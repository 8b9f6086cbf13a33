/*
 * Checks the buildings and the ladders for the pot, the offline income and the automatic
 * customers. Check first settles which buildings exist and tests each row, then the shape of every
 * ladder, and last the rules that weigh a ladder against the level table. CheckPot compares the
 * pot's caps with the income, and CheckCustomerInterval compares the fastest arrivals with what
 * the gym can serve. A change to levels, devices or cats can thus cause a breach here.
 */
namespace Purrspire.Dev.Lint;

/// <summary>The rooms, the stock pot and the three upgrade ladders.</summary>
internal sealed class BuildingRules(Tables tables) : Rules(tables, TablePaths.MainBuild)
{
    private const int Pot = GameStaticDataMgr.pStockPotBuildId;
    private const int ToolCat = GameStaticDataMgr.pAutoPickAndSolicitToolCatBuildId;
    private const int RoomType = 1;
    private const int DearestSecondRoom = 2000;
    private const int LeastPotIncome = 41;
    private const float ExerciseSeconds = 15;

    private MainBuildConfigMgr Table => Data.Buildings;

    protected override void Check()
    {
        var buildings = Table.GetMainBuildConfigDataList();
        // The tool cat's row is optional: its id joins the expected ones only if the row is there,
        // so neither its presence nor its absence is a breach.
        int[] toolCat = Data.Building(ToolCat) is null ? [] : [ToolCat];
        Exactly(buildings, building => building.Id, [.. Ids.Span(1, Ids.RoomCount), Pot, .. toolCat], "building");
        foreach (var building in buildings) CheckBuilding(building);

        CheckLadder(Table.m_pStockPotLvDataList, "the pot's Level");
        CheckLadder(Table.m_pOfflineLvDataList, "the offline Level");
        CheckLadder(Table.m_pAutoCustomerLvDataList, "the automatic customers' Level");
        Require(Table.m_pOfflineLvDataList.Count >= 2, "the offline ladder needs two steps or more");
        CheckPot();
        CheckCustomerInterval();
    }

    private void CheckBuilding(MainBuildConfigData building)
    {
        var isRoom = building.Id <= Ids.RoomCount;
        Require(building, isRoom == (building.BuildType == RoomType), "the rooms, and only they, must have Type 1");
        Texts(building, Table.m_pLangDataList, building.NameId, building.DesdId);
        WalletItem(building, building.CostType);
        if (isRoom)
        {
            Texts(building, Table.m_pLangDataList, building.TagName);
            Require(building, building.NeedLv <= Data.Levels.pMaxLv, "a room must be on sale by the top level");
            // Room 1 has no room before it, so it is compared with -1 and may be sold from level
            // 0. Equal levels for two neighbouring rooms are a breach.
            Require(building, building.NeedLv > (Data.Building(building.Id - 1)?.NeedLv ?? -1),
                "PreLv must rise with the room id");
        }
        if (building.Id == 2)
        {
            Require(building, building is { NeedLv: Ids.SecondRoomLevel, CostType: Ids.Gold, CostNum: <= DearestSecondRoom },
                $"the tutorial needs room 2 at PreLv {Ids.SecondRoomLevel} for at most {DearestSecondRoom} gold");
        }
        if (building.Id == ToolCat)
            Require(building, building.NeedLv > Data.Levels.pMaxLv, "the tool cat is never listed: PreLv must be above the top");
    }

    /// <summary>
    /// Each row holds the cost of leaving it. In a ladder of three steps, row 1 pays for the way to
    /// 2 and row 2 for the way to 3, so row 3 needs no cost and is skipped. That test compares
    /// Level with the row count, which works because the levels run from 1 without a gap.
    /// </summary>
    private void CheckLadder(IReadOnlyList<MainFuncLvData> ladder, string name)
    {
        Contiguous(ladder, step => step.Level, name);
        Unique(ladder, step => step.Id, "Id");
        foreach (var step in ladder)
        {
            Require(step, step.Param > 0, "Param must be above 0");
            Texts(step, Table.m_pLangDataList, step.DescId);
            if (step.Level == ladder.Count) continue;
            Require(step, step.CostNum > 0, "the cost of an upgrade stands in the row being left");
            WalletItem(step, step.CostId);
        }
    }

    private void CheckPot()
    {
        // A missing pot or an empty ladder has already been reported by Exactly or Contiguous, so
        // this leaves without a second breach.
        if (Data.Building(Pot) is not { } pot || Table.m_pStockPotLvDataList is not [var first, ..] steps) return;
        Require(pot, Data.IncomeBy(pot.NeedLv) >= LeastPotIncome, $"the pot gains nothing below an income of {LeastPotIncome}");
        // With an income of 100 at the level where the pot goes on sale, the first cap must be
        // above 50.
        Require(first, first.Param > Data.IncomeBy(pot.NeedLv) / 2,
            "the pot's first cap must exceed half the income at its level");
        Require(steps[^1], steps[^1].Param > Data.IncomeBy(Data.Levels.pMaxLv) / 2,
            "the pot's last cap must exceed half the top income");
    }

    private void CheckCustomerInterval()
    {
        // The smallest Param is the shortest interval, so testing that step against the levels
        // covers the slower ones too. An empty ladder gives null here and was reported before.
        if (Table.m_pAutoCustomerLvDataList.MinBy(step => step.Param) is not { } fastest) return;
        // Equal times count as crowded, so the interval must be longer than the service time. The
        // breach names the first level that fails.
        var crowded = Data.Levels.Levels.FirstOrDefault(level => fastest.Param <= SecondsPerCustomer(level));
        Require(fastest, crowded is null,
            $"automatic customers must not come faster than the gym of level {crowded?.Lv} serves them");
    }

    /// <summary>
    /// Estimates the seconds between two finished customers for the cat that trains longest, with
    /// all positions busy. For TSpeed 1, a cat with 2 exercises and ActScale 1, and 5 positions,
    /// that is 15 * 1 * 2 / 5 = 6 s.
    /// </summary>
    private float SecondsPerCustomer(LvConfigData level)
    {
        // Only rank 1 rows count, so a machine's higher ranks do not add positions.
        var positions = Data.DevicesBy(level.Lv)
            .Count(device => device is { Rank: 1, DevType: not (int)DeviceType.StaticDevice });
        // The filter avoids dividing by zero, and DefaultIfEmpty keeps Max from throwing when no
        // cat is left.
        var exercises = Data.Cats.m_pCatDataList.Where(cat => cat.ActScale > 0)
            .Select(cat => cat.TrainTypeArr.Count / cat.ActScale).DefaultIfEmpty().Max();
        // A level without machines is treated as having one position, which keeps the division
        // defined.
        return ExerciseSeconds * level.TSpeed * exercises / Math.Max(1, positions);
    }
}
