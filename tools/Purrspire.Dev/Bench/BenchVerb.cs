using System.CommandLine;
using System.Diagnostics;

namespace Purrspire.Dev;

/// <summary>Measures the real game at 540 x 960: a fully built gym full of customers, on its busiest view.</summary>
internal sealed class BenchVerb : IVerb
{
    private const int Customers = 60;
    private const int WarmUpFrames = 1200;
    private const int GameFrames = 1800;
    private const int DrawnFrames = 240;
    private const float SimulatedSeconds = 300;

    public Command Create()
    {
        var command = new Command("bench", "Measure the speed of a busy gym against the aims");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        using var display = new OffscreenDisplay(0.5f);
        using var gym = Prepare(Customers, display);
        var view = gym.View;
        var game = MeasureGame(gym);
        var (floorMs, frameMs) = MeasureFrames(gym, display);
        using var crowded = Prepare(Customers * 4, display);
        Figure[] figures =
        [
            new("floor_ms", floorMs),
            new("frame_ms", frameMs),
            new("frame_ratio", frameMs / floorMs, AtMost: 3),
            new("game_ms", game.Ms, AtMost: 1.5),
            new("draw_calls", game.DrawCalls, AtMost: 30),
            new("alloc_bytes_per_frame", game.Bytes, AtMost: 512),
            new("scaling_4x", MeasureGame(crowded).Ms / game.Ms, AtMost: 4.5),
            new("sim_speed", MeasureSimulation(), AtLeast: 100),
        ];

        Array.ForEach(figures, Console.WriteLine);
        var missed = string.Join(", ", figures.Where(figure => !figure.MeetsAim).Select(figure => figure.Name));
        Console.WriteLine($"bench: {Customers} customers, {view}, {(missed == "" ? "all aims met" : "missed " + missed)}");
        return missed == "" ? 0 : 1;
    }

    private static BusyGym Prepare(int customers, IScreen screen)
    {
        var gym = new BusyGym(customers, screen);
        gym.ShowBusiestView();
        for (var frame = 0; frame < WarmUpFrames; frame++)
            gym.StepAndDraw();
        return gym;
    }

    /// <summary>The median time of an update with its draw list, the most draw calls, and the mean allocation.</summary>
    private static (double Ms, int DrawCalls, long Bytes) MeasureGame(BusyGym gym)
    {
        var (times, drawCalls) = (new double[GameFrames], 0);
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < GameFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            drawCalls = Math.Max(drawCalls, gym.StepAndDraw().Batches.Length);
            times[frame] = MsSince(start);
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        return (Median(times), drawCalls, bytes / GameFrames);
    }

    // Turn and turn about, so that whatever else the machine is doing weighs on both alike.
    private static (double FloorMs, double FrameMs) MeasureFrames(BusyGym gym, OffscreenDisplay display)
    {
        var (floor, floors, frames) = (OneQuad(), new double[DrawnFrames], new double[DrawnFrames]);
        for (var frame = 0; frame < DrawnFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            display.Show(floor);
            floors[frame] = MsSince(start);

            start = Stopwatch.GetTimestamp();
            display.Show(gym.StepAndDraw());
            frames[frame] = MsSince(start);
        }

        return (Median(floors), Median(frames));
    }

    private static double MeasureSimulation()
    {
        using var gym = new BusyGym(Customers, screen: null);
        var start = Stopwatch.GetTimestamp();
        gym.Play(SimulatedSeconds);
        return SimulatedSeconds * 1000 / MsSince(start);
    }

    private static DrawList OneQuad()
    {
        var list = new DrawList();
        list.Begin();
        list.Add(Art.Picture("map_sky"), Canvas.Screen, Color.White);
        list.End();
        return list;
    }

    private static double MsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);
}
