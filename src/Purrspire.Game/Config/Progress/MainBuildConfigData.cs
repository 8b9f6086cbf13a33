/*
 * Holds one row of the main map's building table, each cell converted on construction so that a
 * bad one stops the load; MainBuildConfigMgr sorts these records by BuildRank and finds them by
 * Id.
 */
namespace Purrspire.Game.Config;

/// <summary>One building of the main map.</summary>
public sealed class MainBuildConfigData(Row row) : TableRecord(row)
{
    public int Id { get; } = row["Id"].Int;
    public int BuildType { get; } = row["Type"].Int;
    public int DefaultUnlockState { get; } = row["IsUnlock"].Int;
    public int NameId { get; } = row["Name"].Int;
    public int DesdId { get; } = row["Desc"].Int;
    public int BuildRank { get; } = row["Rank"].Int;
    public int TagName { get; } = row["TagName"].Int;
    public string IconRes { get; } = row["IconUrl"].Text;
    public int CostType { get; } = row["CostType"].Int;
    public int CostNum { get; } = row["Cost"].Int;
    public int NeedLv { get; } = row["PreLv"].Int;
}
