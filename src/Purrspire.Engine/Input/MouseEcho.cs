namespace Purrspire.Engine;

/// <summary>
/// Catches a click that the platform reports twice. Under X with its input extension, one press of a button can arrive as
/// two press and release pairs, a fraction of a millisecond apart: a button of the task panel would then claim a reward
/// and at once act again on the task behind it. No hand clicks that fast, so a press at the same place as the one before,
/// within <see cref="Window"/> of it, is an echo, and so is the release that follows it.
/// </summary>
public sealed class MouseEcho
{
    public static readonly TimeSpan Window = TimeSpan.FromMilliseconds(10);

    private TimeSpan? _lastPress;
    private Vec2 _lastPoint;
    private bool _isInEcho;

    /// <summary>Whether a press, at a time of the platform's own clock, only repeats the last one.</summary>
    public bool IsEchoedPress(TimeSpan at, Vec2 point)
    {
        _isInEcho = _lastPress is { } last && at - last < Window && at >= last && point == _lastPoint;
        if (!_isInEcho)
            (_lastPress, _lastPoint) = (at, point);
        return _isInEcho;
    }

    /// <summary>Whether a release belongs to an echoed press.</summary>
    public bool IsEchoedRelease()
    {
        var isEcho = _isInEcho;
        _isInEcho = false;
        return isEcho;
    }
}
