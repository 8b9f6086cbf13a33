/*
 * Keeps one achievement's state, target and progress, and saves state and progress under a key of
 * its own. InitData loads the record and the saved values, then InitData1 completes a task already
 * at its target. After that, events arrive at the virtual hooks, and the kinds that care pass an
 * amount to Add. The state moves from Running to Complete in Add or InitData1, and to Claimed in
 * OnAchieveTaskSubmitCall.
 */
namespace Purrspire.Game.Goals;

/// <summary>One achievement. Each kind overrides the event it counts, answering "this has just completed it".</summary>
public abstract class AchieveTaskBase
{
    /// <summary>
    /// Empty until InitData, so Id, Reward and the parameters cannot be read before it.
    /// </summary>
    private AchieveConfigData m_pAchieveConfigData = null!;
    private AchieveState m_nAhieveState;
    private int m_nShouldDoParam;
    private long m_nHaveDoneParam;

    public int Id => m_pAchieveConfigData.Id;

    /// <summary>What a claim would pay now.</summary>
    public Reward? Reward => (AchieveRewardType)m_pAchieveConfigData.RewardType switch
    {
        AchieveRewardType.Income => Economy.Reward.Gold(GoalReward.GoldOfMinutes(m_pAchieveConfigData.RewardNum / 100f)),
        AchieveRewardType.Item => Economy.Reward.Item(m_pAchieveConfigData.RewardId, m_pAchieveConfigData.RewardNum),
        AchieveRewardType.Cat => Economy.Reward.Cat(m_pAchieveConfigData.RewardId),
        _ => null,
    };

    private string _saveKey = "";

    public AchieveConfigData GetAchieveConfigData() => m_pAchieveConfigData;
    public AchieveState GetAhieveState() => m_nAhieveState;
    public int GetShouldDoPrama() => m_nShouldDoParam;
    public long GetHaveDonePrama() => m_nHaveDoneParam;
    /// <summary>
    /// A target of zero counts as full, which also avoids dividing by it. The cast keeps the
    /// fraction: 3 of 4 gives 0.75.
    /// </summary>
    public float GetHaveDonePercent() => m_nShouldDoParam > 0 ? (float)m_nHaveDoneParam / m_nShouldDoParam : 1;

    /// <summary>
    /// An override must call this first, because the parameters it reads come from the record
    /// stored here.
    /// </summary>
    public virtual void InitData(AchieveConfigData record)
    {
        m_pAchieveConfigData = record;
        // Id reads the record, so the key can only be built after the assignment above. With
        // nothing saved, "0_0" means Running with no progress.
        _saveKey = $"{SaveDataDefine.DS_AchieveTaskData}{Id}";
        (m_nAhieveState, m_nHaveDoneParam) = SaveDataMgr.Inst.GetParsedSaveData(_saveKey, "0_0", Parse);
        m_nShouldDoParam = Param(0);
    }

    /// <summary>Completes, without a word, an achievement that start-up finds at its target.</summary>
    public void InitData1()
    {
        // A target of zero passes this test and completes at once.
        if (m_nAhieveState != AchieveState.Running || m_nHaveDoneParam < m_nShouldDoParam)
            return;

        m_nAhieveState = AchieveState.Complete;
        SaveTaskDta();
    }

    /// <summary>
    /// The base hooks answer false, so a kind ignores every event it does not override.
    /// </summary>
    public virtual bool OnCustomerCatBeRecruitedCall(int customerCatId) => false;
    public virtual bool OnCustomerComeCall(int comeNum) => false;
    public virtual bool OnAddGoldCall(long addGoldNum) => false;
    public virtual bool OnSynthesisBoxCall(int boxNum) => false;
    public virtual bool OnOpenBoxCall(int boxNum) => false;
    public virtual bool OnRecruitBoxCatCall(int boxCatId) => false;
    public virtual bool OnSportRoomDeviceUnlockCall(int deviceRoomId, int deviceRank, int deviceType) => false;
    public virtual bool OnSubmitChallengeTaskCall() => false;

    /// <summary>
    /// Does not check the state; the caller makes sure that it is Complete.
    /// </summary>
    public void OnAchieveTaskSubmitCall()
    {
        m_nAhieveState = AchieveState.Claimed;
        SaveTaskDta();
    }

    /// <summary>
    /// A parameter missing from the record reads as 0.
    /// </summary>
    protected int Param(int index) => m_pAchieveConfigData.Params.ElementAtOrDefault(index);

    /// <summary>Whether an id is among the parameters that follow the target.</summary>
    protected bool Lists(int id)
    {
        var parameters = m_pAchieveConfigData.Params;
        // Starts at 1 because index 0 holds the target, which must not be taken for an id.
        for (var i = 1; i < parameters.Count; i++)
        {
            if (parameters[i] == id)
                return true;
        }

        return false;
    }

    /// <summary>
    /// True only for the call that reaches the target. With 8 of 10 done, Add(5) is capped at 10,
    /// completes and answers true; a later Add changes nothing and answers false.
    /// </summary>
    protected bool Add(long amount)
    {
        if (m_nAhieveState != AchieveState.Running)
            return false;

        m_nHaveDoneParam = Math.Min(m_nHaveDoneParam + amount, m_nShouldDoParam);
        if (m_nHaveDoneParam == m_nShouldDoParam)
            m_nAhieveState = AchieveState.Complete;
        SaveTaskDta();
        return m_nAhieveState == AchieveState.Complete;
    }

    /// <summary>Makes the target the number of matching devices, and the progress the number of those that are owned.</summary>
    protected void RecountDevices(Func<DeviceConfigData, bool> matches)
    {
        var devices = DeviceConfigMgr.Inst.GetAllDeviceData().Where(matches).ToList();
        var owned = devices.Count(device => SportRoomDataMgr.Inst.IsDeviceUnlocked(device.Id));
        m_nShouldDoParam = devices.Count;
        // Only the progress is corrected here. The state stays as loaded, and InitData1 completes
        // the task afterwards if it is due.
        if (owned == m_nHaveDoneParam)
            return;

        m_nHaveDoneParam = owned;
        SaveTaskDta();
    }

    private void SaveTaskDta() =>
        SaveDataMgr.Inst.SetStringSaveData(_saveKey, SaveText.Fields((int)m_nAhieveState, m_nHaveDoneParam));

    /// <summary>
    /// Reads the state number and then the progress, so "1_10" is Complete with 10 done; both
    /// fields must be there.
    /// </summary>
    private static (AchieveState, long) Parse(string text)
    {
        var fields = text.Split('_');
        return (SaveText.State<AchieveState>(fields[0]), SaveText.Long(fields[1]));
    }
}
