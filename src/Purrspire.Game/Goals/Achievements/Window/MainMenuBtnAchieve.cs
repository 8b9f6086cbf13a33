namespace Purrspire.Game.Goals;

/// <summary>Opens the achievements. Its dot means that one can be claimed.</summary>
public sealed class MainMenuBtnAchieve : HudButton
{
    public override void RefreshBtnShow()
    {
        Node.Active = AchieveMgr.Inst.GetAchieveFuncUnlockState() > 0;
        RefreshDotShow();
    }

    public void RefreshDotShow() => Node.Find("ObjRedDotTip").Active = AchieveMgr.Inst.HaveCompAchieve();

    /// <summary>In a room the button stays away until the view next changes.</summary>
    public void OnUnlockAchieveFuncCall()
    {
        RefreshDotShow();
        Node.Active |= ShowCameraMgr.Inst.IsShowingMainMap;
    }

    public override void OnBtnClick() => Forms.ShowMapUIForm(UIMapFormsType.Achieve, "0");
}
