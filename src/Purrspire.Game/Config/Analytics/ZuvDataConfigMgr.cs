/*
 * Loads two sheets of one file, events from "zuv" and shared parameters from "public". Lookups by
 * id scan the list and return the first match or null. SetZuvDataList also checks the events after
 * reading, which Read alone does not.
 */
namespace Purrspire.Game.Config;

/// <summary>Reads the names and parameters of the analytics events and attributes.</summary>
public sealed class ZuvDataConfigMgr : Singleton<ZuvDataConfigMgr>
{
    public IReadOnlyList<ZuvEventConfigData> m_pZuvEventDataList { get; private set; } = [];
    public IReadOnlyList<ZuvPublicConfigData> m_pZuvPublicDataList { get; private set; } = [];

    public void SetZuvDataList(string path)
    {
        Read(TableFile.Load(path));
        // A mismatch is only logged: the entry stays in the list, so lookups still return it.
        foreach (var entry in m_pZuvEventDataList.Where(entry => !entry.HasTypeForEachName))
            Log.Error($"zuv {entry.Id} 事件属性 和 属性值类型 数量不符");
    }

    public void Read(TableFile file)
    {
        m_pZuvEventDataList = file.Records("zuv", row => new ZuvEventConfigData(row));
        m_pZuvPublicDataList = file.Records("public", row => new ZuvPublicConfigData(row));
    }

    public ZuvEventConfigData? GetZuvEventConfigDataById(int id) => m_pZuvEventDataList.FirstOrDefault(entry => entry.Id == id);

    public ZuvPublicConfigData? GetZuvPublicConfigDataById(int id) => m_pZuvPublicDataList.FirstOrDefault(para => para.Id == id);
}
