/*
 * Parses one row of the device sheet into a read-only device. RoomPage, ListPos and Rank together
 * form the key by which DeviceConfigMgr finds a device in its place, while Id finds it directly.
 */
namespace Purrspire.Game.Config;

/// <summary>One device: one rank at one position of one room.</summary>
public sealed class DeviceConfigData(Row row) : TableRecord(row)
{
    public int Id { get; } = row["Id"].Int;
    public int DevType { get; } = row["DevType"].Int;
    public int NameId { get; } = row["Name"].Int;
    public int DescId { get; } = row["Desc"].Int;
    public int Rank { get; } = row["Rank"].Int;
    public int ListPos { get; } = row["ListPos"].Int;
    public int RoomPage { get; } = row["RoomPage"].Int;
    public int CostType { get; } = row["CostType"].Int;
    public long Cost { get; } = row["Cost"].Long;
    public int UnlockState { get; } = row["UnlockState"].Int;
    /// <summary>
    /// DeviceConfigMgr groups devices by this level to list what a level unlocks.
    /// </summary>
    public int PreLv { get; } = row["PreLv"].Int;
    public int AddIncome { get; } = row["AddIncome"].Int;
    public int AddPop { get; } = row["AddPop"].Int;
    /// <summary>
    /// Spaces are taken out of the whole cell before it is split, so they do not end up in the
    /// resource names.
    /// </summary>
    public IReadOnlyList<string> DeviceResArr { get; } = row["Url"].Without(' ').OptionalList().Texts;
    public string SmallUrl { get; } = row["SmallUrl"].Text;
    public string Icon { get; } = row["Icon"].Text;
    public int ShowInList { get; } = row["ShowInList"].Int;
    public int ShowIncome { get; } = row["ShowIncome"].Int;
}
