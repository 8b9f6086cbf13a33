using Purrspire.Dev;
using SkiaSharp;

namespace Purrspire.Game.Tests;

/// <summary>What the renderer makes again when the driver says that it lost its textures, or only its render targets.</summary>
[Collection(OffscreenDisplays.Name)]
public sealed class DeviceResetTests
{
    /// <summary>Long enough for the window to be open.</summary>
    private const int Frames = 90;

    /// <summary>Enough for all that stands still to be found and kept.</summary>
    private const int StillFrames = 10;

    [LinuxFact]
    public void AFrameAfterAResetLooksAsTheOneBeforeIt()
    {
        foreach (var wholeDevice in (bool[])[true, false])
            DrawAcross(wholeDevice);
    }

    private static void DrawAcross(bool wholeDevice)
    {
        using var display = new OffscreenDisplay(0.5f);
        using var game = TestGame.Start(Saves.AfterTutorial, new RunOptions { Screen = display });
        // Art, the grey portraits of cats not yet met, and text.
        UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.CatIllustrated, "1");
        var renderer = display.Renderer;
        for (var frame = 0; frame < Frames; frame++)
            display.Show(game.Step().Draw());

        // A moment that stands still, as the shots take one: the window hides the map, and in play too little of the rest
        // stands still from one frame to the next to be worth keeping.
        for (var frame = 0; frame < StillFrames; frame++)
            display.Show(game.Draw());
        using var before = SKBitmap.Decode(display.CapturePng(game.Draw()));
        Assert.True(renderer.ShowedKept, "No picture was kept: the test sees nothing of it.");
        var loaded = renderer.PagesLoadedOnDemand;

        if (wholeDevice)
            renderer.DeviceLost();
        else
            renderer.TargetsLost();
        using var after = SKBitmap.Decode(display.CapturePng(game.Draw()));

        var (most, pixels) = PictureDifference.Between(before, after);
        Assert.True(most <= 1, $"{pixels} pixels differ, by up to {most}");
        Assert.False(renderer.ShowedKept);
        // Every page drawn made again, and only once; render targets alone leave the textures be.
        Assert.Equal(wholeDevice ? loaded + PagesDrawn(game) : loaded, renderer.PagesLoadedOnDemand);
    }

    private static int PagesDrawn(TestGame game) =>
        game.Draw().Batches.ToArray().Select(batch => batch.Texture).OfType<AtlasPage>().Distinct().Count();
}
