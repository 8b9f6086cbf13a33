namespace Purrspire.Game.Framework;

/// <summary>Opens the asset archives and loads single assets from them by name.</summary>
public sealed class AbResMgr : Singleton<AbResMgr>
{
    /// <summary>The archives lie in the game's content folder, and misses are logged.</summary>
    public const int BesideTheGameLogged = 0;

    public const int BesideTheGame = 1;

    /// <summary>The archives lie inside the installed package.</summary>
    public const int InsideThePackage = 2;

    private static readonly string[] MainSceneArchives =
    [
        "achievesprites", "boxcatskereses", "caticon", "catskereses", "challengetask", "devicetags", "functags", "itemtags",
        "mainbuildtags", "mergeboxicons", "roomdevices", "roomphotos", "shopform", "tasktags", AllGameStaticRes.Archive,
        "getitempathtags",
    ];

    private readonly Dictionary<string, AssetArchive?> ab_Dic = [];

    /// <summary>Where the archives lie, as the host says before any is opened.</summary>
    public int m_nResGetType { get; set; }

    private ContentStore Source => field ??= m_nResGetType == InsideThePackage
        ? new ContentStore(ContentStore.Current.Root + "!assets")
        : ContentStore.Current;

    public void LoadGameMainSceneAB()
    {
        foreach (var name in MainSceneArchives)
            LoadInstallTimeAssetBundle(name);
    }

    /// <summary>The <see cref="Picture"/> or <see cref="RigData"/> of that name in that archive, if there is one.</summary>
    public T? LoadInstallTimeAsset<T>(string bundleName, string resName) where T : class
    {
        if (LoadInstallTimeAssetBundle(bundleName) is not { } archive)
        {
            LogAB($"未加载到指定得名称的AB资源===>path={Source.Root} ABName={bundleName}, resName={resName}", "#00B4FF");
            return null;
        }

        if (typeof(T) == typeof(RigData))
            return Source.Rigs.TryGetValue(resName, out var rig) && rig.Archive == bundleName ? rig as T : null;
        return archive.Pictures.GetValueOrDefault(resName) as T;
    }

    /// <summary>What builds an archive's object template. Templates are written in code, so the archive need not open.</summary>
    public Func<Node>? LoadGameObj(string abName, string resName)
    {
        var template = Templates.Load(abName, resName);
        if (template is null)
            Log.Error($"加载{abName}的预制体资源 {resName}为空====>");
        return template;
    }

    private AssetArchive? LoadInstallTimeAssetBundle(string assetBundleName)
    {
        if (!ab_Dic.TryGetValue(assetBundleName, out var archive))
            ab_Dic[assetBundleName] = archive = Source.Archives.GetValueOrDefault(assetBundleName);
        return archive;
    }

    private void LogAB(string info, string color)
    {
        if (m_nResGetType == BesideTheGameLogged)
            Log.Info($"<color={color}>{info}</color>");
    }
}
