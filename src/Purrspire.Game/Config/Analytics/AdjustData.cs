/*
 * Holds one event row and derives a display price from its Recharge amount.
 */
namespace Purrspire.Game.Config;

/// <summary>One attribution event.</summary>
public sealed class AdjustData(Row row) : TableRecord(row)
{
    public int ID { get; } = row["ID"].Int;
    public string EventNam { get; } = row["EventNam"].Text;
    public int IseventTrack { get; } = row["IseventTrack"].Int;
    public string Token { get; } = row["Token"].Text;
    public int Recharge { get; } = row["Recharge"].Int;

    /// <summary>
    /// Recharge counts hundredths, so 123456 becomes "1,234.56"; the invariant culture keeps these
    /// separators whatever the device's language.
    /// </summary>
    public string RechargePrice => (Recharge / 100m).ToString("N2", CultureInfo.InvariantCulture);
}
