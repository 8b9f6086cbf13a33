/*
 * Keeps two reward tables that are set separately, each setter replacing its whole collection.
 * Track rewards are grouped by Type and drawn by weight inside one group, while the finish reward
 * is looked up by the player's level.
 */
namespace Purrspire.Game.Config;

/// <summary>Holds the rewards along the run's track and at its finish.</summary>
public sealed class MiniRunConfigMgr : Singleton<MiniRunConfigMgr>
{
    private OrderedDictionary<int, IReadOnlyList<MiniGameRunDotRewardData>> m_pAllRunMainDataDic = [];

    public IEnumerable<MiniGameRunDotRewardData> DotRewards => m_pAllRunMainDataDic.Values.SelectMany(rewards => rewards);
    public IReadOnlyList<MiniGameRunBonusData> m_pRunRewardList { get; private set; } = [];

    public void SetMiniGameRunDotRewardDatas(IEnumerable<Row> rows) =>
        m_pAllRunMainDataDic = rows.Select(row => new MiniGameRunDotRewardData(row)).Grouped(dot => dot.Type, dots => dots);

    public void SetMiniGameRunBonusDatas(IEnumerable<Row> rows) =>
        m_pRunRewardList = [.. rows.Select(row => new MiniGameRunBonusData(row))];

    public MiniGameRunDotRewardData? GetRandDotRewardDataByType(int dotRewardType)
    {
        // An unknown type is drawn from as an empty list, and when the pick yields no index the
        // result is null. The index is a position in rewards, so the weights must be listed in the
        // same order.
        var rewards = m_pAllRunMainDataDic.GetValueOrDefault(dotRewardType) ?? [];
        return WeightedPick.Index([.. rewards.Select(reward => reward.Weight)]) is { } index ? rewards[index] : null;
    }

    public MiniGameRunBonusData? GetOverRewardData() => OverRewardAt(PlayerMgr.Inst.m_nPlayerLv);

    public MiniGameRunBonusData? OverRewardAt(int playerLv) => m_pRunRewardList.AtLevel(playerLv, bonus => bonus.Lv);
}
