namespace Purrspire.Game.Framework;

/// <summary>A map's camera: follows a target, zooms within limits and makes focus moves. It is on while its node is.</summary>
public sealed class CmvCam(Node target, CmvCamTouchControl? panSurface) : Component
{
    private const float FocusSeconds = 1;
    private const int FocusFrames = 30;
    private const float LogoZoomStep = 0.1f;

    private readonly CmvCamTouchControl? m_pCmvCamTouchControl = panSurface;
    private bool m_bIsInitObj;
    private bool m_bIsSlowChangeSize;
    private float m_fCmvCamSlowAidSize;
    private float m_fCmvCamSlowAddSize;

    public Vec2 pDefaultFlowPos { get; } = target.LocalPosition;
    public float fDefaultSize { get; private set; }
    public float fMaxSize { get; private set; }
    public float fMinSize { get; private set; }

    /// <summary>Half the height of the view in world units.</summary>
    public float m_fCmvCamSize => m_pVirtualCamera.Size;

    private Viewpoint m_pVirtualCamera => Node.Get<Viewpoint>();

    public CmvCam InitObj(CmvCamType cmvType)
    {
        if (m_bIsInitObj)
            return this;

        m_bIsInitObj = true;
        var sizes = AutoCameraMgr.Inst;
        (fDefaultSize, fMaxSize, fMinSize) = cmvType switch
        {
            CmvCamType.MainMap => (sizes.GetMainCameraDef(), sizes.GetMainCameraMax(), sizes.GetMainCameraMin()),
            CmvCamType.SportRoom => (sizes.GetSportCameraDef(), sizes.GetSportCameraMax(), sizes.GetSportCameraMin()),
            _ => (Camera.NaturalSize, Camera.NaturalSize, Camera.NaturalSize),
        };
        DefaultShow();
        return this;
    }

    /// <summary>Switches this camera on and makes it the one that the player pans and zooms.</summary>
    public void SwitchOn()
    {
        Node.Active = true;
        CmvCamMgr.Inst.pActiveCmvCam = this;
    }

    public void SwitchOff() => Node.Active = false;

    /// <summary>Lets the renderer get ready what this camera would show, before it is switched on.</summary>
    public void Foresee() => m_pVirtualCamera.Foresee();

    public float GetBorderScale() => m_fCmvCamSize / fMaxSize;

    public void SetOrthographicSize(float size) => m_pVirtualCamera.Size = size;

    public void AddCmvCamScale(float addSizeNum)
    {
        SetOrthographicSize(Math.Clamp(m_fCmvCamSize + addSizeNum, fMinSize, fMaxSize));

        // Zooming out at an edge would otherwise look past the art until the next drag.
        m_pCmvCamTouchControl?.KeepInside(this);
    }

    /// <summary>Centres the view on a world position at once.</summary>
    public void CamvShowPos(Vec2 pos) => target.Position = pos;

    public void OnCamvScaleTouchPos(Vec2 pos) => CamvShowPos(pos);

    /// <summary>
    /// Pans up or down at once, only as far as it takes to bring a world height between two margins of the screen, given
    /// in canvas pixels, and no further than the pan box lets it.
    /// </summary>
    public void ShowHeight(float y, float topMargin, float bottomMargin)
    {
        var unitsPerPixel = m_fCmvCamSize * 2 / Canvas.Height;
        var centre = target.Position;
        var (lowest, highest) = (centre.Y - m_fCmvCamSize + bottomMargin * unitsPerPixel,
            centre.Y + m_fCmvCamSize - topMargin * unitsPerPixel);
        CamvShowPos(centre + (0, y < lowest ? y - lowest : y > highest ? y - highest : 0));
        m_pCmvCamTouchControl?.KeepInside(this);
    }

    public void DefaultShow() => ShowDfaultSizeAndFocusPos(pDefaultFlowPos);

    /// <summary>The default size, centred on a position in the map's own units.</summary>
    public void ShowDfaultSizeAndFocusPos(Vec2 pos)
    {
        target.LocalPosition = pos;
        SetOrthographicSize(fDefaultSize);
    }

    public void MoveToDefaultOnLogoStart() => StartSlowChange(fDefaultSize, LogoZoomStep);

    public void OnGameGuideFocusStartCall(float aidForcusSize, Vec2 showPos, Action? afterFocusCallFunc) =>
        Focus(ToMap(showPos), fDefaultSize, aidForcusSize, afterFocusCallFunc);

    public void OnGameGuideEndFocusCall(Vec2 showPos, Action? afterFocusCallFunc) =>
        Focus(ToMap(showPos), m_fCmvCamSize, fDefaultSize, afterFocusCallFunc);

    public void OnGameGuideEndFocusCallWithoutMove(Vec2 showPos) => ShowDfaultSizeAndFocusPos(ToMap(showPos));

    /// <summary>A focus move that ends inside the pan borders of the size it zooms to.</summary>
    public void DoFucus(Vec2 showPos, float showSize, Action? afterFocusCallFunc)
    {
        m_pCmvCamTouchControl?.RefreshBorders(showSize / fMaxSize);
        var center = m_pCmvCamTouchControl?.GetJudegePos(ToMap(showPos)) ?? ToMap(showPos);
        Focus(center, m_fCmvCamSize, showSize, afterFocusCallFunc);
    }

    protected override void Update()
    {
        if (!m_bIsSlowChangeSize)
            return;

        var size = m_fCmvCamSize + m_fCmvCamSlowAddSize;
        m_bIsSlowChangeSize = (m_fCmvCamSlowAidSize - size) * m_fCmvCamSlowAddSize > 0;
        SetOrthographicSize(m_bIsSlowChangeSize ? size : m_fCmvCamSlowAidSize);
    }

    private Vec2 ToMap(Vec2 world) => target.Parent?.ToLocal(world) ?? world;

    private void Focus(Vec2 center, float fromSize, float toSize, Action? arrived)
    {
        StartSlowChange(toSize, (toSize - fromSize) / FocusFrames);
        target.LocalMoveTo(center, FocusSeconds).Then(arrived);
    }

    private void StartSlowChange(float toSize, float step) =>
        (m_bIsSlowChangeSize, m_fCmvCamSlowAidSize, m_fCmvCamSlowAddSize) = (true, toSize, step);
}
