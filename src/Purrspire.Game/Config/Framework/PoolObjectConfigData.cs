namespace Purrspire.Game.Config;

/// <summary>One pooled template and how many of it are made in advance.</summary>
public sealed class PoolObjectConfigData(Row row) : TableRecord(row)
{
    public int Id { get; } = row["Id"].Int;
    public string KeyName { get; } = row["KeyName"].Text;
    public int DefaultCount { get; } = row["DefaultCount"].Int;
    public int AddType { get; } = row["AddType"].Int;
    public string ResourcePath { get; } = row["ResourcePath"].Text;
}
