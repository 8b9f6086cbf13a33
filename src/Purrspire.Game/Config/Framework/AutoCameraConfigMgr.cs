/*
 * Loads the camera bands and hands out the list as read, in row order; choosing the band that fits
 * a screen is left to the caller.
 */
namespace Purrspire.Game.Config;

/// <summary>Reads the camera sizes for each band of screen ratios.</summary>
public sealed class AutoCameraConfigMgr : Singleton<AutoCameraConfigMgr>
{
    private List<AutoCameraConfigData> m_pAutoCameraConfigDataList = [];

    public void SetAutoCameraDataList(string path) => Read(TableFile.Load(path));

    public void Read(TableFile file) =>
        m_pAutoCameraConfigDataList = file.Rows().ConvertAll(row => new AutoCameraConfigData(row));

    public IReadOnlyList<AutoCameraConfigData> GetAutoCameraConfigDataList() => m_pAutoCameraConfigDataList;
}
