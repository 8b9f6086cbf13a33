/*
 * Tests the achievement table: ids and (Group, Rank) pairs may not repeat, and each row needs its
 * texts, a target that can be reached and a reward that exists. IsAttainable looks targets up
 * among the cats, box cats and devices, so an edit to those tables can break a row here. The
 * inherited Run calls Check and hands back the breaches that the Require calls gathered.
 */
namespace Purrspire.Dev.Lint;

/// <summary>Every achievement has a target that can be met and a reward that can be paid.</summary>
internal sealed class AchieveRules(Tables tables) : Rules(tables, TablePaths.Achieve)
{
    public const int CatReward = 3;
    private const int IncomeReward = 1;
    private const int ItemReward = 2;

    private const int CatVisits = 1;
    private const int BoxCatsOpened = 6;
    private const int RoomRank = 7;
    private const int MachineRank = 8;

    protected override void Check()
    {
        var achievements = Data.Achievements.GetAhieveDataList();
        Unique(achievements, goal => goal.Id, "Id");
        Unique(achievements, goal => (goal.Group, goal.Rank), "(Group, Rank)");
        foreach (var goal in achievements)
        {
            Texts(goal, Data.Achievements.m_pLangDataList, goal.NameId, goal.DescId);
            Require(goal, IsAttainable(goal), "Param must fit the Type and be attainable");
            // RewardNum counts only for income and items; a cat reward passes with whatever number
            // stands there.
            Require(goal, (goal.RewardType, goal.RewardNum) is (IncomeReward or ItemReward, > 0) or (CatReward, _),
                "Bonus must be 1 (a percentage of income) or 2 (an item) with a count, or 3 (a cat)");
            if (goal.RewardType == ItemReward) WalletItem(goal, goal.RewardId);
            if (goal.RewardType == CatReward) CatExists(goal, goal.RewardId);
        }
    }

    /// <summary>
    /// For visits and opened boxes the first number is a count and the rest are ids, at least one:
    /// type 1 with [5, 10] holds if cat 10 is on the album page, while [5] alone falls through to
    /// false. A missing cat has a null page and fails too.
    /// </summary>
    private bool IsAttainable(AchieveConfigData goal) => (goal.Type, goal.Params.ToArray()) switch
    {
        (CatVisits, [> 0, _, ..] and [_, .. var cats]) => cats.All(id => Data.Cat(id)?.Page == Ids.AlbumPage),
        (BoxCatsOpened, [> 0, _, ..] and [_, .. var boxes]) =>
            boxes.All(id => Data.BoxCats.GetBoxCatConfigDataByBoxCatId(id) != null),
        (RoomRank, [var rank, var room]) => Data.AllDevices.Any(device => device.RoomPage == room && device.Rank == rank),
        (MachineRank, [var type, var rank]) => Data.AllDevices.Any(device => device.DevType == type && device.Rank == rank),
        ((>= 2 and <= 5) or 9, [> 0]) => true,
        _ => false,
    };
}
