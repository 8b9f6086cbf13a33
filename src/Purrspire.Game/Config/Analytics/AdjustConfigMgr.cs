/*
 * Loads a table file and turns its rows, in order, into a list that each Read replaces whole.
 */
namespace Purrspire.Game.Config;

/// <summary>Reads the attribution events.</summary>
public sealed class AdjustConfigMgr : Singleton<AdjustConfigMgr>
{
    public IReadOnlyList<AdjustData> m_pAdjustDataList { get; private set; } = [];

    public void SetAdjustDataList(string path) => Read(TableFile.Load(path));

    public void Read(TableFile file) => m_pAdjustDataList = file.Rows().ConvertAll(row => new AdjustData(row));
}
