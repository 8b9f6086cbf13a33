/*
 * Takes pictures of the task, achievement and challenge windows, and of the tips about
 * achievements. Each method writes progress into a save, starts a game from it and opens the
 * window through its button on the HUD. Where a method takes several pictures, they come from the
 * same game, so each shows the state that the earlier taps left.
 */
namespace Purrspire.Dev;

/// <summary>Tasks, achievements and challenges.</summary>
internal sealed class GoalShots : ShotList
{
    private static PreparedSave Gym => Saves.AfterTutorial.AtLevel(8).WithBuildings(1).WithDevices(110111, 110211, 110711);

    public void TaskForm()
    {
        // Progress and reward are stored under keys that end in the task's id, so 2306 and 101
        // must also be among the ids given to WithTasks.
        var save = Gym.WithTasks(2306, 101, 2406)
            .With($"{SaveDataDefine.DS_TaskConditionData}2306", "31234567")
            .With($"{SaveDataDefine.DS_TaskRewardData}101", "10001_1234567");
        var game = Start(save);
        Snap(game, "TaskWidgetReady");
        Snap(game.Tap("BtnTask"));
    }

    public void TaskFormFirst()
    {
        var game = Start();
        Snap(game, "TaskWidget");
        Snap(game.Tap("BtnTask"));
    }

    public void TaskFormAllDone() => Snap(Start(Gym.With(SaveDataDefine.DS_TaskLastestLvAndOrder, "999_0")).Tap("BtnTask"));

    public void AchieveForm()
    {
        var save = Gym.WithAchievement(201, AchieveState.Complete, 5000).WithAchievement(301, AchieveState.Running, 19)
            .WithAchievement(104, AchieveState.Complete, 3500).WithAchievement(1501, AchieveState.Running, 0);
        // The result is assigned back each time, so that the six claimed entries build up on those
        // set above.
        foreach (var id in (int[])[101, 102, 103, 401, 402, 403])
            save = save.WithAchievement(id, AchieveState.Claimed, 100);

        var game = Start(save).Tap("BtnAchieve");
        Snap(game);
        game.Find<ScrollView>("ScrollItmes").Offset = float.MaxValue;
        Snap(game, "AchieveFormEnd");
    }

    public void AchieveTip()
    {
        var game = Start(Gym);
        // So large a sum is there to complete an achievement and raise its tip.
        PlayerMgr.Inst.AddPlayerGold(500_000_000, shouldRefresh: true);
        Snap(game);
        // Both tips use the same form, so the first is ended before the second is shown.
        UIMapFormsMgr.Inst.pAchieveTipForm.OnMapFormsHideCall();
        UIMapFormsMgr.Inst.pAchieveTipForm.ShowGameGuideTip(GameGuideConfigMgr.Inst.m_pLangDataList.Text(1040));
        Snap(game, "AchieveGuideTip");
    }

    public void ChallengeTaskForm()
    {
        // Of the four challenges, only the first has two equal numbers, which makes it the
        // finished one. That is why the tap below goes to TaskItem1.
        var save = Gym.WithChallenge(1, 103, 12_345_678, 12_345_678).WithChallenge(2, 216, 2, 5).WithChallenge(3, 111, 0, 4800)
            .WithChallenge(4, 304, 21, 30).WithActivity(55, ActiveRewardState.Claimed, ActiveRewardState.Claimable);
        var game = Start(save).Tap("BtnChallengeTask");
        Snap(game);
        Snap(game.Tap("TaskItem1/BtnGet"), "ChallengeSubmitted", settle: 0.5f);
    }
}
