namespace Purrspire.Game.Tutorial;

/// <summary>The go-to tips' hand for things on a map.</summary>
public sealed class ObjMapGoToHandShow() : GoToHand(GoToHandLayout.MapHand)
{
    public ObjMapGoToHandShow InitObj()
    {
        HideHandTouchTip();
        return GoToTipMgr.Inst.pObjMapGoToHandShow = this;
    }
}
