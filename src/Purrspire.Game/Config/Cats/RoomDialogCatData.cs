/*
 * Parses one talk row: its room, the level, cats and devices it depends on, and the DialogGroupId
 * that leads to its lines.
 */
namespace Purrspire.Game.Config;

/// <summary>One small talk: where and when it can happen, and its reward.</summary>
public sealed class RoomDialogCatData(Row row) : TableRecord(row)
{
    public int Id { get; } = row["Id"].Int;
    public int RoomId { get; } = row["Room"].Int;
    public int PreLv { get; } = row["Level"].Int;
    public IReadOnlyList<int> PreCatIds { get; } = row["PreCat"].OptionalList().Ints;
    public IReadOnlyList<int> PreDeviceIds { get; } = row["PreDevice"].OptionalList().Ints;
    public int ShowCatId { get; } = row["CatId"].Int;
    public int DialogGroupId { get; } = row["DialogId"].Int;
    /// <summary>
    /// Bonus packs the item id first and its count second.
    /// </summary>
    public int RewardItemId { get; } = row["Bonus"].OptionalInt(0);
    public int RewardItemNum { get; } = row["Bonus"].OptionalInt(1);
}
