/*
 * Draws one slot of the task window and handles its claim and go buttons. InitTaskItem fills the
 * whole row, while RefreshTaskCondition redraws only progress and state. Both end in ShowProgress,
 * which decides whether the row offers go, claim or the done mark. The row holds a slot number
 * rather than a task, so TaskMgr decides what it shows.
 */
namespace Purrspire.Game.Goals;

/// <summary>A row of the task window. It shows whichever task its slot holds.</summary>
public sealed class TaskItem : Component
{
    private const int GoToShown = 0;
    private const int ClaimShown = 1;
    private const int DoneShown = 2;

    private Button m_pBtnClaim = null!;
    private Button m_pBtnGoto = null!;
    private Action f_OnGoToClickCallFunc = null!;
    private int m_nTaskShowIndex;
    /// <summary>
    /// 0 while the slot is empty; TaskForm finds rows by this id.
    /// </summary>
    private int m_nShowTaskId;
    private int m_nShowTaskState;
    /// <summary>
    /// Kept from the last full fill, so that RefreshTaskCondition can join it to new condition text
    /// without building the title again.
    /// </summary>
    private string m_sTaskTitleStr1 = "";

    /// <summary>
    /// Looked up again on each use, so a click acts on the task now in the slot. The description,
    /// icon and reward change only with InitTaskItem, so a slot that gets another task needs that
    /// call.
    /// </summary>
    private TaskDataClass? Task => TaskMgr.Inst.GetTaskDataClass(m_nTaskShowIndex);

    public TaskItem InitUI(int taskShowIndex, Action onGoToClickFunc)
    {
        m_nTaskShowIndex = taskShowIndex;
        f_OnGoToClickCallFunc = onGoToClickFunc;
        m_pBtnClaim = Node.Find<Button>("BtnClaim").OnClick(OnBtnClaimClick);
        m_pBtnGoto = Node.Find<Button>("BtnGoto").OnClick(OnBtnGoToClick);
        m_pBtnGoto.Node.ForeseesRoom(() => Task?.RoomAhead() ?? 0, () => Task?.BuildWindowAhead());
        return this;
    }

    public int GetShowTaskId() => m_nShowTaskId;

    public int GetTaskItemShowState() => m_nShowTaskState;

    public Vec2 GetBtnCliamPos() => m_pBtnClaim.Node.Position;

    public Vec2 GetBtnCliamSize() => m_pBtnClaim.Node.ScaledSize();

    public Vec2 GetBtnGoToPos() => m_pBtnGoto.Node.Position;

    /// <summary>Fills the row, or hides it. True when it shows a task.</summary>
    public bool InitTaskItem()
    {
        (m_nShowTaskId, m_nShowTaskState) = (Task?.Id ?? 0, GoToShown);
        Node.Active = Task is not null;
        if (Task is not { } task)
            return false;

        var record = task.GetTaskConfigData();
        m_sTaskTitleStr1 = TaskMgr.Inst.GetTaskTitleStr(task);
        Node.Find<Label>("TextDesc").Text = TaskConfigMgr.Inst.GetTaskLangByLangId(record.DescId);
        Node.Find<Image>("ImgBgIcon/ImgIcon").Picture = AllGameStaticRes.Inst.GetTaskTagSpriteByName(record.Icon);
        Node.Find<Image>("ImgRewardTag").Picture = task.Reward.Icon;
        Node.Find<Label>("TextRewardNum").Text = task.Reward.CountText;
        ShowProgress(task, $"{m_sTaskTitleStr1.TrimEnd()} ");
        return true;
    }

    public void RefreshTaskCondition()
    {
        if (Task is { } task)
            ShowProgress(task, m_sTaskTitleStr1);
    }

    public void OnBtnClaimClick() => Task?.Claim();

    public void OnBtnGoToClick()
    {
        if (Task is not { } task)
            return;

        GameDotMgr.Inst.OnTaskGotoBtnClick(task.Id, (int)task.m_eTaskType);
        // The window closes only if OnGoToShow returns true; otherwise it stays open. The tap has
        // been reported by then in either case.
        if (task.OnGoToShow())
            f_OnGoToClickCallFunc();
    }

    private void ShowProgress(TaskDataClass task, string title)
    {
        var condition = task.GetTaskConditionBase();
        // Submitted is tested first, so a claimed task keeps its done mark even while its
        // condition is still met. Otherwise a met task offers claim, and an unmet one offers go.
        m_nShowTaskState = task.GetTaskState() == TaskState.Submitted ? DoneShown : task.IsMet ? ClaimShown : GoToShown;
        Node.Find<Label>("TextTitle").Text = title + condition.GetConditionText();
        Node.Find<Image>("ImgProBg/ImgPro").FillAmount = condition.Share;
        Node.Find("ImgTagDone").Active = m_nShowTaskState == DoneShown;
        m_pBtnClaim.Node.Active = m_nShowTaskState == ClaimShown;
        m_pBtnGoto.Node.Active = m_nShowTaskState == GoToShown;
        Node.SetPastel(task.IsMet ? Pastel.Mint : Pastel.Paper);
    }
}
