/*
 * Parses one story row; CatConfigMgr gathers the rows by CatId, which is read from the GroupId
 * column, and orders them by Id.
 */
namespace Purrspire.Game.Config;

/// <summary>One line of a cat's story.</summary>
public sealed class CatDialogData(Row row) : TableRecord(row)
{
    public int CatId { get; } = row["GroupId"].Int;
    public int Id { get; } = row["Id"].Int;
    public int LanguageId { get; } = row["languageId"].Int;
    public int LeftSpine { get; } = row["LeftSpine"].Int;
    public int RightSpine { get; } = row["RightSpine"].Int;
}
