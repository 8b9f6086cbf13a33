/*
 * Passes the manager's reports on to the cards, the activity bar and the draw counter. OnInitUI
 * finds these parts, OnShow brings them up to date and registers the window with ChallengeTaskMgr,
 * and Release takes it off again. Reports reach the window only in between.
 */
namespace Purrspire.Game.Goals;

/// <summary>The four challenges and the day's chests.</summary>
public sealed class ChallengeTaskForm() : AnimatedForm(UIMapFormsType.ChallengeTask)
{
    private ChallengeTaskActiveUI? _activity;
    private ChallengeTaskGotchaShow? _draws;
    private ChallengeTaskItemsUI _cards = null!;

    public void OnTaskItemTakeTaskCall(int taskTag) => _cards[taskTag].RefreshUIShow();

    public void OnTaskConditionChangeCall(int taskTag) => _cards[taskTag].RefreshUIShow();

    /// <summary>
    /// Emptying a slot does not notify the window by itself, so the manager calls this afterwards.
    /// </summary>
    public void OnTaskBeDestoryCall(int taskTag) => _cards[taskTag].RefreshUIShow();

    public void OnTaskTimerUpdateCall(int taskTag, int lastSec) => _cards[taskTag].RefreshTimeShow(lastSec);

    public void OnTaskSubmitCall(int taskTag)
    {
        _cards[taskTag].RefreshUIShow();
        _activity?.RefreshActiveProShow(animate: true);
    }

    public void OnActiveRewardGetCall(int phase) => _activity?.RefreshActiveRewardDataShow(phase);

    public void OnNewDayCall() => _activity?.RefreshActiveProShow(animate: false);

    /// <summary>
    /// The card has already been redrawn as empty by now; its claim button only marks where the
    /// draws start.
    /// </summary>
    public void ShowMergeBoxGotchaAddByChallengeTaskCall(int taskTag, int addNum) =>
        _draws?.Fly(_cards[taskTag].BtnGet, addNum);

    protected override void OnInitUI()
    {
        _activity = Find<ChallengeTaskActiveUI>("TaskActive").InitUI();
        _draws = Find<ChallengeTaskGotchaShow>("ObjGotchaTime");
        _cards = Find<ChallengeTaskItemsUI>("TaskItems").InitUI(this);
    }

    protected override void OnShow(string paraStr)
    {
        _draws?.Stop();
        _cards.RefreshUIShow();
        _activity?.RefreshActiveProShow(animate: false);
        // Registered last, so that reports arrive only once every part shows the current state.
        ChallengeTaskMgr.Inst.SetChallengeTaskForm(this);
    }

    protected override void OnShown() => GameDotMgr.Inst.OnChallegeTaskFormOpenCall();

    protected override void Release()
    {
        ChallengeTaskMgr.Inst.SetChallengeTaskForm(null);
        _activity.OrNull()?.StopGrowing();
        _draws.OrNull()?.Stop();
    }
}
