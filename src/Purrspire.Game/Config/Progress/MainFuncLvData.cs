namespace Purrspire.Game.Config;

/// <summary>One step of an upgrade ladder, with the price of leaving it for the next.</summary>
public sealed class MainFuncLvData(Row row) : TableRecord(row)
{
    public int Id { get; } = row["Id"].Int;
    public int Level { get; } = row["Level"].Int;
    public long Param { get; } = row["Param"].Long;
    public int DescId { get; } = row["Desc"].Int;
    public int CostId { get; } = row["CostType"].Int;
    public int CostNum { get; } = row["Cost"].Int;
}
