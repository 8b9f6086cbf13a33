/*
 * Moves the wealth cat through one visit: it appears at a random point of a room, walks from point
 * to point, takes taps and leaves. RoomRichCatMgr starts the visit and owns the count of taps,
 * while this class asks it whether another tap is allowed. A visit ends with the last allowed tap
 * or with the show timer, and both lead to OnRichCatTimeEndCall.
 */
namespace Purrspire.Game.Cats;

/// <summary>The wealth cat, one for all rooms: strolls from point to point and pays for every tap.</summary>
public sealed class RoomRichCat : Touch2DItem
{
    private const float pAIMoveSpeed = 0.5f;
    private const float TipDelay = 5;
    private const float LeaveSeconds = 1;

    private Rig _figure = null!;
    private Walker _walker = null!;
    private RoomRichCatParent? m_pShowRoomRichCatParent;
    private int m_nRichCatShowRoomId;
    private int m_nCurPosTag;
    private Sequence? m_pCatSeq;
    private Sequence? m_pRichCatTouchTipSeq;

    public void InitObj()
    {
        _figure = Node.Find<Rig>(RoomRichCatLayout.Figure);
        _walker = Node.Get<Walker>();
        _walker.Speed = pAIMoveSpeed;
        // Brings the cat to its hidden state. It stops the walker, so the walker must have been
        // found first.
        OnRichCatClickRemoveCall();
        RoomRichCatMgr.Inst.m_pRoomRichCat = this;
    }

    public void ShowRichCatCall(int roomId, RoomRichCatParent parent)
    {
        // A removal may still be pending from the last visit and would hide the cat in the middle
        // of this one.
        m_pCatSeq?.Kill();
        (m_nRichCatShowRoomId, m_pShowRoomRichCatParent) = (roomId, parent);
        m_nCurPosTag = Rand.Range(0, parent.m_pRoomRichCatPosArr.Count) + 1;
        Node.SetParent(parent.Node);
        Node.At(parent.m_pRoomRichCatPosArr[m_nCurPosTag - 1]).Active = true;
        Node.Get<Collider>().Enabled = true;
        _figure.Play("zou_caishenmao", loop: true);
        DoRichCatAIMove();
    }

    public void OnShowSportRoomCall(int roomId)
    {
        if (roomId == m_nRichCatShowRoomId)
            ShowTipLater();
    }

    public void OnHideSportRoomCall(int roomId)
    {
        if (roomId == m_nRichCatShowRoomId)
            HideTip();
    }

    public override void OnTouchEnd(Vec2 worldPos, bool isTouchSelItem)
    {
        if (!isTouchSelItem)
            return;

        HideTip();
        var visits = RoomRichCatMgr.Inst;
        if (!visits.bRichCatCanTouch)
            return;

        Node.Get<Animator>().Play(RoomRichCatLayout.TouchClip);
        visits.OnRichCatClickCall(Camera.Main.WorldToScreen(Node.Position));
        // The call above has raised the count, so this asks anew. With a maximum of 3, the third
        // tap makes the count 3 and the cat leaves.
        if (visits.bRichCatCanTouch)
            ShowTipLater();
        else
            OnRichCatTimeEndCall();
    }

    /// <summary>Leaves in a puff of smoke.</summary>
    public void OnRichCatTimeEndCall()
    {
        // Switches the collider off at once, so that no tap counts during the second of smoke.
        StopVisiting();
        // The show timer can also run out after the taps have sent the cat away, when the node is
        // no longer active.
        if (Node.ActiveInHierarchy)
            _figure.Play("xiaoshi_caishenmao", loop: true);
        m_pCatSeq?.Kill();
        m_pCatSeq = Tween.After(LeaveSeconds, OnRichCatClickRemoveCall, Node);
    }

    protected override void Update()
    {
        if (_walker.IsWalking)
            _figure.Node.Scaled(_walker.SteeringTarget.X >= Node.Position.X ? 1 : -1, 1);
    }

    private void DoRichCatAIMove()
    {
        if (m_pShowRoomRichCatParent is not { m_pRoomRichCatPosArr: var points } parent)
            return;

        var drawn = Rand.Range(0, points.Count) + 1;
        // Tags count from 1. If the draw hits the current point, the next one is taken: of 4
        // points, 3 becomes 4 and 4 becomes 1.
        m_nCurPosTag = drawn == m_nCurPosTag ? drawn % points.Count + 1 : drawn;
        // The points are local to the parent, but the walker wants world positions. Each arrival
        // calls this method again.
        _walker.WalkTo(parent.Node.ToWorld(points[m_nCurPosTag - 1]), DoRichCatAIMove);
    }

    private void OnRichCatClickRemoveCall()
    {
        StopVisiting();
        m_pShowRoomRichCatParent = null;
        Node.Active = false;
    }

    private void StopVisiting()
    {
        HideTip();
        m_nRichCatShowRoomId = 0;
        _walker.Stop();
        Node.Get<Collider>().Enabled = false;
    }

    /// <summary>
    /// Hiding first also kills a wait that is still running, so every call starts the 5 seconds
    /// afresh.
    /// </summary>
    private void ShowTipLater()
    {
        HideTip();
        m_pRichCatTouchTipSeq = Tween.After(TipDelay, () => Node.Find(RoomRichCatLayout.TouchTip).Active = true, Node);
    }

    private void HideTip()
    {
        m_pRichCatTouchTipSeq?.Kill();
        Node.Find(RoomRichCatLayout.TouchTip).Active = false;
    }
}
