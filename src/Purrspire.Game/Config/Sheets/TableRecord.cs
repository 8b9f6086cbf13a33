namespace Purrspire.Game.Config;

/// <summary>What was read from one row of a table.</summary>
public abstract class TableRecord(Row row)
{
    public Row Source { get; } = row;
}
