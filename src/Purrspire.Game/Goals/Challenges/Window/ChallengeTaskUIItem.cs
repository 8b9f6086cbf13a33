/*
 * Draws one challenge slot by switching between two child nodes, one for the task it holds and one
 * for the countdown to the next. InitUI must run first, since it finds both nodes and wires the
 * buttons. RefreshUIShow then reads the slot from ChallengeTaskMgr and fills the node that it
 * shows, while RefreshTimeShow can move the countdown on without a full refresh.
 */
namespace Purrspire.Game.Goals;

/// <summary>The card of one challenge slot: its task, or the wait for the next.</summary>
public sealed class ChallengeTaskUIItem(int taskTag) : Component
{
    private Node _info = null!;
    private Node _refresh = null!;

    public Node BtnGet => _info.Find("BtnGet");

    public ChallengeTaskUIItem InitUI(AnimatedForm form)
    {
        (_info, _refresh) = (Node.Find("TaskInfo"), Node.Find("TaskRefreshTime"));
        var challenges = ChallengeTaskMgr.Inst;
        // The handlers keep only the tag of the slot, so they need no new wiring when another task
        // comes into it.
        BtnGet.Get<Button>().OnClick(() => challenges.OnTaskDoSubmitCall(taskTag));
        _info.Find<Button>("BtnCancel").OnClick(() => challenges.OnTaskBeDestoryCall(taskTag));
        _refresh.Find<Button>("BtnAd").OnClick(() => form.ShowVideo("ChallengeTaskRefresh", challenges.OnTaskAdRefreshCall));
        return this;
    }

    public void RefreshUIShow()
    {
        var slot = ChallengeTaskMgr.Inst.GetTaskItemByTaskTag(taskTag);
        // A missing slot and a slot without task data count alike: both show the countdown.
        _info.Active = slot?.m_pTaskConfigData is not null;
        _refresh.Active = !_info.Active;
        if (slot?.m_pTaskConfigData is { } task)
            ShowTask(slot, task);
        else
            RefreshTimeShow(ChallengeTaskMgr.Inst.GetTaskTimerLastSec(taskTag));
    }

    // Like every other countdown of the game: 13:8 would read as thirteen minutes and eight tenths.
    public void RefreshTimeShow(int lastSec) => _refresh.Find<Label>("TextTimeShow").Text = ClockText.Minutes(lastSec);

    private void ShowTask(ChallengeTaskDataItem slot, ChallengeTaskTaskConfigData task)
    {
        var (challenges, texts) = (ChallengeTaskMgr.Inst, ChallengeTaskConfigMgr.Inst);
        var isComplete = slot.m_nTaskState == ChallengeTaskState.Complete;
        _info.Find<Image>("ImgItemTagBg").Picture = challenges.GetChallengeItemTagBgByRare(task.Rare);
        _info.Find<Image>("ImgItemTag").Picture = challenges.GetChallengeItemTagByTaskType(task.Type);
        _info.Find<Label>("TextTagTitle").Text = challenges.GetChallengeItemTagTitleByType(task.Type);
        _info.Find<Label>("TextTaskTitle").Text =
            texts.GetCatLangByLangId(task.TitleId) + GoalPieces.ProgressText(slot.m_nHaveDoneParam, slot.m_nShouldDoParam);
        _info.Find<Label>("TextRewardBoxNumBg/TextRewardBoxNum").Text = $"x{task.GotchaTime}";
        _info.Find<Label>("TextRewardActiveNumBg/TextRewardActiveNum").Text = $"x{task.RewardActiveNum}";
        // The cast comes before the division, so 3 of 12 gives 0.25 and not 0; Math.Max keeps a
        // target of 0 from dividing by zero.
        _info.Find<Image>("ImgGet/ImgPro").FillAmount = (float)slot.m_nHaveDoneParam / Math.Max(1, slot.m_nShouldDoParam);
        _info.Find("ImgGet").Active = !isComplete;
        BtnGet.Active = isComplete;
        _info.SetPastel(isComplete ? Pastel.Mint : Pastel.Paper);
    }
}
