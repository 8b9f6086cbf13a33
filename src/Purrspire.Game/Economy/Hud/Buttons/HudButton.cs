namespace Purrspire.Game.Economy;

/// <summary>A HUD button that knows in which view it shows.</summary>
public abstract class HudButton : Component
{
    protected static bool IsInRoom => ShowCameraMgr.Inst.IsShowingAnyRoom;

    protected static UIMapFormsMgr Forms => UIMapFormsMgr.Inst;

    public void InitUI() => Node.Hidden().Get<Button>().OnClick(OnBtnClick);

    /// <summary>Shows or hides the button and brings its face up to date.</summary>
    public abstract void RefreshBtnShow();

    public abstract void OnBtnClick();
}
