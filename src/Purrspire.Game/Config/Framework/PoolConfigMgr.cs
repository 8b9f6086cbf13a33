/*
 * Reads the pool table and splits its entries by AddType into two lists, type 0 and type 1, each
 * in row order and replaced on every read.
 */
namespace Purrspire.Game.Config;

/// <summary>Reads what the object pool holds.</summary>
public sealed class PoolConfigMgr : Singleton<PoolConfigMgr>
{
    private const int GameWide = 0;
    private const int EveryScene = 1;

    private List<PoolObjectConfigData> m_pAllGamePoolObjectDataList = [];

    public IReadOnlyList<PoolObjectConfigData> m_pEveryScenePoolObjectDataList { get; private set; } = [];

    public void SetPoolObjectDataList(string path) => Read(TableFile.Load(path));

    public void Read(TableFile file)
    {
        var entries = file.Rows().ConvertAll(row => new PoolObjectConfigData(row));
        // An entry with another AddType lands in neither list, so a new type needs its own filter
        // here.
        m_pAllGamePoolObjectDataList = entries.FindAll(entry => entry.AddType == GameWide);
        m_pEveryScenePoolObjectDataList = entries.FindAll(entry => entry.AddType == EveryScene);
    }

    public IReadOnlyList<PoolObjectConfigData> GetAllGamePoolObjectDataList() => m_pAllGamePoolObjectDataList;
}
