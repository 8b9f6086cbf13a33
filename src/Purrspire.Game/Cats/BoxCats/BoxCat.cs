/*
 * Moves one reusable box along a path and holds its state from one use to the next. InitObj runs
 * once to find its parts, then CreatFreeCustomer starts each use: it clears the last one, dresses
 * the box for its row and builds the path sequence. Taps and openings change its speed through
 * SetPace and line up their timed steps through NewSteps. A use ends in Free, and MainMapBoxCatMgr
 * is told separately by the caller.
 */
namespace Purrspire.Game.Cats;

/// <summary>A box on legs that crosses the forecourt until the player taps it open.</summary>
public sealed partial class BoxCat : Touch2DItem
{
    /// <summary>The direction from the path's first point to its last: rightwards.</summary>
    public const int Forward = 1;

    public const int Backward = 2;

    private const string WalkClip = "walk";
    private const float QuickInPace = 3;
    private const float QuickInSeconds = 1.3f;
    private const float HurryPace = 9;

    private Collider _collider = null!;
    private Rig _rig = null!;
    private Node _progress = null!;
    /// <summary>
    /// True from the start of a use until Free. GetFreeBoxCat hands out only boxes where it is
    /// false.
    /// </summary>
    private bool m_bIsUsed;
    private int m_nBoxCatDirection;
    private float m_fCatMoveSpeedRata;
    private Sequence? m_pMoveSeq;
    private Sequence? m_pClickSeq;
    private Tween? m_pQuickInSeq;

    /// <summary>The row of the box that this object is, or last was.</summary>
    public BoxCatConfigData m_pBoxCatConfigData { get; private set; } = null!;

    public BoxKind Kind => (BoxKind)m_pBoxCatConfigData.Type;
    public bool bBoxIsOpening { get; private set; }

    private static MainMapBoxCatMgr Boxes => MainMapBoxCatMgr.Inst;

    public BoxCat InitObj()
    {
        _collider = Node.Get<Collider>();
        _rig = Node.Find<Rig>("SpineBoxCat");
        _progress = Node.Find("ObjProgress");
        Node.Active = false;
        return this;
    }

    public bool IsUsed() => m_bIsUsed;

    /// <summary>Puts the box on the map and starts it along a path in its layer's units.</summary>
    public void CreatFreeCustomer(int boxCatId, IReadOnlyList<Vec2> pPosArr, int direction, bool isQickInBox)
    {
        // This stops tweens left from the last use. With an unknown id the box then simply stays
        // hidden and free.
        Free();
        if (BoxCatConfigMgr.Inst.GetBoxCatConfigDataByBoxCatId(boxCatId) is not { } row)
            return;

        (m_pBoxCatConfigData, m_nCurHp, m_nBoxCatDirection) = (row, row.ClickCount, direction);
        m_bIsUsed = m_bCanTouchState = _collider.Enabled = true;
        m_fCatMoveSpeedRata = Rand.Range(80, 120) / 100f;
        // Dress reads the direction to mirror the box, so it must follow the assignment above.
        Dress(row);
        Node.At(pPosArr[0]).Active = true;

        // Each leg lasts its length over the speed, so uneven legs are walked evenly: 6 units at
        // rate 1.2 and MoveSpeed 2 take 2.5 seconds.
        m_pMoveSeq = Tween.Sequence(Node).Then(OnBoxCatMoveEndCall);
        foreach (var (from, to) in pPosArr.Zip(pPosArr.Skip(1)))
            m_pMoveSeq.Append(Node.LocalMoveTo(to, Vec2.Distance(from, to) / (m_fCatMoveSpeedRata * row.MoveSpeed)).Linear());
        Walk(isQickInBox ? QuickInPace : 1);
        // This must come after Walk, whose SetPace kills any quick-entry tween.
        if (isQickInBox)
            m_pQuickInSeq = Tween.After(QuickInSeconds, () => SetPace(1), Node);
    }

    /// <summary>Hurries a walking box off the path.</summary>
    public void SetBoxCatMoveOutSpeed()
    {
        // A time scale of 0 means the box is flinching or opening, and hurrying it would break
        // that off.
        if (m_pMoveSeq is not { TimeScale: > 0 })
            return;

        Node.Find("SpriteShakeTag").Active = true;
        SetPace(HurryPace);
    }

    public void OnBoxCatMoveEndCall()
    {
        Free();
        Boxes.OnBoxCatRemoveCall(this, isMoveEnd: true);
    }

    public void ShowTouchTip() => Node.Find("ObjTouchTip").Active = true;

    public void HideTouchTip() => Node.Find("ObjTouchTip").Active = false;

    private void Dress(BoxCatConfigData row)
    {
        var skeleton = AllGameStaticRes.Inst.GetBoxCatSpineDataByName(row.AnimRes);
        Vec2 scale = (m_nBoxCatDirection == Backward ? -row.SpineScaleNum : row.SpineScaleNum, row.SpineScaleNum);
        _rig.Data = skeleton?.pSkeletonDataAsset;
        _rig.SetSkin(row.BoxAnm);
        _rig.Node.LocalScale = scale;

        // With no skeleton the tap box is empty, so the box walks but has no area to tap.
        var tapBox = skeleton?.AnimTouchSize ?? default;
        // The size takes the plain scale and the offset the signed one: mirroring must move the
        // tap area to the other side without making its width negative.
        _collider.Size = tapBox.Size * row.SpineScaleNum / Canvas.PixelsPerUnit;
        _collider.Offset = tapBox.Center * scale / Canvas.PixelsPerUnit;

        var top = _collider.Offset.Y + _collider.Size.Y / 2;
        _progress.At(0, top + 0.15f);
        Node.Find("SpriteShakeTag").At(0, top).Hidden();
        foreach (var bar in _progress.Children)
            bar.Active = false;
    }

    private void Walk(float pace)
    {
        _rig.Play(WalkClip, loop: true);
        SetPace(pace);
    }

    // A change of pace also ends a quick entry, which would otherwise set an opened box walking again.
    private void SetPace(float pace)
    {
        m_pQuickInSeq?.Kill();
        m_pMoveSeq?.TimeScale = pace;
        // A walking rig keeps step with the path: pace 3 at rate 1.2 plays at 3.6. A halted one
        // plays at 1 so that click and opening clips run normally.
        _rig.TimeScale = pace > 0 ? m_fCatMoveSpeedRata * pace : 1;
    }

    /// <summary>
    /// Dropping the unfinished steps matters when a box opens during a flinch, whose last step
    /// would set it walking again.
    /// </summary>
    private Sequence NewSteps()
    {
        m_pClickSeq?.Kill();
        return m_pClickSeq = Tween.Sequence(Node);
    }

    /// <summary>
    /// The config row is kept, so callers can still report the box to the manager afterwards.
    /// </summary>
    private void Free()
    {
        m_pMoveSeq?.Kill();
        m_pClickSeq?.Kill();
        m_pQuickInSeq?.Kill();
        m_nCurHp = 0;
        m_bIsUsed = m_bCanTouchState = m_bIsBoxCatClicked = bBoxIsOpening = false;
        Node.Active = false;
    }
}
