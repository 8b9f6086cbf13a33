namespace Purrspire.Game.Goals;

/// <summary>A row of the task window. It shows whichever task its slot holds.</summary>
public sealed class TaskItem(int taskShowIndex) : Component
{
    private Action f_OnGoToClickCallFunc = null!;
    private int m_nShowTaskId;
    private string m_sTaskTitleStr1 = "";

    private TaskDataClass? Task => TaskMgr.Inst.GetTaskDataClass(taskShowIndex);

    public TaskItem InitUI(Action onGoToClickFunc)
    {
        f_OnGoToClickCallFunc = onGoToClickFunc;
        Node.Find<Button>("BtnClaim").OnClick(OnBtnClaimClick);
        Node.Find<Button>("BtnGoto").OnClick(OnBtnGoToClick);
        return this;
    }

    public int GetShowTaskId() => m_nShowTaskId;

    /// <summary>Fills the row, or hides it. True when it shows a task.</summary>
    public bool InitTaskItem()
    {
        m_nShowTaskId = Task?.Id ?? 0;
        Node.Active = Task is not null;
        if (Task is not { } task)
            return false;

        var record = task.GetTaskConfigData();
        m_sTaskTitleStr1 = TaskMgr.Inst.GetTaskTitleStr(task);
        Node.Find<Label>("TextDesc").Text = TaskConfigMgr.Inst.GetTaskLangByLangId(record.DescId);
        Node.Find<Image>("ImgBgIcon/ImgIcon").Picture = AllGameStaticRes.Inst.GetTaskTagSpriteByName(record.Icon);
        Node.Find<Image>("ImgRewardTag").Picture = task.Reward.Icon;
        Node.Find<Label>("TextRewardNum").Text = task.Reward.CountText;
        ShowProgress(task, $"{m_sTaskTitleStr1} ");
        return true;
    }

    public void RefreshTaskCondition()
    {
        if (Task is { } task)
            ShowProgress(task, m_sTaskTitleStr1);
    }

    public void OnBtnClaimClick()
    {
        if (Task is not { IsMet: true } task)
            return;

        task.Reward.Present();
        TaskMgr.Inst.OnTaskSubmitCall(task.Id);
    }

    public void OnBtnGoToClick()
    {
        if (Task is not { } task)
            return;

        GameDotMgr.Inst.OnTaskGotoBtnClick(task.Id, (int)task.m_eTaskType);
        if (task.OnGoToShow())
            f_OnGoToClickCallFunc();
    }

    private void ShowProgress(TaskDataClass task, string title)
    {
        var condition = task.GetTaskConditionBase();
        var isDone = task.GetTaskState() == TaskState.Submitted;
        Node.Find<Label>("TextTitle").Text = title + condition.GetConditionText();
        Node.Find<Image>("ImgProBg/ImgPro").FillAmount = condition.Share;
        Node.Find("ImgTagDone").Active = isDone;
        Node.Find("BtnClaim").Active = !isDone && task.IsMet;
        Node.Find("BtnGoto").Active = !isDone && !task.IsMet;
        Node.SetPastel(task.IsMet ? Pastel.Mint : Pastel.Paper);
    }
}
