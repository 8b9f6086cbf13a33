/*
 * Keeps the shown tasks in an array of slots, and the place reached in the task table as a level
 * and an order; both are saved. InitData restores them and fills the gaps, and InitData1 must
 * follow once income is known, to settle new rewards and read progress again. OnTaskSubmitCall
 * pays a task and closes its gap, and OnPlayerLvUpCall may open more slots. New tasks come in
 * through TakeNext, which moves the place in the line on.
 */
namespace Purrspire.Game.Goals;

/// <summary>Walks the one fixed line of main tasks, showing up to three of them at a time.</summary>
public sealed partial class TaskMgr : Singleton<TaskMgr>
{
    public const int m_nMaxShowTaskNum1 = 3;

    /// <summary>
    /// Null marks an empty slot. Slots from m_nMaxShowTaskNum on are not shown.
    /// </summary>
    private readonly TaskDataClass?[] m_pCurShowTaskDataArr = new TaskDataClass?[m_nMaxShowTaskNum1];
    private int m_nMaxShowTaskNum;
    /// <summary>
    /// Level and order of the record taken last; the search for the next starts behind it.
    /// </summary>
    private int m_nLatestTaskLv = 1;
    private int m_nLastestTaskOrder;

    public TaskForm? pTaskForm { get => field.OrNull(); set; }
    public MainMenObjTask? pMainMenObjTask { get => field.OrNull(); set; }

    private IEnumerable<TaskDataClass> ShownTasks => m_pCurShowTaskDataArr.Take(m_nMaxShowTaskNum).OfType<TaskDataClass>();

    public void InitData()
    {
        // The slot count and the line position come first: loading depends on the one, filling on
        // both.
        CountSlots();
        LoadLinePosition();

        // Leaving out lost tasks closes the gaps: 4, lost, 7 becomes 4, 7, empty. ToList must
        // finish reading before the loop, because Put overwrites the same save keys.
        var saved = Enumerable.Range(0, m_nMaxShowTaskNum).Select(LoadSlot).OfType<TaskConfigData>().ToList();
        for (var slot = 0; slot < m_nMaxShowTaskNum1; slot++)
            Put(slot, slot < saved.Count ? new TaskDataClass().InitClassByTaskConfigData(saved[slot], isCreat: false) : null);
        FillEmptySlots();
    }

    /// <summary>The second pass of start-up, once popularity and income have been counted.</summary>
    public void InitData1()
    {
        foreach (var task in ShownTasks)
            task.InitData1();
    }

    public int GetMaxShowTaskNum() => m_nMaxShowTaskNum;

    /// <param name="taskShowIndex">1 to 3.</param>
    public TaskDataClass? GetTaskDataClass(int taskShowIndex) =>
        taskShowIndex >= 1 && taskShowIndex <= m_nMaxShowTaskNum ? m_pCurShowTaskDataArr[taskShowIndex - 1] : null;

    public string GetTaskTitleStr(TaskDataClass task) => TaskTitle.Of(task.GetTaskConfigData());

    public bool HaveRewardTaskItem() => ShownTasks.Any(task => task.GetTaskState() == TaskState.Complete);

    /// <summary>The task for the HUD: the first that can be claimed, or else the first.</summary>
    public TaskDataClass? GetTaskInfoShowTask() => ShownTasks.FirstOrDefault(task => task.IsMet) ?? ShownTasks.FirstOrDefault();

    /// <summary>Pays a task, moves those behind it up, and takes the next of the line into the last place.</summary>
    public void OnTaskSubmitCall(int taskId)
    {
        // Doesn't ask whether the task is met; GoalReward.Claim checks that before it calls.
        var claimed = Array.FindIndex(m_pCurShowTaskDataArr, 0, m_nMaxShowTaskNum, task => task?.Id == taskId);
        if (claimed >= 0)
        {
            // Paid before the shift below, which overwrites this slot.
            m_pCurShowTaskDataArr[claimed]!.OnTaskSubmitCall();
            var last = m_nMaxShowTaskNum - 1;
            // With slots A, B, C and A claimed, this leaves B, C, empty, and TakeNext fills the
            // last one if the line goes on.
            for (var slot = claimed; slot <= last; slot++)
                Put(slot, slot < last ? m_pCurShowTaskDataArr[slot + 1] : null);
            TakeNext(last);
        }

        RefreshDisplays();
        RoomDialogCatMgr.Inst.OnMainTaskSubmitCall();
    }

