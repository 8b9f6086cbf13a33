namespace Purrspire.Game.MiniGame;

/// <summary>A racer: "ObjRole" travels along the track, and the rig under it keeps to a lane.</summary>
public abstract class MiniRunCat : Component
{
    private Lanes _lanes;
    private Vec2 pCenterPos;

    public bool m_bIsRunOver { get; protected set; }

    protected Node m_pObjRole { get; private set; } = null!;
    protected Node m_pObjStartPos { get; private set; } = null!;
    protected Rig m_pSpineRole { get; private set; } = null!;
    protected float pMoveSpeed { get; private set; }
    protected int m_nShowRoleLineTag { get; set; }

    /// <summary>1 forwards, -1 backwards. At 0 the cat keeps its place on the screen, whether or not the track scrolls.</summary>
    protected int m_nMovingState { get; set; }

    protected Vec2 ShownLanePos => pCenterPos + (0, _lanes[m_nShowRoleLineTag] - _lanes.CenterY);

    public void Stop() => m_nMovingState = 0;

    /// <summary>Freezes the cat in its stride, or lets it go on.</summary>
    public virtual void SetHeld(bool isHeld)
    {
        Enabled = !isHeld;
        m_pSpineRole.TimeScale = isHeld ? 0 : 1;
    }

    protected void SetUp(Lanes lanes, float moveSpeed)
    {
        (_lanes, pMoveSpeed) = (lanes, moveSpeed);
        m_pObjRole = Node.Find("ObjRole");
        m_pObjStartPos = Node.Find("ObjStartPos");
        m_pSpineRole = m_pObjRole.Find<Rig>("SpineRole");
        pCenterPos = m_pSpineRole.Node.LocalPosition;
    }

    protected void ResetTo(Node marker)
    {
        Stop();
        m_bIsRunOver = false;
        m_nShowRoleLineTag = Lanes.Center;
        m_pObjRole.At(marker.LocalPosition).KillTweens();
        m_pSpineRole.Node.At(pCenterPos).KillTweens();

        // Or the jump back, against the whole track, would count as running through every prop.
        m_pSpineRole.Node.Get<Collider>().Teleported();
    }

    protected override void Update() => m_pObjRole.LocalPosition += (m_nMovingState * pMoveSpeed * Time.Delta, 0);
}
