/*
 * Holds the challenge's state, restored by InitData and set to Running by the unlock, which also
 * saves it and tells the HUD's button.
 */
namespace Purrspire.Game.Shop;

/// <summary>The seven-day challenge, which is only ever off or on and has nothing to claim.</summary>
public sealed class SevenDayChallengeMgr : Singleton<SevenDayChallengeMgr>
{
    private ActivityState m_nSevenDayChallengeSystemState;

    public MainMenuBtnActivites? pMainMenuBtnActivites { get => field.OrNull(); set; }
    public ActivityItemSevenDayChallenge? pActivityItemSevenDayChallenge { get => field.OrNull(); set; }

    /// <summary>
    /// Without a save the state is 0, Locked.
    /// </summary>
    public void InitData() => m_nSevenDayChallengeSystemState =
        (ActivityState)SaveDataMgr.Inst.GetIntSaveData(SaveDataDefine.DS_SevenDayChallengeSystemState, 0);

    public void OnSevenDayChallengeSystemUnlockCall()
    {
        m_nSevenDayChallengeSystemState = ActivityState.Running;
        SaveDataMgr.Inst.SetIntSaveData(SaveDataDefine.DS_SevenDayChallengeSystemState, (int)ActivityState.Running);
        // Comes last, because the button reads the new state when it refreshes.
        pMainMenuBtnActivites?.OnUnlockSevenDayChallengeFuncCall();
    }

    public ActivityState GetSevenDayChallengeSystemState() => m_nSevenDayChallengeSystemState;

    /// <summary>
    /// Constant, so the challenge alone does not light the button's red dot.
    /// </summary>
    public bool IsHaveCanGetRewardItem() => false;
}
