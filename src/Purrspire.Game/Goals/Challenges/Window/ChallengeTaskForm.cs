namespace Purrspire.Game.Goals;

/// <summary>The four challenges and the day's chests.</summary>
public sealed class ChallengeTaskForm() : AnimatedForm(UIMapFormsType.ChallengeTask)
{
    private ChallengeTaskActiveUI? _activity;
    private ChallengeTaskGotchaShow? _draws;
    private ChallengeTaskUIItem[] _cards = [];

    public void RefreshCard(int taskTag) => _cards[taskTag - 1].RefreshUIShow();

    public void OnTaskSubmitCall(int taskTag)
    {
        RefreshCard(taskTag);
        _activity?.RefreshActiveProShow(animate: true);
    }

    public void OnActiveRewardGetCall(int phase) => _activity?.RefreshActiveRewardDataShow(phase);

    public void OnNewDayCall() => _activity?.RefreshActiveProShow(animate: false);

    public void ShowMergeBoxGotchaAddByChallengeTaskCall(int taskTag, int addNum) =>
        _draws?.Fly(_cards[taskTag - 1].BtnGet, addNum);

    protected override void OnInitUI()
    {
        _activity = Find<ChallengeTaskActiveUI>("TaskActive").InitUI();
        _draws = Find<ChallengeTaskGotchaShow>("ObjGotchaTime");
        _cards = [.. Find("TaskItems").Children.Select(card => card.Get<ChallengeTaskUIItem>().InitUI(this))];
    }

    protected override void OnShow(string paraStr)
    {
        _draws?.Stop();
        Array.ForEach(_cards, card => card.RefreshUIShow());
        _activity?.RefreshActiveProShow(animate: false);
        ChallengeTaskMgr.Inst.pChallengeTaskForm = this;
    }

    protected override void OnShown() => GameDotMgr.Inst.OnChallegeTaskFormOpenCall();

    protected override void Release()
    {
        ChallengeTaskMgr.Inst.pChallengeTaskForm = null;
        _activity.OrNull()?.StopGrowing();
        _draws.OrNull()?.Stop();
    }
}
