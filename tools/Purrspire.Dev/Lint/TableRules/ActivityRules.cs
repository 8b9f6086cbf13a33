/*
 * Checks the rewards of three sources: the dots on the run's track, the bonuses at its finish and
 * the steps of the online rewards. They use the same codes, so CheckReward tests them all and
 * looks the id up among the items or the merge boxes. CheckDots and CheckFinish add what holds for
 * their own table only, and Check deals with the online steps itself.
 */
namespace Purrspire.Dev.Lint;

/// <summary>The run's rewards and the online rewards, which share their reward codes.</summary>
internal sealed class ActivityRules(Tables tables) : Rules(tables, TablePaths.MiniGame)
{
    public const int IncomeReward = 3;
    private const int ItemReward = 1;
    private const int BoxReward = 2;
    private const int LootDot = 2;

    /// <summary>
    /// The type, id and count at the same position make one reward. The three star counts come out
    /// as one sequence, which no longer tells which star a reward belongs to.
    /// </summary>
    public static IEnumerable<(int Type, int Id, long Count)> RewardsOf(MiniGameRunBonusData bonus) =>
    [
        .. bonus.OnStar1RewardTypes.Zip(bonus.OnStar1RewardIds, bonus.OnStar1RewardCounts),
        .. bonus.OnStar2RewardTypes.Zip(bonus.OnStar2RewardIds, bonus.OnStar2RewardCounts),
        .. bonus.OnStar3RewardTypes.Zip(bonus.OnStar3RewardIds, bonus.OnStar3RewardCounts),
    ];

    protected override void Check()
    {
        CheckDots();
        CheckFinish();
        Require(Data.MiniGames.pRunItemIds.All(Data.Items.pItemIds.Contains), "RunItemLanguage must hold four item ids");

        var steps = Data.Online.m_pDataList;
        // The first id comes from the table itself, so it is tested before the contiguity check
        // starts from it. The breach is placed on the activities table, since the default place
        // here is the mini game's.
        if (!Require(TablePaths.Activities, Data.Online.nMinId >= 1, "the online rewards' ids must start at 1 or above")) return;
        Contiguous(steps, step => step.Id, "Id", Data.Online.nMinId);
        foreach (var step in steps) CheckReward(step, step.RewardType, step.RewardId, step.RewardNum);
    }

    private void CheckDots()
    {
        var dots = Data.Run.DotRewards.ToList();
        Unique(dots, dot => dot.Id, "Id");
        // Span includes both ends, so a row is needed for each of the types 0, 1 and 2.
        foreach (var type in Ids.Span(0, LootDot)) Require(dots.Any(dot => dot.Type == type),
            $"Run_Main needs a row of Type {type}");
        foreach (var dot in dots)
        {
            Weights(dot, [dot.Weight]);
            // Only loot dots have their reward columns checked; for the other types just the
            // weight matters.
            if (dot.Type != LootDot) continue;
            CheckReward(dot, dot.RewardType, dot.RewardId, dot.RewardNum);
            Require(dot, dot is not { RewardType: BoxReward, RewardId: GameStaticDataMgr.pMergeBoxTypeSecondId or Ids.MergedBox },
                "the track knows no level, so it must not hold the tutorial's boxes");
        }
    }

    private void CheckFinish()
    {
        Contiguous(Data.Run.m_pRunRewardList, bonus => bonus.Lv, "Run_Bonus's Level");
        foreach (var bonus in Data.Run.m_pRunRewardList)
        {
            Require(bonus, bonus is { OnStar1RewardIds: not [], OnStar2RewardIds: not [], OnStar3RewardIds: not [] },
                "every star count needs a reward");
            foreach (var (type, id, count) in RewardsOf(bonus))
            {
                CheckReward(bonus, type, id, count);
                // If the merge box unlocks at level 5, a box in the bonus row of level 4 is a
                // breach and one in row 5 is not.
                Require(bonus, type != BoxReward || bonus.Lv >= Data.LevelOf(GameFuncType.FuncMergeBox),
                    "a box must not be paid before the merge box unlocks");
            }
        }
    }

    private void CheckReward(TableRecord row, int type, int id, long count)
    {
        // The pattern binds tighter than &&, so the count must be above 0 for all three types. An
        // unknown type is reported here alone, as neither lookup below runs for it.
        Require(row, type is ItemReward or BoxReward or IncomeReward && count > 0,
            "a reward must be 1 (an item), 2 (a box) or 3 (income), with a count above 0");
        if (type == ItemReward) WalletItem(row, id);
        if (type == BoxReward) MergeBoxExists(row, id);
    }
}
