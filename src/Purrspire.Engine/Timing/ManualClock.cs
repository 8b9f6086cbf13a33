namespace Purrspire.Engine;

/// <summary>A wall clock that moves only when told to.</summary>
public sealed class ManualClock(DateTime start) : IWallClock
{
    public DateTime Now { get; set; } = start;

    public void Advance(TimeSpan span) => Now += span;
}
