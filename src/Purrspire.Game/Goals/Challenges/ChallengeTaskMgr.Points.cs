/*
 * Keeps the day's points and the state of each chest, and saves both as one text after every
 * change. Submitted challenges add points, which turn chests from NotReached to Claimable; a claim
 * makes them Claimed, and a new day or the unlocking starts them over. Phases count from 1 for
 * callers but from 0 in the array.
 */
namespace Purrspire.Game.Goals;

// The day's activity points and the five chests that they open. Phases are numbered from 1.
public sealed partial class ChallengeTaskMgr
{
    public const int PhaseCount = 5;

    /// <summary>
    /// The points come first, then five chests as type, id, number and state.
    /// </summary>
    private const string NoActiveData = "0_0+0+0+0_0+0+0+0_0+0+0+0_0+0+0+0_0+0+0+0";

    private Phase[] _phases = new Phase[PhaseCount];

    public int m_nActiveNum { get; private set; }

    public ActiveRewardState GetActiveRewardState(int phase) => _phases[phase - 1].State;

    public void OnTaskActiveRewardDoGetCall(int phase)
    {
        // The reward is that of the player's level now, not the copy in the save.
        var reward = RewardOf(ChallengeTaskConfigMgr.Inst.GetPoolData(), phase - 1);
        if (GetActiveRewardState(phase) != ActiveRewardState.Claimable || reward.Type != (int)ShopRewardKind.Item)
            return;

        // Phase is a struct, so the state is set on the array element itself; a change to a copy
        // would be lost. It is saved before the item is handed out.
        _phases[phase - 1].State = ActiveRewardState.Claimed;
        SaveActiveData();
        pChallengeTaskForm?.OnActiveRewardGetCall(phase);
        pMainMenuBtnChallengeTask?.RefreshDotShow();
        ItemMgr.Inst.AddItemCount(reward.Id, reward.Num, shouldRefresh: true);
        UIMapFormsMgr.Inst.ShowGetRewardForm([reward.Type], [reward.Id], [reward.Num]);
    }

    /// <summary>The points and the chests start again; the slots and their timers carry on.</summary>
    public void OnNewDayCall()
    {
        if (m_nChallengeTaskFuncUnlockState <= 0)
            return;

        // No pool is passed, so the stored rewards are blank; a claim reads the table anyway.
        ResetActiveData(null);
        pChallengeTaskForm?.OnNewDayCall();
        pMainMenuBtnChallengeTask?.RefreshDotShow();
    }

    private void AddTaskActiveNum(int points)
    {
        m_nActiveNum += points;
        // One gain can open several chests: with thresholds of 20 and 40, going from 10 to 45
        // opens both. Only NotReached chests change, so a claimed one stays claimed. There must be
        // no more thresholds than PhaseCount.
        foreach (var (index, threshold) in ChallengeTaskConfigMgr.Inst.ActivePhases.Index())
        {
            if (_phases[index].State == ActiveRewardState.NotReached && m_nActiveNum >= threshold)
                _phases[index].State = ActiveRewardState.Claimable;
        }

        SaveActiveData();
    }

    private void ResetActiveData(ChallengeTaskPoolConfigData? pool)
    {
        m_nActiveNum = 0;
        _phases = [.. Enumerable.Range(0, PhaseCount).Select(index => RewardOf(pool, index))];
        SaveActiveData();
    }

    private void LoadActiveData() => (m_nActiveNum, _phases) =
        SaveDataMgr.Inst.GetParsedSaveData(SaveDataDefine.DS_ChallengeTaskActiveData, NoActiveData, text =>
        {
            var fields = text.Split('_');
            return (SaveText.Int(fields[0]), Enumerable.Range(1, PhaseCount).Select(n => Phase.Parse(fields[n])).ToArray());
        });

    private void SaveActiveData() => SaveDataMgr.Inst.SetStringSaveData(
        SaveDataDefine.DS_ChallengeTaskActiveData, $"{m_nActiveNum}_{string.Join('_', _phases)}");

    /// <summary>
    /// A null pool makes the comparison false, so the result is a blank, unreached phase, as it is
    /// for an index past the end of the types.
    /// </summary>
    private static Phase RewardOf(ChallengeTaskPoolConfigData? pool, int index) => index < pool?.ActiveRewardTypeArr.Count
        ? new Phase(pool.ActiveRewardTypeArr[index], pool.ActiveRewardIdArr[index], pool.ActiveRewardNumArr[index])
        : default;

    private record struct Phase(int Type, int Id, long Num, ActiveRewardState State = ActiveRewardState.NotReached)
    {
        public static Phase Parse(string text)
        {
            var fields = text.Split('+');
            var state = SaveText.State<ActiveRewardState>(fields[3]);
            return new Phase(SaveText.Int(fields[0]), SaveText.Int(fields[1]), SaveText.Long(fields[2]), state);
        }

        /// <summary>
        /// The saved form, joined by SaveActiveData; its field order must match Parse.
        /// </summary>
        public override readonly string ToString() => $"{Type}+{Id}+{Num}+{(int)State}";
    }
}
