/*
 * Holds the default, largest and smallest view sizes for two kinds of camera. They start at
 * built-in values, which InitData replaces if a config row fits the screen. CmvCam.InitObj copies
 * them once, so InitData has to run before a camera is initialised for its sizes to count.
 */
namespace Purrspire.Game.Framework;

/// <summary>The camera sizes that suit the screen's shape.</summary>
public sealed class AutoCameraMgr : Singleton<AutoCameraMgr>
{
    private float m_fMainCameraDef = 8.5f;
    private float m_fMainCameraMax = 10.5f;
    private float m_fMainCameraMin = 6.5f;
    private float m_fSportCameraDef = 9;
    private float m_fSportCameraMax = 11;
    private float m_fSportCameraMin = 6;

    public float GetMainCameraDef() => m_fMainCameraDef;
    public float GetMainCameraMax() => m_fMainCameraMax;
    public float GetMainCameraMin() => m_fMainCameraMin;
    public float GetSportCameraDef() => m_fSportCameraDef;
    public float GetSportCameraMax() => m_fSportCameraMax;
    public float GetSportCameraMin() => m_fSportCameraMin;

    public void InitData()
    {
        // The table's bands are written for the whole-number ratio: 9:16 counts as 1.
        const int Ratio = Canvas.Height / Canvas.Width;
        // A band includes its lower bound but not its upper: at ratio 1, a band of 1 to 2 fits and
        // 0 to 1 does not.
        var row = AutoCameraConfigMgr.Inst.GetAutoCameraConfigDataList()
            .FirstOrDefault(row => row.AspectRatioBetterThan <= Ratio && Ratio < row.AspectRatioLessThan);
        if (row is null)
            return;

        (m_fMainCameraDef, m_fMainCameraMax, m_fMainCameraMin) = (row.MainCamDef, row.MainCamMax, row.MainCamMin);
        (m_fSportCameraDef, m_fSportCameraMax, m_fSportCameraMin) = (row.CamDef, row.CamMax, row.CamMin);
    }
}
