/*
 * Keeps the shop's groups and the items for sale as two separate lists, plus their texts. Read
 * replaces all three from one file. A group refers to its items by id, so a caller goes from a
 * group's GroupItemIds to GetShopItemConfigDataById to reach the items themselves.
 */
namespace Purrspire.Game.Config;

/// <summary>Reads the shop's groups and items.</summary>
public sealed class ShopConfigMgr : Singleton<ShopConfigMgr>
{
    public IReadOnlyList<ShopGroupConfigData> m_pShopGroupDataList { get; private set; } = [];
    public IReadOnlyList<ShopItemConfigData> m_pShopItemDataList { get; private set; } = [];
    public LanguageSheet m_pLangDataList { get; private set; } = LanguageSheet.Empty;

    public void SetShopDataList(string path) => Read(TableFile.Load(path));

    public void Read(TableFile file)
    {
        // Groups are put in order of Rank here, so readers need not sort them; the items below are
        // stored without a sort by their own Rank.
        m_pShopGroupDataList = file.Records("Main", row => new ShopGroupConfigData(row)).SortedByCarrying(group => group.Rank);
        m_pShopItemDataList = file.Records("Item", row => new ShopItemConfigData(row));
        m_pLangDataList = file.ReadLanguage("language", "Id");
    }

    public IReadOnlyList<ShopGroupConfigData> GetShopGroupDataList() => m_pShopGroupDataList;

    /// <summary>
    /// Can return null, so a caller that follows a group's ids must allow for an id without an
    /// item.
    /// </summary>
    public ShopItemConfigData? GetShopItemConfigDataById(int itemId) =>
        m_pShopItemDataList.FirstOrDefault(item => item.Id == itemId);

    /// <summary>The item with this product id. Most items have none, so an empty id must not match them.</summary>
    public ShopItemConfigData? GetShopItemConfigDataByAndroidSku(string? itemSku) =>
        string.IsNullOrEmpty(itemSku) ? null : m_pShopItemDataList.FirstOrDefault(item => item.AndroidPayId == itemSku);

    public string GetShopLangByLangId(int langId) => m_pLangDataList.Text(langId);
}
