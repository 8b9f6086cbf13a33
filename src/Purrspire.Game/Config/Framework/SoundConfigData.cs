namespace Purrspire.Game.Config;

/// <summary>One sound: its <see cref="SoundType"/> (the group id) and its clip's path.</summary>
public sealed class SoundConfigData(Row row) : TableRecord(row)
{
    public int SoundID { get; } = row["SoundID"].Int;
    public int groupID { get; } = row["groupID"].Int;
    public string SoundName { get; } = row["SoundName"].Text;
    public string SoundPath { get; } = row["SoundPath"].Text;
    public string SoundGroup { get; } = row["Group"].Text;
    public string SoundComment { get; } = row["Comment"].Text;
}
