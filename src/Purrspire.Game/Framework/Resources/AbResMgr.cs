namespace Purrspire.Game.Framework;

/// <summary>Opens the asset archives and loads single assets from them.</summary>
public sealed class AbResMgr : Singleton<AbResMgr>
{
    public const int BesideTheGame = 1;

    public int m_nResGetType { get; set; }

    public void LoadGameMainSceneAB()
    {
        // TODO(framework): open the archives, once the engine has them.
    }
}
