/*
 * Holds one photo row, converted on construction; PhotoConfigMgr groups these records by RoomId,
 * orders them by RoomRank and matches them on RoomLevel.
 */
namespace Purrspire.Game.Config;

/// <summary>The photo of one room level.</summary>
public sealed class PhotoConfigData(Row row) : TableRecord(row)
{
    public int RoomId { get; } = row["RoomId"].Int;
    public int RoomLevel { get; } = row["Level"].Int;
    public int RoomRank { get; } = row["Rank"].Int;
    public string NormalPic { get; } = row["Url"].Text;
    public string LockPic { get; } = row["LockedUrl"].Text;
    public int NameId { get; } = row["Name"].Int;
    public int DescId { get; } = row["Desc"].Int;
}
