/*
 * Collects rewards that the game's managers report as due, and notes claims in the journal. Each
 * routine asks the manager before it opens a window, so a visit with nothing due costs no taps.
 * Awards, challenges and playtime gifts share ClaimIn, which ends in TapRewards; the album walks
 * its due cats and uses TapRewards in each cat's own window.
 */
namespace Purrspire.Dev;

/// <summary>Follows the red dots: tasks, awards, challenges, playtime gifts and the album.</summary>
internal sealed class Claims(Hand hand, Journal journal)
{
    /// <summary>A claim can be refused, a box for a full board for instance, so no window is tapped at for ever.</summary>
    private const int MostClaims = 8;

    /// <summary>
    /// Numbers without a task give null, which OfType drops.
    /// </summary>
    public static IEnumerable<TaskDataClass> Tasks =>
        Enumerable.Range(1, TaskMgr.m_nMaxShowTaskNum1).Select(TaskMgr.Inst.GetTaskDataClass).OfType<TaskDataClass>();

    private static CustomerCatMgr Cats => CustomerCatMgr.Inst;

    public void ClaimTasks()
    {
        // The state is read again after the tap: unless the task is now submitted, the loop ends
        // and no claim is noted.
        while (hand.Settle() && TaskMgr.Inst.GetTaskInfoShowTask() is { IsMet: true } task
            && hand.Tap(Hand.Hud.m_pMainMenObjTask.m_pBtnTaskInfo.Node) && task.GetTaskState() == TaskState.Submitted)
        {
            journal.NoteClaim();
        }
    }

    public void ClaimAwards() =>
        ClaimIn(UIMapFormsType.Achieve, Hand.Hud.m_pMainMenuBtnAchieve.Node, AchieveMgr.Inst.HaveCompAchieve);

    public void ClaimChallenges() =>
        ClaimIn(UIMapFormsType.ChallengeTask, Hand.Hud.m_pMainMenuBtnChallengeTask.Node, ChallengeTaskMgr.Inst.HaveReward);

    public void ClaimPlaytimeGift() =>
        ClaimIn(UIMapFormsType.Activites, Hand.Hud.m_pMainMenuBtnActivites.Node, OnLineRewardMgr.Inst.IsHaveCanGetReward);

    public void TendAlbum()
    {
        // The list is fixed here, but IsDue runs again just before each cat's turn, so a cat that
        // is no longer due by then is passed over.
        var due = CatConfigMgr.Inst.GetAllCatIds().Where(IsDue).ToList();
        if (Cats.m_nCatIllustrateFuncUnlockState == 0 || due.Count == 0)
            return;
        if (!hand.GoOutside() || !hand.Open(Hand.Hud.m_pBtnBoxCats.Node, UIMapFormsType.CatIllustrated))
            return;

        foreach (var catId in due.Where(IsDue).TakeWhile(_ => hand.Settle(UIMapFormsType.CatIllustrated)))
        {
            if (hand.Open(Cats.pCatIllustratedForm?.GetCatItem(catId)?.m_pBtnItem, UIMapFormsType.CatInfo))
                Tend(catId, Hand.Window(UIMapFormsType.CatInfo));
        }

        static bool IsDue(int catId) => Cats.GetCatCanLvUpState(catId) || Cats.HasRewardToClaim(catId);
    }

    private void Tend(int catId, Node window)
    {
        // The star level from before the tap shows whether the level-up took; the tap alone does
        // not count as a claim.
        var star = Cats.GetCatStarLv(catId);
        if (Cats.GetCatCanLvUpState(catId) && hand.Tap(window, "BtnLvUp") && Cats.GetCatStarLv(catId) > star)
            journal.NoteClaim();
        if (hand.Settle(UIMapFormsType.CatInfo))
            hand.Tap(window, "BtnRewards");
        TapRewards(UIMapFormsType.CatInfo, () => Cats.HasRewardToClaim(catId));
    }

    private void ClaimIn(UIMapFormsType window, Node button, Func<bool> hasReward)
    {
        if (hasReward() && hand.GoOutside() && hand.Open(button, window))
            TapRewards(window, hasReward);
    }

    /// <summary>
    /// Taps one reward at a time while the manager still reports some. A whole round is noted as
    /// one claim, and only if nothing is left: three taps that clear the window count once, eight
    /// that leave a reward count as none.
    /// </summary>
    private void TapRewards(UIMapFormsType window, Func<bool> hasReward)
    {
        var (node, taps) = (Hand.Window(window), 0);
        while (taps < MostClaims && hasReward() && hand.Settle(window)
            && hand.Seek(Hand.Shown(node, "BtnGet").Concat(Hand.Shown(node, "BtnItem")).FirstOrDefault()))
        {
            taps++;
        }

        if (taps > 0 && !hasReward())
            journal.NoteClaim();
    }
}
