namespace Purrspire.Dev;

/// <summary>What one kill cost.</summary>
/// <param name="SecondsLost">The play since the last write; null when the game was still starting.</param>
/// <param name="Fault">What is wrong with the run or its save, if anything.</param>
internal sealed record Kill(TimeSpan Life, double? SecondsLost, string? Fault)
{
    public override string ToString() =>
        $"killed after {Life.TotalSeconds:0.00} s, {(SecondsLost is { } lost ? $"{lost:0.00} s lost" : "still starting")}, " +
        (Fault ?? "the save loads");
}
