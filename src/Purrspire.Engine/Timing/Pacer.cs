namespace Purrspire.Engine;

/// <summary>Keeps a stage in step with real time: sixty frames a second, whatever the display does.</summary>
/// <param name="clock">The stage's clock. It stands still during a pause, so that the game knows when that began.</param>
public sealed class Pacer(Stage stage, ManualClock clock)
{
    /// <summary>The most frames run in one go. A slower machine loses time rather than falling ever further behind.</summary>
    public const int MaxCatchUp = 8;

    /// <summary>A gap this long is no slow frame: the machine slept.</summary>
    private static readonly TimeSpan HugeGap = TimeSpan.FromSeconds(3);

    private double _framesOwed;

    /// <summary>A frame is due once half of it is owed. Waiting for all of it would miss refreshes of a fast display.</summary>
    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds((0.5 - _framesOwed) * Time.FrameSeconds);

    /// <summary>Resumes a paused stage and runs the frames that are due; returns how many.</summary>
    /// <param name="elapsed">Since the last call, on a steady clock. Such a clock may not count sleep; the date does.</param>
    public int Advance(TimeSpan elapsed, DateTime now)
    {
        if (elapsed > HugeGap || now - clock.Now > HugeGap)
            stage.Pause();
        clock.Now = now;
        _framesOwed = stage.IsPaused ? 1 : Math.Min(_framesOwed + elapsed.TotalSeconds / Time.FrameSeconds, MaxCatchUp);
        stage.Resume();

        // Rounding keeps a 60 Hz display at one frame a refresh, where cutting off would turn its jitter into 0s and 2s.
        var frames = (int)Math.Round(_framesOwed);
        _framesOwed -= frames;
        for (var i = 0; i < frames; i++)
            stage.Step();
        return frames;
    }
}
