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
            var (list, kept, made, painted) = (gym.StepAndDraw(), 0, 0L, 0f);
            for (var frame = 0; frame < Frames; frame++)
            {
                var version = list.StillVersion;
                display.Show(list = gym.StepAndDraw());
                kept += display.Renderer.ShowedKept ? 1 : 0;
                made += list.StillVersion != version ? 1 : 0;
                painted += display.Renderer.ScreensPainted;
            }

            using var cached = Decode(display.CapturePng(list));
            var screens = display.Renderer.ScreensPainted;
            gym.Game.Stage.Draw(whole);
            using var inOrder = Decode(display.CapturePng(whole));
            var (most, pixels) = PictureDifference.Between(cached, inOrder);
            output.WriteLine($"{scene.Name}: kept in {kept} of {Frames} frames, made {made} times, {painted / Frames:0.00} screens a frame,"
                + $" {screens:0.00} in the last against"
                + $" {display.Renderer.ScreensPainted:0.00}; {pixels} pixels differ, by at most {most}");

            // Drawn upside down and copied, a pixel may come out a level apart, as any change of order can make it.
            Assert.True(most <= 1, $"{scene.Name}: {pixels} pixels differ, by up to {most}");
            // Behind the shop's window little stands still, and in a race the camera follows the runner.
            if (scene.Name is "room" or "map")
                Assert.True(kept > Frames / 2, $"{scene.Name}: the picture was kept in only {kept} frames");
        }
    }

    private static SKBitmap Decode(byte[] png) => SKBitmap.Decode(png);
}
