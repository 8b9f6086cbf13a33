/*
 * Parses one row of the "gridUnlock" sheet into a read-only board cell with its starting state and
 * unlock terms.
 */
namespace Purrspire.Game.Config;

/// <summary>One cell of the merge board.</summary>
public sealed class MergeBoxGridConfigData(Row row) : TableRecord(row)
{
    public int Id { get; } = row["Id"].Int;
    public int DefaultUnlockState { get; } = row["UnlockAtStart"].Int;
    public int UnlockTitleId { get; } = row["Title"].Int;
    public int UnlockDescId { get; } = row["Desc"].Int;
    public int UnlockLv { get; } = row["UnlockLevel"].Int;
    /// <summary>
    /// Despite the column's name, this is kept as an item id, with UnlockItemNum as the amount.
    /// </summary>
    public int UnlockItemId { get; } = row["UnlockPriceType"].Int;
    public int UnlockItemNum { get; } = row["UnlockPrice"].Int;
}
