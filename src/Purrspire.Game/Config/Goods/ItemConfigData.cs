/*
 * Parses one row of the item sheet into a read-only item, whose name and description are held as
 * ids rather than as text.
 */
namespace Purrspire.Game.Config;

/// <summary>One item of the wallet.</summary>
public sealed class ItemConfigData(Row row) : TableRecord(row)
{
    public int Id { get; } = row["Id"].Int;
    public int ItemNameId { get; } = row["ItemName"].Int;
    public int ItemDescId { get; } = row["ItemDesc"].Int;
    public string ItemIcon { get; } = row["ItemIcon"].Text;
    public int Rank { get; } = row["Rank"].Int;
    public int Page { get; } = row["Page"].Int;
    public int Type { get; } = row["Type"].Int;
    public int Rare { get; } = row["Rare"].Int;
    public int Func { get; } = row["Func"].Int;
    /// <summary>
    /// Stays raw text next to the integer Func, so code that uses it has to parse it.
    /// </summary>
    public string FuncValue { get; } = row["FuncValue"].Text;
    public int Goto { get; } = row["Goto"].Int;
    public int GotoMiniGame { get; } = row["GotoMiniGame"].Int;
}