    public void OnPlayerLvUpCall()
    {
        CountSlots();
        if (FillEmptySlots())
            RefreshDisplays();
    }

    private void CountSlots()
    {
        // A level without a config row opens no slots.
        var wanted = LvConfigMgr.Inst.GetLvConfigDataByLv(PlayerMgr.Inst.m_nPlayerLv)?.TaskShowCount ?? 0;
        m_nMaxShowTaskNum = Math.Clamp(wanted, 0, m_nMaxShowTaskNum1);
    }

    private bool FillEmptySlots()
    {
        var hasTaken = false;
        // The |= operator evaluates its right side even after a success, so each empty slot gets
        // its try.
        for (var slot = 0; slot < m_nMaxShowTaskNum; slot++)
            hasTaken |= m_pCurShowTaskDataArr[slot] is null && TakeNext(slot);
        return hasTaken;
    }

    private bool TakeNext(int slot)
    {
        // The line has nothing to offer now; the slot stays empty until a later fill.
        if (GetNewTaskConfigData() is not { } record)
            return false;

        // Moved on before the next search, or filling two slots would take the same record twice.
        SetLinePosition(record.Lv, record.Order);
        var task = new TaskDataClass().InitClassByTaskConfigData(record, isCreat: true);
        Put(slot, task);
        // Creation left the reward open; this sets the state to Taken, fixes the reward and lets
        // counters start from zero.
        task.OnTaskTakeCall();
        return true;
    }

    /// <summary>
    /// From level 2, order 5, it tries the level 2 records above order 5, then those of level 3,
    /// and looks no further. The first match wins, so the sequence within the table matters.
    /// </summary>
    private TaskConfigData? GetNewTaskConfigData() =>
        TaskConfigMgr.Inst.GetTaskDataArrByLv(m_nLatestTaskLv).Where(record => record.Order > m_nLastestTaskOrder)
            .Concat(TaskConfigMgr.Inst.GetTaskDataArrByLv(m_nLatestTaskLv + 1))
            .FirstOrDefault(IsKnownKind);

    private void Put(int slot, TaskDataClass? task)
    {
        m_pCurShowTaskDataArr[slot] = task;
        // An empty slot is saved as id 0.
        SaveDataMgr.Inst.SetIntSaveData(SlotKey(slot), task?.Id ?? 0);
    }

    private void LoadLinePosition()
    {
        // A save of the older game had another line of tasks: it joins this one at its own level.
        if (GameVersionMgr.Inst is { pIsPlayerVersion1: true, pIsStartPlayVersion2: true })
        {
            // Order 0 lets the search begin with the records of this level whose order is
            // positive.
            SetLinePosition(PlayerMgr.Inst.m_nPlayerLv, 0);
            return;
        }

        (m_nLatestTaskLv, m_nLastestTaskOrder) = SaveDataMgr.Inst.GetParsedSaveData(
            SaveDataDefine.DS_TaskLastestLvAndOrder, "1_0", text => (SaveText.Ints(text)[0], SaveText.Ints(text)[1]));
    }

    private void SetLinePosition(int lv, int order)
    {
        (m_nLatestTaskLv, m_nLastestTaskOrder) = (lv, order);
        SaveDataMgr.Inst.SetStringSaveData(SaveDataDefine.DS_TaskLastestLvAndOrder, SaveText.Fields(lv, order));
    }

    private void RefreshDisplays()
    {
        pTaskForm?.RefreshTaskItemShow();
        pMainMenObjTask?.Refresh();
    }

    // A task that the table no longer has counts as an empty slot.
    private static TaskConfigData? LoadSlot(int slot) =>
        TaskConfigMgr.Inst.GetTaskConfigDataByTaskId(SaveDataMgr.Inst.GetIntSaveData(SlotKey(slot), 0)) is { } record
        && IsKnownKind(record) ? record : null;

    /// <summary>
    /// CreateCondition throws on a kind outside the enum, so such records are passed over both on
    /// loading and in the search.
    /// </summary>
    private static bool IsKnownKind(TaskConfigData record) => Enum.IsDefined((TaskTypeEnum)record.Type);

    /// <summary>
    /// Keys count from 1, so slot 0 is saved with the suffix 1.
    /// </summary>
    private static string SlotKey(int slot) => $"{SaveDataDefine.DS_CurShowTaskId}{slot + 1}";
}
