namespace Purrspire.Game.MiniGame;

/// <summary>The bag of one run, and what it comes to with the stars' bonus.</summary>
internal sealed class RunLoot
{
    private readonly OrderedDictionary<(RunLootType Type, int Id), long> _counts = [];

    /// <summary>Coins and chests are only for show, and are not kept.</summary>
    public void Add(MiniRunPropType propType, int id, int count)
    {
        RunLootType? lootType = propType switch
        {
            MiniRunPropType.Item => RunLootType.Item,
            MiniRunPropType.MergeBox => RunLootType.MergeBox,
            MiniRunPropType.GoldPackage => RunLootType.GoldPackage,
            _ => null,
        };
        if (lootType is { } type)
            _counts[(type, id)] = Counts.Add(_counts.GetValueOrDefault((type, id)), count);
    }

    /// <summary>Grants the bonus and the loot, and returns what the player really got.</summary>
    public List<Reward> PayOut(int stars)
    {
        var income = PlayerMgr.Inst.RewardIncome;
        List<Reward> rewards = [.. Bonus(stars).Select(entry => (RunLootType)entry.Type == RunLootType.GoldPackage
            ? Reward.Gold(entry.Count * income)
            : new Reward((ShopRewardKind)entry.Type, entry.Id, entry.Count))];

        foreach (var ((type, id), count) in _counts)
        {
            Merge(rewards, type == RunLootType.GoldPackage
                ? Reward.Gold((long)((float)count * income / 100))
                : new Reward((ShopRewardKind)type, id, count));
        }

        // A few coins at a small income come to no gold at all, which is not a prize.
        return [.. rewards.Where(reward => reward.Count > 0).Select(Grant).OfType<Reward>()];
    }

    private static IEnumerable<(int Type, int Id, long Count)> Bonus(int stars) =>
        (MiniRunConfigMgr.Inst.GetOverRewardData(), stars) switch
        {
            (null, _) => [],
            (var row, <= 1) => row.OnStar1RewardTypes.Zip(row.OnStar1RewardIds, row.OnStar1RewardCounts),
            (var row, 2) => row.OnStar2RewardTypes.Zip(row.OnStar2RewardIds, row.OnStar2RewardCounts),
            (var row, _) => row.OnStar3RewardTypes.Zip(row.OnStar3RewardIds, row.OnStar3RewardCounts),
        };

    private static void Merge(List<Reward> rewards, Reward extra)
    {
        var index = rewards.FindIndex(reward => reward.Kind == extra.Kind && reward.Id == extra.Id);
        if (index < 0)
            rewards.Add(extra);
        else
            rewards[index] = extra with { Count = rewards[index].Count + extra.Count };
    }

    private static Reward? Grant(Reward reward)
    {
        switch (reward.Kind)
        {
            case ShopRewardKind.Item:
                ItemMgr.Inst.AddItemCount(reward.Id, reward.Count, shouldRefresh: true);
                return reward;
            case ShopRewardKind.MergeBox:
                // A full board drops what it has no room for.
                var placed = MergeBoxMgr.Inst.OnGetBoxCall(reward.Id, (int)reward.Count, shouldRefresh: true).Count;
                return placed > 0 ? reward with { Count = placed } : null;
            default:
                return null;
        }
    }
}
