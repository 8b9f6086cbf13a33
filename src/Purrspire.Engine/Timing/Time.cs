namespace Purrspire.Engine;

/// <summary>The current stage's clocks.</summary>
public static class Time
{
    /// <summary>Seconds in a frame. Logic steps at 60 Hz whatever the display does.</summary>
    public const float FrameSeconds = 1f / 60;

    /// <summary>Seconds between two calls of <see cref="Component.FixedUpdate"/>.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>Slack for sums of frame times, so that thirty frames count as half a second.</summary>
    internal const double Slack = 1e-5;

    /// <summary>Seconds that the running frame covers.</summary>
    public static float Delta => Stage.Current.Delta;

    /// <summary>Seconds of frames run since the stage was made.</summary>
    public static double Elapsed => Stage.Current.Elapsed;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Stage.Current.Clock.Now;
}
