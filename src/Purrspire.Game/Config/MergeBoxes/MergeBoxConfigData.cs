/*
 * Parses one row of the box sheet into a read-only merge box with its normal drops and the drops
 * of particular openings. Both use ReadDrops, which reads pairs of draw count and pool id, and
 * GetDropDatas chooses between them by opening number. The pool ids lead to MergeBoxConfigMgr's
 * reward pools.
 */
namespace Purrspire.Game.Config;

/// <summary>One kind of merge box.</summary>
public sealed class MergeBoxConfigData(Row row) : TableRecord(row)
{
    public int Id { get; } = row["Id"].Int;
    public int TitleId { get; } = row["Title"].Int;
    public int DescId { get; } = row["Desc"].Int;
    public int Lv { get; } = row["Level"].Int;
    public int Rare { get; } = row["Rare"].Int;
    public int TimeCost { get; } = row["TimeCost"].Int;
    public IReadOnlyList<MergeBoxDropTimesData> NormalDropDatas { get; } = ReadDrops(row["DropPool"].Without('{', '}'));
    public int AbleToDouble { get; } = row["AbleToDouble"].Int;

    /// <summary>What replaces the normal drops at the first, second, ... opening.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<MergeBoxDropTimesData>> SpecialDropDataDic { get; } =
        row["SpDropPool"].Without('{', '}').List(';').Index()
            .Where(segment => !segment.Item.IsEmpty)
            .ToDictionary(segment => segment.Index + 1, segment => ReadDrops(segment.Item));

    public string Icon { get; } = row["Icon"].Text;
    public string OpenPic { get; } = row["Url"].Text;
    public int MergeRst { get; } = row["MergeRst"].Int;
    public int AbleToOpen { get; } = row["AbleToOpen"].Int;
    public int SellPrice { get; } = row["SellPrice"].Int;
    public int SkipPerMinCost { get; } = row["SkipPerMinCost"].Int;

    /// <summary>
    /// Counts openings from 1. If only openings 1 and 3 have special drops, 2 and 4 use the normal
    /// ones, and so does 0.
    /// </summary>
    public IReadOnlyList<MergeBoxDropTimesData> GetDropDatas(int openTimes) =>
        SpecialDropDataDic.GetValueOrDefault(openTimes, NormalDropDatas);

    /// <summary>
    /// The first part is the number of draws and the second the pool, in that order.
    /// </summary>
    private static IReadOnlyList<MergeBoxDropTimesData> ReadDrops(Cell cell) =>
        [.. cell.List().Select(drop => new MergeBoxDropTimesData(drop.Part(0).Int, drop.Part(1).Int))];
}
