/*
 * Moves a shown number towards its target as Advance is fed the passing time, and hands each new
 * value to the draw callback.
 */
namespace Purrspire.Game.Economy;

/// <summary>A figure that climbs to its target in about five steps, ten a second.</summary>
internal sealed class CountUp(Action<long> draw)
{
    private const float StepSeconds = 0.1f;
    private const int Steps = 5;

    private long _shown;
    private long _target;
    private long _step;
    private float _gathered;
    private bool _isRunning;

    public void Snap(long value)
    {
        (_shown, _gathered, _isRunning) = (value, 0, false);
        draw(value);
    }

    /// <summary>
    /// From 100 to 112 the step is 2, so it draws 102 to 110 and snaps to 112 at the sixth step. A
    /// lower target gets step 1 and is snapped to at the first.
    /// </summary>
    public void RunTo(long target) => (_target, _step, _isRunning) = (target, Math.Max(1, (target - _shown) / Steps), true);

    public void Advance(float seconds)
    {
        if (!_isRunning || (_gathered += seconds) < StepSeconds)
            return;

        _gathered -= StepSeconds;
        _shown += _step;
        if (_shown < _target)
            draw(_shown);
        else
            Snap(_target);
    }
}
