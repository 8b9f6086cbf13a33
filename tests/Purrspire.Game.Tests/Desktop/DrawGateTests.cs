using Purrspire.Desktop;

namespace Purrspire.Game.Tests;

/// <summary>The desktop's loop, played on a clock of its own that wakes a little late and works a while after each step.</summary>
public class DrawGateTests
{
    private const int Seconds = 10;

    private readonly ManualClock _clock = new(new DateTime(2030, 1, 1, 12, 0, 0));
    private readonly Stage _stage;
    private readonly Pacer _pacer;
    private readonly Random _jitter = new(7);
    private readonly List<TimeSpan> _drawnAt = [];
    private TimeSpan _now;
    private int _asked;
    private bool _hidden;

    public DrawGateTests()
    {
        _stage = new Stage(_clock, seed: 1);
        _pacer = new Pacer(_stage, _clock);
    }

    [Theory]
    [InlineData(true, 60)]
    [InlineData(false, 30)]
    public void TheGameStepsSixtyTimesASecondAndWithoutTheFocusDrawsThirtyOfThem(bool focused, int drawnASecond)
    {
        Play(focused, TimeSpan.FromSeconds(Seconds));

        Assert.InRange(_stage.Frame, 60 * Seconds - 1, 60 * Seconds + 1);
        Assert.InRange(_drawnAt.Count, drawnASecond * Seconds - 1, drawnASecond * Seconds + 1);
        if (!focused)
            Assert.All(_drawnAt.Zip(_drawnAt.Skip(1), (a, b) => b - a), gap => Assert.True(gap >= DrawGate.UnfocusedInterval));

        // Whether the window is hidden may take a trip to the display's server: asked only of a frame about to be drawn.
        Assert.Equal(focused ? 0 : _drawnAt.Count, _asked);
    }

    [Fact]
    public void AHiddenWindowDrawsNothingWithoutTheFocusAndDrawsAtOnceWhenItGetsIt()
    {
        _hidden = true;
        var gate = Play(focused: false, TimeSpan.FromSeconds(2));
        Assert.Empty(_drawnAt);
        Assert.InRange(_asked, 30 * 2 - 1, 30 * 2 + 1);

        // The system's word can be stale: a window with the keyboard is in front of the player.
        Play(focused: true, TimeSpan.FromSeconds(0.1), gate);
        Assert.InRange(_drawnAt.Count, 5, 7);
        Assert.True(_drawnAt[0] - TimeSpan.FromSeconds(2) < TimeSpan.FromSeconds(1 / 30.0));
    }

    /// <summary>Runs the loop as the desktop does: a step when one is due, then maybe a drawing, else a sleep until the next.</summary>
    private DrawGate Play(bool focused, TimeSpan span, DrawGate? gate = null)
    {
        gate ??= new DrawGate(() =>
        {
            _asked++;
            return _hidden;
        });
        var (end, last) = (_now + span, _now);
        while (_now < end)
        {
            var frames = _pacer.Advance(_now - last, _clock.Now + (_now - last));
            last = _now;
            if (frames > 0 && gate.Draws(_now, focused))
                _drawnAt.Add(_now);

            var work = frames > 0 ? TimeSpan.FromMilliseconds(_jitter.NextDouble() * 3) : TimeSpan.Zero;
            var sleep = frames > 0 ? TimeSpan.Zero : _pacer.UntilNextFrame + TimeSpan.FromMilliseconds(_jitter.NextDouble() * 1.5);
            _now += work + sleep + TimeSpan.FromMilliseconds(0.05);
        }

        return gate;
    }
}
