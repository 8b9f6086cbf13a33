namespace Purrspire.Game.Building;

/// <summary>The pointing paw that the rooms share.</summary>
public sealed class SportMapTouchTip : Component
{
    private Sequence? m_pShowSeq;

    public void InitObj()
    {
        HideHandTouchTip();
        SportRoomMapMgr.Inst.pSportMapTouchTip = this;
    }

    /// <param name="showTime">Seconds until it hides by itself; 0 for never.</param>
    public void ShowHandTouchTip(Vec2 position, float showTime)
    {
        Node.Hidden().Position = position;
        Node.Active = true;
        if (showTime <= 0)
            return;

        m_pShowSeq?.Kill();
        m_pShowSeq = Tween.After(showTime, HideHandTouchTip, Node);
    }

    public void HideHandTouchTip()
    {
        m_pShowSeq?.Kill();
        Node.Active = false;
    }
}
