namespace Purrspire.Game.Config;

/// <summary>Keeps the place of global settings in the load order. Every setting lives in its own feature's table.</summary>
public sealed class GlobleConfigMgr : Singleton<GlobleConfigMgr>
{
    public void SetGlobleDataList(string path)
    {
        // There is no such file to open.
    }
}
