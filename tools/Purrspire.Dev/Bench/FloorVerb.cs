using System.CommandLine;
using System.Diagnostics;

namespace Purrspire.Dev;

/// <summary>
/// A window that presents one full-screen picture 60 times a second through the game's own renderer: the least that showing
/// the game can cost, for the bench to measure the real window against.
/// </summary>
internal sealed class FloorVerb : IVerb
{
    private readonly Option<float> _seconds = new("--seconds") { DefaultValueFactory = _ => 10 };
    private readonly Option<string> _title = new("--title") { DefaultValueFactory = _ => GameWindow.Title };

    public Command Create()
    {
        var command = new Command("floor", "Present one full-screen picture at 60 frames a second, as the bench's floor") { _seconds, _title };
        command.Hidden = true;
        command.SetAction(result => Run(TimeSpan.FromSeconds(result.GetValue(_seconds)), result.GetValue(_title)!));
        return command;
    }

    private static int Run(TimeSpan span, string title)
    {
        _ = new Stage(new ManualClock(DateTime.Now), seed: 0);
        var list = BenchVerb.OneQuad();
        using var window = GameWindow.Open(title);
        var frame = TimeSpan.FromSeconds(Time.FrameSeconds);
        for (var shown = Stopwatch.StartNew(); shown.Elapsed < span;)
        {
            var next = shown.Elapsed + frame;
            window.PumpEvents();
            window.Renderer.Draw(list);
            window.Renderer.Present();
            var rest = next - shown.Elapsed;
            if (rest > TimeSpan.Zero)
                Thread.Sleep(rest);
        }

        Console.WriteLine("floor: done");
        return 0;
    }
}
