namespace Purrspire.Game.Config;

/// <summary>The name of an album group.</summary>
public sealed class CatGroupNameData(Row row) : TableRecord(row)
{
    public int Id { get; } = row["GroupId"].Int;
    public int LangId { get; } = row["languageId"].Int;
}
