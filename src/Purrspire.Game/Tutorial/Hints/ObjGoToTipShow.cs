namespace Purrspire.Game.Tutorial;

/// <summary>The go-to tips' hand for windows and the HUD.</summary>
public sealed class ObjGoToTipShow() : GoToHand(GoToHandLayout.ScreenHand)
{
    public ObjGoToTipShow InitUI()
    {
        HideHandTouchTip();
        return GoToTipMgr.Inst.pObjGoToTipShow = this;
    }
}
