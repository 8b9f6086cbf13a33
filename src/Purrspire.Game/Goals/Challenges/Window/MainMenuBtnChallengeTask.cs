namespace Purrspire.Game.Goals;

/// <summary>Opens the challenges. Its dot means that one can be submitted or a chest opened.</summary>
public sealed class MainMenuBtnChallengeTask : HudButton
{
    public override void RefreshBtnShow()
    {
        Node.Active = ChallengeTaskMgr.Inst.m_nChallengeTaskFuncUnlockState > 0;
        RefreshDotShow();
    }

    public void RefreshDotShow() => Node.Find("ObjRedDotTip").Active = ChallengeTaskMgr.Inst.HaveReward();

    public void OnUnlockChallengeTaskFuncCall() => RefreshBtnShow();

    public override void OnBtnClick() => Forms.ShowMapUIForm(UIMapFormsType.ChallengeTask);
}
