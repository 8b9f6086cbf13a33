using Purrspire.Dev;
using SkiaSharp;
using Xunit.Abstractions;

namespace Purrspire.Game.Tests;

/// <summary>The renderer's kept picture of what stands still, against the same moment drawn whole and in order.</summary>
[Collection(OffscreenDisplays.Name)]
public sealed class StillPictureTests(ITestOutputHelper output)
{
    /// <summary>Long enough for the picture to have been kept, and for cats to have walked over what it holds.</summary>
    private const int Frames = 240;

    /// <summary>Long enough for a window to have opened or closed, and for the camera to have come to rest.</summary>
    private const int FramesAfterAChange = 60;

    /// <summary>The frames after a change that are compared: those while the picture is made again, and the last.</summary>
    private static readonly int[] Compared = [0, 1, 2, 3, 4, 8, 16, FramesAfterAChange - 1];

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

            var (most, pixels, keptFromBefore, screens, pieces) = Difference(display, gym, gym.StepAndDraw(), whole);
            output.WriteLine($"{scene.Name}: kept in {kept} of {Frames} frames, made {made} times, {painted / Frames:0.00} screens a frame,"
                + $" {screens:0.00} in the last against"
                + $" {display.Renderer.ScreensPainted:0.00}; {pieces} quads drawn in pieces; {pixels} pixels differ, by at most {most}");

            // Batched otherwise, a pixel may come out a level apart, as any change of order can make it.
            Assert.True(most <= 1, $"{scene.Name}: {pixels} pixels differ, by up to {most}");
            // In a race the camera follows the runner and the HUD lies over what moves, so nothing is kept: there the
            // frames compared are drawn whole both ways.
            if (scene.Name is not "run")
            {
                Assert.True(kept > Frames / 2, $"{scene.Name}: the picture was kept in only {kept} frames");
                Assert.True(keptFromBefore, $"{scene.Name}: the frame compared made its picture anew");
                Assert.True(pieces > 0, $"{scene.Name}: the frame compared kept no quad in pieces over what moves");
            }
        }
    }

    /// <summary>
    /// Nothing says that the camera or the windows changed: the quads alone do. Each change must show from its first frame,
    /// through the frames in which the picture is made again, to the one after which it is kept once more.
    /// </summary>
    [LinuxFact]
    public void WhatThePlayerChangesShowsAtOnceOverTheKeptPicture()
    {
        using var display = new OffscreenDisplay(0.5f);
        using var gym = new BusyGym(60, display);
        var whole = new DrawList { KeepsStill = false };
        BenchScene.All.Single(scene => scene.Name == "room").Enter(gym);
        var camera = CmvCamMgr.Inst.pActiveCmvCam!;
        // A window opens over the picture, which stays as it was beneath it; a camera that moves leaves none of it true.
        (string Name, Action Make, bool Remakes)[] changes =
        [
            ("zooming in", () => camera.SetOrthographicSize((camera.fMinSize + camera.fMaxSize) / 2), true),
            ("panning", () => gym.Game.Drag(Canvas.Screen.Center, Canvas.Screen.Center + (160, 120)), true),
            ("opening a window", () => gym.Game.Tap("BtnSet"), false),
            ("closing it", () => gym.Game.Escape(), false),
            ("zooming out", () => camera.SetOrthographicSize(camera.fMaxSize), true),
        ];

        var list = gym.StepAndDraw();
        foreach (var (name, make, remakes) in changes)
        {
            for (var frame = 0; frame < Frames && !display.Renderer.ShowedKept; frame++)
                display.Show(list = gym.StepAndDraw());
            Assert.True(display.Renderer.ShowedKept, $"Before {name}, the room kept no picture.");

            var (version, kept, madeAgain, worst) = (list.StillVersion, 0, 0, (Most: 0, Pixels: 0, Frame: 0));
            make();
            for (var frame = 0; frame < FramesAfterAChange; frame++)
            {
                list = gym.StepAndDraw();
                var (most, pixels, shownKept) = (0, 0, false);
                if (Compared.Contains(frame))
                {
                    (most, pixels, shownKept, _, _) = Difference(display, gym, list, whole);
                }
                else
                {
                    display.Show(list);
                    shownKept = display.Renderer.ShowedKept;
                }

                kept += shownKept ? 1 : 0;
                madeAgain += shownKept && list.StillVersion != version ? 1 : 0;
                if (most > worst.Most)
                    worst = (most, pixels, frame);
            }

            output.WriteLine($"{name}: {kept} frames over a kept picture, {madeAgain} over one made after it;"
                + $" at most {worst.Most} in {worst.Pixels} pixels");
            Assert.True(worst.Most <= 1, $"After {name}, {worst.Pixels} pixels differ by up to {worst.Most}, {worst.Frame} frames on");
            Assert.True(kept > FramesAfterAChange / 2, $"After {name}, only {kept} frames were drawn over a kept picture.");
            if (remakes)
                Assert.True(madeAgain > 0, $"After {name}, the picture was never made again.");
        }
    }

    /// <summary>
    /// A frame drawn as a window draws it, over its still picture, against the same moment drawn whole; whether the picture
    /// was kept from an earlier frame, the screens painted, and how many of the quads it drew are pieces of others, as
    /// quads over what moves are cut. Each list is drawn once only, as in play: drawn again later, a list may find the glyph pages that it
    /// was made against cleared for new text.
    /// </summary>
    private static (int Most, int Pixels, bool Kept, float Screens, int Pieces) Difference(
        OffscreenDisplay display, BusyGym gym, DrawList list, DrawList whole)
    {
        using var cached = Decode(display.CapturePng(list));
        var (kept, screens) = (display.Renderer.ShowedKept, display.Renderer.ScreensPainted);
        gym.Game.Stage.Draw(whole);
        using var inOrder = Decode(display.CapturePng(whole));
        var (most, pixels) = PictureDifference.Between(cached, inOrder);
        var drawnWhole = Corners(whole).ToHashSet();
        return (most, pixels, kept, screens, Corners(list).Count(corners => !drawnWhole.Contains(corners)));
    }

    /// <summary>Where the corners of each quad drawn lie.</summary>
    private static List<(Vec2, Vec2, Vec2, Vec2)> Corners(DrawList list)
    {
        var quads = new List<(Vec2, Vec2, Vec2, Vec2)>();
        foreach (var batch in list.Batches)
        {
            for (var index = batch.FirstIndex; index < batch.FirstIndex + batch.IndexCount; index += 6)
            {
                var corners = list.Vertices.Slice(list.Indices[index], 4);
                quads.Add((corners[0].Position, corners[1].Position, corners[2].Position, corners[3].Position));
            }
        }

        return quads;
    }

    private static SKBitmap Decode(byte[] png) => SKBitmap.Decode(png);
}
