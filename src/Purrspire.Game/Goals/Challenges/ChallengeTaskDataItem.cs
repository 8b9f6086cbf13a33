namespace Purrspire.Game.Goals;

/// <summary>One of the four challenge slots, with the task it holds.</summary>
public sealed class ChallengeTaskDataItem
{
    public ChallengeTaskDataItem(int taskTag)
    {
        m_nTaskTag = taskTag;
        (var state, var taskId, m_nShouldDoParam, var progress) = SaveDataMgr.Inst.GetParsedSaveData(SaveKey, "0_0_0_0", Parse);
        if (state != ChallengeTaskState.Empty)
            m_pTaskConfigData = ChallengeTaskConfigMgr.Inst.GetTaskConfigDataByTaskId(taskId);
        if (m_pTaskConfigData is not null)
            (m_nTaskState, m_nHaveDoneParam) = (state, progress);
    }

    /// <summary>The slot's number, 1 to 4.</summary>
    public int m_nTaskTag { get; }

    public ChallengeTaskState m_nTaskState { get; private set; }
    public ChallengeTaskTaskConfigData? m_pTaskConfigData { get; private set; }

    /// <summary>The target, fixed when the task is taken: a gold target does not follow the income.</summary>
    public long m_nShouldDoParam { get; private set; }

    public long m_nHaveDoneParam { get; private set; }

    public int TaskId => m_pTaskConfigData?.TaskId ?? 0;

    private string SaveKey => $"{SaveDataDefine.DS_ChallengeTaskData}{m_nTaskTag}";

    /// <summary>Takes a task. An id that the table lacks leaves the slot empty.</summary>
    public void OnTaskBeTakeCall(int taskId)
    {
        var task = ChallengeTaskConfigMgr.Inst.GetTaskConfigDataByTaskId(taskId);
        if (task is not null)
        {
            var amount = task.ParamArr.ElementAtOrDefault(0);
            var isGold = (ChallengeTaskType)task.Type is ChallengeTaskType.EarnGold or ChallengeTaskType.SpendGold;
            m_nShouldDoParam = isGold ? GoalReward.MinutesOfIncome(amount) : (long)amount;
        }

        Hold(task);
        ChallengeTaskMgr.Inst.pChallengeTaskForm?.OnTaskItemTakeTaskCall(m_nTaskTag);
    }

    public void Empty() => Hold(null);

    /// <summary>Counts an event, if it is what the running task asks for. True when it did.</summary>
    /// <param name="subjectId">The cat or the device type, for the types that list them.</param>
    public bool Count(ChallengeTaskType type, long amount, int? subjectId = null)
    {
        if (m_nTaskState != ChallengeTaskState.Running || m_pTaskConfigData?.Type != (int)type)
            return false;
        if (subjectId is { } id && !m_pTaskConfigData.ParamArr.Skip(1).Contains(id))
            return false;

        m_nHaveDoneParam = Math.Min(m_nHaveDoneParam + amount, m_nShouldDoParam);
        if (m_nHaveDoneParam == m_nShouldDoParam)
            m_nTaskState = ChallengeTaskState.Complete;
        Save();
        return true;
    }

    private void Hold(ChallengeTaskTaskConfigData? task)
    {
        m_pTaskConfigData = task;
        m_nTaskState = task is null ? ChallengeTaskState.Empty : ChallengeTaskState.Running;
        m_nHaveDoneParam = 0;
        Save();
    }

    private void Save() => SaveDataMgr.Inst.SetStringSaveData(
        SaveKey, SaveText.Fields((int)m_nTaskState, TaskId, m_nShouldDoParam, m_nHaveDoneParam));

    private static (ChallengeTaskState, int, long, long) Parse(string text)
    {
        var fields = text.Split('_');
        var state = SaveText.State<ChallengeTaskState>(fields[0]);
        return (state, SaveText.Int(fields[1]), SaveText.Long(fields[2]), SaveText.Long(fields[3]));
    }
}
