namespace Purrspire.Game.Config;

/// <summary>One parameter that every analytics event carries.</summary>
public sealed class ZuvPublicConfigData(Row row) : TableRecord(row)
{
    public int Id { get; } = row["ID"].Int;
    public string ParaName { get; } = row["EvenetData"].Text;
    public int paraType { get; } = row["paraType"].Int;
}
