/*
 * Parses one box row: its look, its numbers for play, and the pool from which BoxCatConfigMgr
 * draws a customer when the box opens.
 */
namespace Purrspire.Game.Config;

/// <summary>One box cat and the customers it may hold.</summary>
public sealed class BoxCatConfigData(Row row) : TableRecord(row)
{
    public int Id { get; } = row["Id"].Int;
    public int NameId { get; } = row["Name"].Int;
    public int DescId { get; } = row["Desc"].Int;
    public int Rare { get; } = row["Rare"].Int;
    public string BoxUrl { get; } = row["BoxUrl"].Text;
    public int Type { get; } = row["Type"].Int;
    public string AnimRes { get; } = row["AnimRes"].Text;
    public string BoxAnm { get; } = row["BoxAnm"].Text;
    /// <summary>
    /// This list and the next come from the same DrawPool cell, column 0 being the cat id and
    /// column 1 its weight, so equal positions in the two belong together.
    /// </summary>
    public IReadOnlyList<int> PoolCatIds { get; } = row["DrawPool"].OptionalList().Column(0).Ints;
    public IReadOnlyList<int> PoolCatWeight { get; } = row["DrawPool"].OptionalList().Column(1).Ints;
    public int DrawTime { get; } = row["DrawTime"].Int;
    public float SpineScaleNum { get; } = row["Scale"].Float;
    public float MoveSpeed { get; } = row["MoveSpeed"].Float;
    public int ClickCount { get; } = row["ClickCount"].Int;
}
