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
        BtnGet.Get<Button>().OnClick(() => challenges.OnTaskDoSubmitCall(taskTag));
        _info.Find<Button>("BtnCancel").OnClick(() => challenges.OnTaskBeDestoryCall(taskTag));
        _refresh.Find<Button>("BtnAd").OnClick(() => form.ShowVideo("ChallengeTaskRefresh", challenges.OnTaskAdRefreshCall));
        return this;
    }

    public void RefreshUIShow()
    {
        var slot = ChallengeTaskMgr.Inst.GetTaskItemByTaskTag(taskTag);
        _info.Active = slot?.m_pTaskConfigData is not null;
        _refresh.Active = !_info.Active;
        if (slot?.m_pTaskConfigData is { } task)
        {
            ShowTask(slot, task);
            return;
        }

        var (minutes, seconds) = Math.DivRem(ChallengeTaskMgr.Inst.GetTaskTimerLastSec(taskTag), 60);
        _refresh.Find<Label>("TextTimeShow").Text = $"{minutes}:{seconds}";
    }

    private void ShowTask(ChallengeTaskDataItem slot, ChallengeTaskTaskConfigData task)
    {
        var (texts, isComplete) = (ChallengeTaskConfigMgr.Inst, slot.m_nTaskState == ChallengeTaskState.Complete);
        _info.Find<Image>("ImgItemTagBg").Picture = GetChallengeItemTagBgByRare(task.Rare);
        _info.Find<Image>("ImgItemTag").Picture = GetChallengeItemTagByTaskType((ChallengeTaskType)task.Type);
        _info.Find<Label>("TextTagTitle").Text = texts.GetCatLangByLangId(task.Type);
        _info.Find<Label>("TextTaskTitle").Text =
            texts.GetCatLangByLangId(task.TitleId) + GoalPieces.ProgressText(slot.m_nHaveDoneParam, slot.m_nShouldDoParam);
        _info.Find<Label>("TextRewardBoxNumBg/TextRewardBoxNum").Text = $"x{task.GotchaTime}";
        _info.Find<Label>("TextRewardActiveNumBg/TextRewardActiveNum").Text = $"x{task.RewardActiveNum}";
        _info.Find<Image>("ImgGet/ImgPro").FillAmount = (float)slot.m_nHaveDoneParam / Math.Max(1, slot.m_nShouldDoParam);
        _info.Find("ImgGet").Active = !isComplete;
        BtnGet.Active = isComplete;
        _info.SetPastel(isComplete ? Pastel.Mint : Pastel.Paper);
    }

    private static Picture? GetChallengeItemTagBgByRare(int rare) =>
        AllGameStaticRes.Inst.GetChallengeSpriteByName($"ChallengeTaskFormItemTagBg_{rare}");

    private static Picture? GetChallengeItemTagByTaskType(ChallengeTaskType type) => type switch
    {
        ChallengeTaskType.EarnGold => "ChallengeTaskFormTag_Money",
        ChallengeTaskType.SpendGold => "ChallengeTaskFormTag_Build",
        ChallengeTaskType.Customers or ChallengeTaskType.CertainCats => "ChallengeTaskFormTag_Customer",
        ChallengeTaskType.Exercises => "ChallengeTaskFormTag_Device",
        _ => null,
    } is { } name ? AllGameStaticRes.Inst.GetChallengeSpriteByName(name) : null;
}
