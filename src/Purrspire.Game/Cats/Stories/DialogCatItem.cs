/*
 * Controls the story cat from arrival to tap. InitCatId must come first, since it loads the row
 * that the other steps read; then WalkIn brings the cat in, or StandAt puts it straight in place.
 * Both end in AwaitTap, which alone enables the collider. A tap opens the story, and WaitAgain
 * makes the cat ready for another.
 */
namespace Purrspire.Game.Cats;

/// <summary>The visiting story cat: walks in, then waits under a speech bubble for a tap.</summary>
public sealed class DialogCatItem : Touch2DItem
{
    private int m_nCatId;
    private CatConfigData m_pShowCatConfigData = null!;
    private Sequence? m_pDialogCatSeq;
    private bool _isTelling;

    private Rig Figure => Node.Find<Rig>(TalkingCatLayout.Figure);
    private Node Bubble => Node.Find(TalkingCatLayout.Bubble);

    public void InitObj() => Hide();

    public DialogCatItem InitCatId(int catId)
    {
        // Kills a walk still under way for the previous cat, so its later steps cannot act on the
        // new one.
        Hide();
        m_nCatId = catId;
        m_pShowCatConfigData = CatConfigMgr.Inst.GetCatConfigDataByCatId(catId)!;
        Figure.Data = m_pShowCatConfigData.Skeleton;
        Node.Active = true;
        return this;
    }

    public void WalkIn(Vec2 start, Vec2 end)
    {
        Node.At(start);
        Figure.Node.Scaled(end.X < start.X ? -1 : 1, 1);
        Figure.Play(DialogCatMgr.GetCatAnimName(DialogCatMgr.Walking, m_pShowCatConfigData.AnimName), loop: true);
        // Time is distance over speed, so the pace is the same for any path: 600 units at speed
        // 200 take 3 seconds. The wait lets the bubble's pop finish before AwaitTap changes the
        // clip.
        m_pDialogCatSeq = Tween.Sequence(Node)
            .Append(Node.LocalMoveTo(end, (end - start).Length / m_pShowCatConfigData.GetMoveSpeed()).Linear())
            .Call(Arrive)
            .Wait(TalkingCatLayout.BubblePopSeconds)
            .Call(AwaitTap);
    }

    public void StandAt(Vec2 spot)
    {
        Node.At(spot);
        Arrive();
        AwaitTap();
    }

    public void WaitAgain()
    {
        // Acts only after a tap has opened the story, so a cat still walking in does not become
        // tappable early.
        if (_isTelling)
            AwaitTap();
    }

    public void Hide()
    {
        m_pDialogCatSeq?.Kill();
        _isTelling = false;
        StopAwaitingTap();
        Node.Active = false;
    }

    public override void OnTouchEnd(Vec2 worldPos, bool isTouchSelItem)
    {
        if (!isTouchSelItem)
            return;

        _isTelling = true;
        // With the collider off, further taps cannot open the form again while the story is told.
        StopAwaitingTap();
        UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.DialogPlot, $"{Plot.Story}_{m_nCatId}");
    }

    private void Arrive()
    {
        // Standing always uses the mirrored side, the same as a walk towards smaller X, whichever
        // way the cat came.
        Figure.Node.Scaled(-1, 1);
        Figure.Play(m_pShowCatConfigData.StandAnim, loop: true);
        ShowBubble(TalkingCatLayout.BubblePop);
    }

    private void AwaitTap()
    {
        _isTelling = false;
        ShowBubble(TalkingCatLayout.BubbleBob);
        Node.Get<Collider>().Enabled = true;
    }

    private void StopAwaitingTap() => (Bubble.Active, Node.Get<Collider>().Enabled) = (false, false);

    private void ShowBubble(string clip)
    {
        Bubble.Active = true;
        Bubble.Get<Animator>().Play(clip);
    }
}
