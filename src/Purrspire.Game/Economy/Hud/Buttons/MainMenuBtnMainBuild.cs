namespace Purrspire.Game.Economy;

/// <summary>Opens the list of buildings. Its dot means that the player's level allows a new one.</summary>
public sealed class MainMenuBtnMainBuild : HudButton
{
    public override void RefreshBtnShow()
    {
        Node.Active = ShowCameraMgr.Inst.IsShowingMainMap;
        RefreshDotShow();
    }

    public void RefreshDotShow() => Node.Find("ObjRedDotTip").Active = MainMapBuildMgr.Inst.HaveCanUnlockBuild();

    public override void OnBtnClick() => Forms.ShowMapUIForm(UIMapFormsType.MainMapBuild, "0");
}
