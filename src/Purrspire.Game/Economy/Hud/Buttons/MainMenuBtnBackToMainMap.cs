namespace Purrspire.Game.Economy;

/// <summary>Leaves a room for the main map.</summary>
public sealed class MainMenuBtnBackToMainMap : HudButton
{
    private Action? f_GoToTipBtnClickCallFunc;

    /// <summary>The callback runs at every tap until it is replaced.</summary>
    public void SetGoToTipBtnClickCallFunc(Action? callback) => f_GoToTipBtnClickCallFunc = callback;

    public override void RefreshBtnShow() => Node.Active = IsInRoom;

    public override void OnBtnClick()
    {
        f_GoToTipBtnClickCallFunc?.Invoke();
        MainMapBuildMgr.GoToMainMap();
    }
}
