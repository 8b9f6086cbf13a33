namespace Purrspire.Game.Config;

/// <summary>One band of the gold-pack balance, with the box cats drawn in it at middle, low and high levels.</summary>
public sealed class BoxCreatRataConfigData(Row row) : TableRecord(row)
{
    public int Id { get; } = row["Id"].Int;
    public float MinGoldPack { get; } = row["MinGoldPack"].Hundredths;
    public float MaxGoldPack { get; } = row["MaxGoldPack"].Hundredths;
    public IReadOnlyList<int> PoolBoxIds { get; } = row["DrawPool"].List().Column(0).Ints;
    public IReadOnlyList<int> PoolBoxWeight { get; } = row["DrawPool"].List().Column(1).Ints;
    public IReadOnlyList<int> LowPoolBoxIds { get; } = row["LowLevelDrawPool"].List().Column(0).Ints;
    public IReadOnlyList<int> LowPoolBoxWeight { get; } = row["LowLevelDrawPool"].List().Column(1).Ints;
    public IReadOnlyList<int> HightPoolBoxIds { get; } = row["HighLevelDrawPool"].List().Column(0).Ints;
    public IReadOnlyList<int> HightPoolBoxWeight { get; } = row["HighLevelDrawPool"].List().Column(1).Ints;
}
