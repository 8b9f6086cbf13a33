using Purrspire.Dev;
using SkiaSharp;
using Xunit.Abstractions;

namespace Purrspire.Game.Tests;

/// <summary>The renderer's kept picture of what stands still, against the same moment drawn whole and in order.</summary>
public sealed class StillPictureTests(ITestOutputHelper output)
{
    /// <summary>Long enough for the picture to have been kept, and for cats to have walked over what it holds.</summary>
    private const int Frames = 240;

    [LinuxFact]
    public void AFrameDrawnOverTheKeptPictureLooksAsOneDrawnWhole()
    {
        using var display = new OffscreenDisplay(0.5f);
        using var gym = new BusyGym(60, display);
        var whole = new DrawList { KeepsStill = false };
        foreach (var scene in BenchScene.All)
        {
            scene.Enter(gym);
            var (list, kept, made) = (gym.StepAndDraw(), 0, 0L);
            for (var frame = 0; frame < Frames; frame++)
            {
                var version = list.StillVersion;
                display.Show(list = gym.StepAndDraw());
                kept += display.Renderer.ShowedKept ? 1 : 0;
                made += list.StillVersion != version ? 1 : 0;
            }

            using var cached = Decode(display.CapturePng(list));
            var screens = display.Renderer.ScreensPainted;
            gym.Game.Stage.Draw(whole);
            using var inOrder = Decode(display.CapturePng(whole));
            var (most, pixels) = Difference(cached, inOrder);
            output.WriteLine($"{scene.Name}: kept in {kept} of {Frames} frames, made {made} times, {screens:0.00} screens against"
                + $" {display.Renderer.ScreensPainted:0.00}; {pixels} pixels differ, by at most {most}");

            // Drawn upside down and copied, a pixel may come out a level apart, as any change of order can make it.
            Assert.True(most <= 1, $"{scene.Name}: {pixels} pixels differ, by up to {most}");
            if (scene.Name != "run")
                Assert.True(kept > Frames / 2, $"{scene.Name}: the picture was kept in only {kept} frames");
        }
    }

    private static SKBitmap Decode(byte[] png) => SKBitmap.Decode(png);

    /// <summary>The largest difference in any channel of any pixel, and how many pixels differ at all.</summary>
    private static (int Most, int Pixels) Difference(SKBitmap a, SKBitmap b)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        var (most, pixels) = (0, 0);
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                var apart = Math.Max(Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)), Math.Abs(p.Blue - q.Blue));
                (most, pixels) = (Math.Max(most, apart), pixels + (apart > 0 ? 1 : 0));
            }
        }

        return (most, pixels);
    }
}
