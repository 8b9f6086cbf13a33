/*
 * Turns one table row into a track reward, with the Type it is grouped by and the Weight it is
 * drawn with. The Param cell packs reward type, id and count in that order.
 */
namespace Purrspire.Game.Config;

/// <summary>One reward that can lie on the run's track.</summary>
public sealed class MiniGameRunDotRewardData(Row row) : TableRecord(row)
{
    public int Id { get; } = row["Id"].Int;
    public string PicPath { get; } = row["Url"].Text;
    public int Type { get; } = row["Type"].Int;
    public int RewardType { get; } = row["Param"].OptionalInt(0);
    public int RewardId { get; } = row["Param"].OptionalInt(1);
    public int RewardNum { get; } = row["Param"].OptionalInt(2);
    public int Weight { get; } = row["weight"].Int;
}
