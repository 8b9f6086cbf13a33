/*
 * Parses one row into the bounds of a ratio band and two sets of default, largest and smallest
 * camera sizes.
 */
namespace Purrspire.Game.Config;

/// <summary>The camera sizes for one band of screen ratios.</summary>
public sealed class AutoCameraConfigData(Row row) : TableRecord(row)
{
    /// <summary>
    /// Ratios are written in hundredths and sizes in tenths: 178 stands for 1.78, and 55 for 5.5.
    /// </summary>
    public float AspectRatioBetterThan { get; } = row["AspectRatioBetterThan"].Hundredths;
    public float AspectRatioLessThan { get; } = row["AspectRatioLessThan"].Hundredths;
    public float MainCamDef { get; } = row["MainCamDef"].Tenths;
    public float MainCamMax { get; } = row["MainCamMax"].Tenths;
    public float MainCamMin { get; } = row["MainCamMin"].Tenths;
    public float CamDef { get; } = row["CamDef"].Tenths;
    public float CamMax { get; } = row["CamMax"].Tenths;
    public float CamMin { get; } = row["CamMin"].Tenths;
}
