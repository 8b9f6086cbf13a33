namespace Purrspire.Game.Framework;

/// <summary>Knows the camera of the view on screen, and the world size that pan borders take the screen to be.</summary>
public sealed class CmvCamMgr : Singleton<CmvCamMgr>
{
    private float m_fCameraHeight;
    private float m_fCameraWidth;

    public CmvCam? pActiveCmvCam
    {
        get => field.OrNull();
        set;
    }

    public float GetCameraWidth() => m_fCameraWidth;

    public float GetCameraHeith() => m_fCameraHeight;

    public void InitBaseData()
    {
        m_fCameraHeight = Canvas.Height / Canvas.PixelsPerUnit;
        m_fCameraWidth = (float)Canvas.Width / Canvas.Height * m_fCameraHeight;
    }
}
