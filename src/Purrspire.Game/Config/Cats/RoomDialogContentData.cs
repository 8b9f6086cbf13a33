/*
 * Parses one spoken line; GroupId ties it to a talk's DialogGroupId, and Rank gives its place
 * among that group's lines.
 */
namespace Purrspire.Game.Config;

/// <summary>One line of a small talk.</summary>
public sealed class RoomDialogContentData(Row row) : TableRecord(row)
{
    public int GroupId { get; } = row["GroupId"].Int;
    public int Rank { get; } = row["Rank"].Int;
    public int LangageId { get; } = row["LanguageId"].Int;
    public int RightShowTag { get; } = row["RightSpine"].Int;
    public int LeftShowTag { get; } = row["LeftSpine"].Int;
}
