namespace Purrspire.Game.Tutorial;

/// <summary>Keeps a tapping paw, and lends it to one target at a time so that it moves and scrolls with the target.</summary>
public abstract class GoToHand(Func<Node> buildHand) : Component
{
    private Sequence? m_pShowToHideSeq;

    /// <summary>The paw. One that was destroyed along with its target is replaced.</summary>
    public Node Hand => field.Exists() ? field : field = buildHand().Hidden();

    /// <param name="hideTime">Seconds until it hides by itself; 0 for never.</param>
    public void ShowHandTouchTip(Node pTrans, Vec2 pos, float hideTime)
    {
        HideHandTouchTip();
        Hand.SetParent(pTrans);
        Hand.At(pos).Active = Node.Active = true;
        if (hideTime > 0)
            m_pShowToHideSeq = Tween.After(hideTime, HideHandTouchTip, Node);
    }

    public void HideHandTouchTip()
    {
        ClearShowToHideSeq();
        Hand.Hidden().SetParent(Node);
        Node.Active = false;
    }

    public void ClearShowToHideSeq() => m_pShowToHideSeq?.Kill();
}
