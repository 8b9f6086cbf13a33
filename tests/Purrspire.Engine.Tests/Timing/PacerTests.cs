/*
 * Checks how Pacer turns the irregular passing of real time into stage frames at sixty a second.
 * Each call to Advance takes the time elapsed and the current date, runs the frames that are due
 * on the stage and returns their number. The tests play the display loop themselves, so no real
 * time passes.
 */
namespace Purrspire.Engine.Tests;

public class PacerTests
{
    private static readonly DateTime Noon = new(2030, 1, 1, 12, 0, 0);

    private readonly ManualClock _clock = new(Noon);
    private readonly Stage _stage;
    private readonly Pacer _pacer;

    public PacerTests()
    {
        _stage = new Stage(_clock, seed: 1);
        _pacer = new Pacer(_stage, _clock);
    }

    /// <summary>
    /// At 30 Hz each refresh owes two frames. At 2 Hz it owes 30, but a single call stops at
    /// MaxCatchUp. A TimeSpan holds whole ticks, so 144 refreshes add up to slightly less than a
    /// second and must still give 60 frames.
    /// </summary>
    [Theory]
    [InlineData(144, 60)]
    [InlineData(30, 60)]
    [InlineData(2, 2 * Pacer.MaxCatchUp)]
    public void ASecondRunsSixtyFramesUnlessTheMachineIsFarTooSlow(int refreshRate, int frames)
    {
        var refresh = TimeSpan.FromSeconds(1.0 / refreshRate);
        for (var i = 0; i < refreshRate; i++)
            _pacer.Advance(refresh, _clock.Now + refresh);

        Assert.Equal(frames, _stage.Frame);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(120)]
    [InlineData(240)]
    public void PicturesReachTheDisplayAtEvenIntervals(int refreshRate)
    {
        const double Oversleep = 0.0002, Work = 0.002;
        var (last, now) = (0.0, 0.0);
        List<int> shownAt = [];
        while (now < 2)
        {
            var frames = _pacer.Advance(TimeSpan.FromSeconds(now - last), _clock.Now);
            last = now;
            // A picture shows at the first refresh after its work is done: begun at 0.0102 s on
            // 120 Hz it is ready at 0.0122 s and shows at refresh 2. The loop then wakes just
            // after that refresh, or after UntilNextFrame if no frame ran.
            if (frames > 0)
                shownAt.Add((int)Math.Ceiling((now + Work) * refreshRate));
            now = Oversleep + (frames > 0 ? (double)shownAt[^1] / refreshRate : now + _pacer.UntilNextFrame.TotalSeconds);
        }

        // The first two gaps are left out to let the pacing settle.
        Assert.Equal([refreshRate / 60], shownAt.Zip(shownAt.Skip(1), (a, b) => b - a).Skip(2).Distinct());
    }

    [Fact]
    public void SleepIsAPauseDatedBeforeItAndAResumeDatedAfter()
    {
        var events = new List<(string, DateTime)>();
        _stage.Paused += () => events.Add(("paused", Time.Now));
        _stage.Resumed += () => events.Add(("resumed", Time.Now));

        // Only 16 ms elapsed while the date jumped two hours, and that disagreement is what marks
        // a sleep.
        _pacer.Advance(TimeSpan.FromMilliseconds(16), Noon.AddHours(2));

        Assert.Equal([("paused", Noon), ("resumed", Noon.AddHours(2))], events);
    }
}
