/*
 * Keeps the HUD's offered task in step with TaskMgr. Refresh asks TaskMgr which task to show,
 * caches it, and draws the alert mark, panel and progress bar. Taps and the room forecast then
 * work from the cached task, so a change of offered task shows only after another Refresh. InitUI
 * must run first, since it finds the two buttons that refreshing needs.
 */
namespace Purrspire.Game.Goals;

/// <summary>The HUD's task widget: a button to the task window, and a panel that claims one task or leads to it.</summary>
public sealed class MainMenObjTask : Component
{
    private TaskDataClass? m_pTaskInfoDataClass;

    public Button m_pBtnTask { get; private set; } = null!;
    public Button m_pBtnTaskInfo { get; private set; } = null!;

    public MainMenObjTask InitUI()
    {
        m_pBtnTask = Node.Find<Button>("BtnTask").OnClick(OnBtnTaskClick);
        m_pBtnTaskInfo = Node.Find<Button>("ObjTaskInfo/BtnTaskInfo").OnClick(OnBtnTaskInfoClick);
        // Both callbacks read the field when they are called, so they follow whichever task a
        // later Refresh caches. With no task, or one already met, they foresee nothing (0 and
        // null), because a tap would not lead anywhere.
        m_pBtnTaskInfo.Node.ForeseesRoom(() => m_pTaskInfoDataClass is { IsMet: false } task ? task.RoomAhead() : 0,
            () => m_pTaskInfoDataClass is { IsMet: false } task ? task.BuildWindowAhead() : null);
        return this;
    }

    public void RefreshOnGameStart()
    {
        Node.Active = !GameGuideMgr1.Inst.IsInOpening;
        Refresh();
    }

    public void OnGameGuide1043StartCall() => Node.Active = true;

    public void Refresh()
    {
        RefreshTaskTanHaoShow();
        RefreshTaskInfoShow();
    }

    public void OnBtnTaskClick() => UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.Task);

    public void OnBtnTaskInfoClick()
    {
        // With no task the pattern fails and the tap falls to the go-to branch, where the null
        // check makes it do nothing.
        if (m_pTaskInfoDataClass is { IsMet: true })
            OnTaskInfoRewardReward();
        else
            OnTaskInfoGoTo();
    }

    public void OnTaskInfoRewardReward() => m_pTaskInfoDataClass?.Claim(m_pBtnTaskInfo.Node);

    public void OnTaskInfoGoTo() => m_pTaskInfoDataClass?.OnGoToShow();

    public void SetBtnTouchEnableState(bool state) => m_pBtnTask.Node.SetTouchEnable(state);

    public Vec2 GetGuideShowPos() => m_pBtnTask.Node.Position;

    public Vec2 GetBtnSize() => m_pBtnTask.Node.ScaledSize();

    private void RefreshTaskTanHaoShow() => m_pBtnTask.Node.Find("ObjTanHao").Active = TaskMgr.Inst.HaveRewardTaskItem();

    private void RefreshTaskInfoShow()
    {
        m_pTaskInfoDataClass = TaskMgr.Inst.GetTaskInfoShowTask();
        // Hidden before the early return, so the texts of the last task are not left on screen
        // when none is offered.
        Node.Find("ObjTaskInfo").Active = m_pTaskInfoDataClass is not null;
        if (m_pTaskInfoDataClass is not { } task)
            return;

        var (panel, condition) = (m_pBtnTaskInfo.Node, task.GetTaskConditionBase());
        Node.Find("ObjTaskInfo/ImgTaskInfoLight").Active = task.IsMet;
        panel.SetPastel(task.IsMet ? Pastel.Mint : Pastel.Paper);
        panel.Find<Label>("TextTaskTitle").Text = TaskMgr.Inst.GetTaskTitleStr(task) + condition.GetConditionText();
        panel.Find<Image>("ImgProBg/ImgPro").FillAmount = condition.Share;
    }
}
