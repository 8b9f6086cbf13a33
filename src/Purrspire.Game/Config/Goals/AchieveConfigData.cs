/*
 * Parses one achievement row, splitting its Param cell into numbers and its Bonus cell into a
 * reward.
 */
namespace Purrspire.Game.Config;

/// <summary>One achievement.</summary>
public sealed class AchieveConfigData(Row row) : TableRecord(row)
{
    public int Id { get; } = row["Id"].Int;
    public int NameId { get; } = row["Name"].Int;
    public int DescId { get; } = row["Desc"].Int;
    public int Group { get; } = row["Group"].Int;
    public int Rank { get; } = row["Rank"].Int;
    public int Type { get; } = row["Type"].Int;
    public IReadOnlyList<int> Params { get; } = row["Param"].List().Ints;
    public string Icon { get; } = row["Icon"].Text;
    public string Frame { get; } = row["Frame"].Text;
    public string Metal { get; } = row["Metal"].Text;

    // The cell reads "type,id" or "type,id:count".
    public int RewardType { get; } = row["Bonus"].List()[0].Int;
    /// <summary>
    /// The part after the comma is split again: "1,5:20" gives type 1, id 5 and count 20, while
    /// "1,5" gives the same type and id with count 0.
    /// </summary>
    public int RewardId { get; } = row["Bonus"].List()[1].Part(0).Int;
    public int RewardNum { get; } = row["Bonus"].List()[1].List(':') is [_, var count, ..] ? count.Int : 0;
}
