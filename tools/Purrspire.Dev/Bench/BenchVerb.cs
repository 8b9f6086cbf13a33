using System.CommandLine;
using System.Diagnostics;

namespace Purrspire.Dev;

/// <summary>
/// Measures the real game at 540 x 960 in each of its busiest scenes, with a fully built gym full of customers, and the
/// real executable from its start.
/// </summary>
internal sealed class BenchVerb : IVerb
{
    private const int Customers = 60;
    private const int WarmUpFrames = 600;
    private const int GameFrames = 1800;

    /// <summary>The two crowds take turns in blocks this long, so that caches stay warm within one and a busy machine weighs on both.</summary>
    private const int FramesPerTurn = 30;

    private const int DrawnFrames = 480;
    private const float SimulatedSeconds = 300;

    public Command Create()
    {
        var command = new Command("bench", "Measure the speed of a busy gym against the aims");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var measured = MeasureScenes();
        var columns = measured.Select(scene => scene.View).ToArray();
        Console.WriteLine($"{"",-24}{string.Concat(columns.Select(view => $"{view,12}"))}");
        List<Figure> worst = [];
        foreach (var name in measured[0].Figures.Select(figure => figure.Name))
        {
            var row = measured.Select(scene => scene.Figures.Single(figure => figure.Name == name)).ToArray();
            Console.WriteLine($"{name,-24}{string.Concat(row.Select(figure => $"{figure.Value,12:0.###}"))}");
            var worstAt = Array.IndexOf(row, row.MaxBy(figure => figure.AtLeast > 0 ? -figure.Value : figure.Value));
            worst.Add(row[worstAt] with { Scene = measured[worstAt].Name });
        }

        Console.WriteLine();
        worst.Add(RoomEntryBench.Measure());
        worst.AddRange(RealWindowBench.Measure());
        Array.ForEach([.. worst], Console.WriteLine);
        var missed = string.Join(", ", worst.Where(figure => !figure.MeetsAim).Select(figure => figure.Name));
        Console.WriteLine($"bench: {Customers} customers, {(missed == "" ? "all aims met" : "missed " + missed)}");
        return missed == "" ? 0 : 1;
    }

    private static List<(string Name, string View, Figure[] Figures)> MeasureScenes()
    {
        using var display = new OffscreenDisplay(0.5f);
        using var gym = new BusyGym(Customers, display);
        using var crowded = new BusyGym(Customers * 4, display);
        using var unseen = new BusyGym(Customers, screen: null);
        return [.. BenchScene.All.Select(scene =>
        {
            var view = scene.Enter(gym);
            scene.Enter(crowded);
            var (game, scaling) = MeasureGame(scene, gym, crowded);
            var (floorMs, frameMs, screens) = MeasureFrames(scene, gym, display);
            Figure[] figures =
            [
                new("floor_ms", floorMs),
                new("frame_ms", frameMs),
                new("frame_ratio", frameMs / floorMs, AtMost: scene.Name == "run" ? 3 : 2.5),
                new("screens", screens),
                new("game_ms", game.Ms, AtMost: 1.5),
                new("draw_calls", game.DrawCalls, AtMost: 30),
                new("alloc_bytes_per_frame", game.Bytes, AtMost: 512),
                new("scaling_4x", scaling, AtMost: 4.5),
                new("sim_speed", MeasureSimulation(scene, unseen), AtLeast: 100),
            ];
            return (scene.Name, view, figures);
        })];
    }

    /// <summary>
    /// The median time of an update with its draw list, the most draw calls and the mean allocation, and the median time
    /// with four times the customers over it.
    /// </summary>
    private static ((double Ms, int DrawCalls, long Bytes) Game, double Scaling) MeasureGame(
        BenchScene scene, BusyGym gym, BusyGym crowded)
    {
        var (times, crowdedTimes, drawCalls, bytes) = (new double[GameFrames], new double[GameFrames], 0, 0L);
        var kept = -1L;
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            DrawCalls(gym.StepAndDraw(), ref kept);
            crowded.StepAndDraw();
        }

        for (var turn = 0; turn < GameFrames; turn += FramesPerTurn)
        {
            for (var frame = turn; frame < turn + FramesPerTurn; frame++)
            {
                var (before, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
                drawCalls = Math.Max(drawCalls, DrawCalls(gym.StepAndDraw(), ref kept));
                times[frame] = MsSince(start);
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
                StayIn(scene, gym);
            }

            for (var frame = turn; frame < turn + FramesPerTurn; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                crowded.StepAndDraw();
                crowdedTimes[frame] = MsSince(start);
                StayIn(scene, crowded);
            }
        }

        var ms = Median(times);
        return ((ms, drawCalls, bytes / GameFrames), Median(crowdedTimes) / ms);
    }

    /// <summary>
    /// The draw calls that a renderer which keeps the still picture makes for a list, drawn after the one before: all its
    /// batches when its still layer is new, or else one for the copy of the picture and those of the batches over it.
    /// </summary>
    private static int DrawCalls(DrawList list, ref long keptVersion)
    {
        var batches = list.Batches.Length;
        if (list.StillBatches == 0)
            return batches;
        var made = list.StillVersion != keptVersion;
        keptVersion = list.StillVersion;
        return made ? batches : 1 + batches - list.StillBatches;
    }

    // Turn and turn about, so that whatever else the machine is doing weighs on both alike.
    private static (double FloorMs, double FrameMs, double Screens) MeasureFrames(
        BenchScene scene, BusyGym gym, OffscreenDisplay display)
    {
        var (floor, floors, frames, screens) = (OneQuad(), new double[DrawnFrames], new double[DrawnFrames], 0.0);
        for (var frame = 0; frame < DrawnFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            display.Show(floor);
            floors[frame] = MsSince(start);

            start = Stopwatch.GetTimestamp();
            display.Show(gym.StepAndDraw());
            frames[frame] = MsSince(start);
            screens += display.Renderer.ScreensPainted;
            StayIn(scene, gym);
        }

        return (Median(floors), Median(frames), screens / DrawnFrames);
    }

    /// <summary>Game seconds a second with nothing drawn, counted only while the scene shows.</summary>
    private static double MeasureSimulation(BenchScene scene, BusyGym gym)
    {
        var (played, ms) = (0f, 0.0);
        scene.Enter(gym);
        for (; played < SimulatedSeconds; played++)
        {
            StayIn(scene, gym);
            var start = Stopwatch.GetTimestamp();
            gym.Play(1);
            ms += MsSince(start);
        }

        return played * 1000 / ms;
    }

    /// <summary>A race ends, and then the next one starts; this is not measured.</summary>
    private static void StayIn(BenchScene scene, BusyGym gym)
    {
        gym.Game.Stage.MakeCurrent();
        if (!scene.IsShowing(gym))
            scene.Enter(gym);
    }

    public static DrawList OneQuad()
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
