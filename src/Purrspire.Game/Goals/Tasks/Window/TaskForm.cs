/*
 * Shows one row per task slot and fits the frame to the rows in use. OnInitUI binds the rows once,
 * and each showing refills them and registers the form as TaskMgr's pTaskForm, which Release
 * clears.
 */
namespace Purrspire.Game.Goals;

/// <summary>The list of the shown main tasks.</summary>
public sealed class TaskForm() : AnimatedForm(UIMapFormsType.Task)
{
    private Node m_pImgBg = null!;
    private TaskItem[] m_pTaskItemArr = [];

    private Node CloseButton => m_pImgBg.Find("BtnClose");

    public void RefreshTaskItemShow()
    {
        // The count has a side effect: InitTaskItem fills or hides its row. The whole array must
        // be visited, so a call that stops early, such as Any, would leave later rows stale.
        var shownCount = m_pTaskItemArr.Count(row => row.InitTaskItem());
        (m_pImgBg.Size, m_pImgBg.LocalPosition) = TaskLayout.FrameFor(shownCount);
        m_pImgBg.Find("ObjAllDone").Active = shownCount == 0;
    }

    public void OnTaskItemConditionDataChangeCall(int taskId) => GetTaskItem(taskId)?.RefreshTaskCondition();

    public TaskItem? GetTaskItem(int taskId) => Array.Find(m_pTaskItemArr, row => row.GetShowTaskId() == taskId);

    public Vec2 GetBtnClosePos() => CloseButton.Position;

    public Vec2 GetGetBtnCloseSize() => CloseButton.ScaledSize();

    protected override void OnInitUI()
    {
        m_pImgBg = Find("ImgBg");
        Bind("ImgBg/BtnClose", OnBtnCloseClick);
        var rows = Find("ImgBg/TaskItems").Children;
        // Slots count from 1, so child 0 shows slot 1.
        m_pTaskItemArr = [.. rows.Select((row, index) => row.Get<TaskItem>().InitUI(index + 1, OnGoToClickCall))];
    }

    protected override void OnShow(string paraStr)
    {
        RefreshTaskItemShow();
        TaskMgr.Inst.pTaskForm = this;
    }

    protected override void Release() => TaskMgr.Inst.pTaskForm = null;

    private void OnGoToClickCall() => HideForm();
}
