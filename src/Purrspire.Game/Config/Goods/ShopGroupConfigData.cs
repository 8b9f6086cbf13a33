/*
 * Parses one row of the shop's "Main" sheet into a read-only group.
 */
namespace Purrspire.Game.Config;

/// <summary>One shelf of the shop.</summary>
public sealed class ShopGroupConfigData(Row row) : TableRecord(row)
{
    public int Id { get; } = row["Id"].Int;
    public int Rank { get; } = row["Rank"].Int;
    public int Type { get; } = row["Type"].Int;
    public int TitleId { get; } = row["Title"].Int;
    public int TItleImg { get; } = row["TItleImg"].Int;
    public int DescId { get; } = row["Desc"].Int;
    /// <summary>
    /// Ids only: the items are looked up through ShopConfigMgr.GetShopItemConfigDataById, and
    /// nothing here checks that they exist.
    /// </summary>
    public IReadOnlyList<int> GroupItemIds { get; } = row["ShopItems"].List().Ints;
    public int ShowLevel { get; } = row["ShowLevel"].Int;
    public int HideLevel { get; } = row["HideLevel"].Int;
}
