namespace Purrspire.Game.Framework;

/// <summary>A map's pan surface: a drag moves the camera's target, as far as the view stays inside the pan box.</summary>
public sealed class CmvCamTouchControl(Node moveObj, Rect panBox) : Touch2DItem
{
    private readonly Node pMoveObj = moveObj;
    private readonly Vec2 m_pTopPos = panBox.Max;
    private readonly Vec2 m_pBottomPos = panBox.Min;
    private float m_fBorderx1;
    private float m_fBorderx2;
    private float m_fBordery1;
    private float m_fBordery2;

    // On the screen, not in the world: the world slides under the pointer with every move.
    private Vec2 m_pTouchLastPos;

    protected override bool m_bShouldBeTouchMove => true;

    public override void OnTouchDown(Vec2 worldPos)
    {
        m_pTouchLastPos = Camera.Main.WorldToScreen(worldPos);
        if (CmvCamMgr.Inst.pActiveCmvCam is { } camera)
            KeepInside(camera);
    }

    public override void OnTouchMove(Vec2 worldPos)
    {
        var delta = worldPos - Camera.Main.ScreenToWorld(m_pTouchLastPos);
        m_pTouchLastPos = Camera.Main.WorldToScreen(worldPos);
        MoveTo(pMoveObj.LocalPosition - delta);
    }

    public override void OnTouchEnd(Vec2 worldPos, bool isTouchSelItem) => MoveTo(pMoveObj.LocalPosition);

    /// <summary>The nearest position inside the current borders.</summary>
    public Vec2 GetJudegePos(Vec2 resPos) =>
        (MathF.Max(MathF.Min(resPos.X, m_fBorderx1), m_fBorderx2), MathF.Max(MathF.Min(resPos.Y, m_fBordery1), m_fBordery2));

    /// <summary>Works out the borders for a view that is the given share of the widest one.</summary>
    public void RefreshBorders(float borderScale)
    {
        var half = new Vec2(CmvCamMgr.Inst.GetCameraWidth(), CmvCamMgr.Inst.GetCameraHeith()) * borderScale / 2;
        (m_fBorderx1, m_fBordery1) = m_pTopPos - half;
        (m_fBorderx2, m_fBordery2) = m_pBottomPos + half;
    }

    public void KeepInside(CmvCam camera)
    {
        RefreshBorders(camera.GetBorderScale());
        MoveTo(pMoveObj.LocalPosition);
    }

    private void MoveTo(Vec2 position) => pMoveObj.LocalPosition = GetJudegePos(position);
}
