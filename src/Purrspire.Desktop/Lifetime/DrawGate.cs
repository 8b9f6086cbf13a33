namespace Purrspire.Desktop;

/// <summary>
/// Which of the frames that the game steps are drawn: every one while the window has the keyboard focus, at most 30 a second
/// without it, and none while the system says that nobody can see the window. The game steps at its own rate all the same.
/// </summary>
public sealed class DrawGate(Func<bool> isHidden)
{
    /// <summary>
    /// The least time between two frames drawn while the window has no focus: 30 a second, with room for a step that comes a
    /// little early, which would otherwise wait for the next and draw 20.
    /// </summary>
    public static readonly TimeSpan UnfocusedInterval = TimeSpan.FromSeconds(1 / 30.0) - TimeSpan.FromMilliseconds(2);

    /// <summary>When a frame was last drawn, or found hidden without the focus.</summary>
    private TimeSpan? _lastDue;

    /// <summary>
    /// Whether to draw the frame just stepped, at a time on a steady clock. Without the focus, whether the window is hidden
    /// is asked only when a frame is due, at most 30 times a second, as asking may go to the display's server; a window
    /// found hidden is asked again when the next would be due. A window that has the keyboard is in front of the player,
    /// whatever a stale word from the system still says, and must not stay blank there.
    /// </summary>
    public bool Draws(TimeSpan now, bool focused)
    {
        if (!focused && _lastDue is { } last && now - last < UnfocusedInterval)
            return false;

        _lastDue = now;
        return focused || !isHidden();
    }
}
