namespace Purrspire.Game.Config;

/// <summary>The name of what stands at a room position, whatever its rank.</summary>
public sealed class DeviceTypeName(Row row) : TableRecord(row)
{
    public int Type { get; } = row["Type"].Int;
    public int Page { get; } = row["Page"].Int;
    public int Pos { get; } = row["Pos"].Int;
    public int TypeNameId { get; } = row["Name"].Int;
}
