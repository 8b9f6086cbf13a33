/*
 * Keeps the item table, the list of its ids and its texts. Read rebuilds them together, so the ids
 * match the items after a reload.
 */
namespace Purrspire.Game.Config;

/// <summary>Reads the items of the wallet.</summary>
public sealed class ItemConfigMgr : Singleton<ItemConfigMgr>
{
    public IReadOnlyList<ItemConfigData> m_pItemMainDataList { get; private set; } = [];
    public IReadOnlyList<int> pItemIds { get; private set; } = [];
    public LanguageSheet m_pLangDataList { get; private set; } = LanguageSheet.Empty;

    public void SetItemDataList(string path) => Read(TableFile.Load(path));

    public void Read(TableFile file)
    {
        m_pItemMainDataList = file.Records("main", row => new ItemConfigData(row));
        // Taken from the list just read, in the same order and with repeated ids kept.
        pItemIds = [.. m_pItemMainDataList.Select(item => item.Id)];
        m_pLangDataList = file.ReadLanguage("language", "Id");
    }

    /// <summary>
    /// Linear search; an unknown id gives null.
    /// </summary>
    public ItemConfigData? GetItemConfigDataByItemId(int itemId) => m_pItemMainDataList.FirstOrDefault(item => item.Id == itemId);

    public string GetItemLangByLangId(int langId) => m_pLangDataList.Text(langId);
}
