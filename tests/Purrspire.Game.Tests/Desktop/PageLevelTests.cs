using Purrspire.Dev;
using SkiaSharp;

namespace Purrspire.Game.Tests;

/// <summary>Which copy of an atlas page the batches of one frame read.</summary>
[Collection(OffscreenDisplays.Name)]
public sealed class PageLevelTests
{
    /// <summary>
    /// A page first drawn small and then, after another texture, at full size, in the same frame: it goes onto the card
    /// once, with its full size, and the small quad looks as it does once the page is there.
    /// </summary>
    [LinuxFact]
    public void APageNeededAtFullSizeLateInAFrameIsLoadedOnceAndReadAlikeByAllItsBatches()
    {
        using var display = new OffscreenDisplay(0.5f);
        using var game = TestGame.Start(Saves.AfterTutorial, new RunOptions { Screen = display });
        var sky = Art.Picture("map_sky");
        var list = new DrawList { KeepsStill = false };
        list.Begin();
        list.Add(sky, new Rect((100, 100), (100, 100) + sky.Size / 8), Color.White);
        // Over the small quad, so that the large one below cannot join its batch.
        list.Add(Picture.Solid, new Rect((90, 90), (300, 300)), new Color(0.2f, 0.4f, 0.6f, 0.5f));
        list.Add(sky, new Rect((200, 200), (1000, 1800)), Color.White);
        list.End();
        Assert.Equal(3, list.Batches.Length);
        Assert.Equal(list.Batches[0].Texture, list.Batches[2].Texture);

        var renderer = display.Renderer;
        var loaded = renderer.PagesLoadedOnDemand;
        using var first = SKBitmap.Decode(display.CapturePng(list));
        Assert.Equal(loaded + 1, renderer.PagesLoadedOnDemand);
        using var again = SKBitmap.Decode(display.CapturePng(list));
        Assert.Equal(loaded + 1, renderer.PagesLoadedOnDemand);

        var (most, pixels) = PictureDifference.Between(first, again);
        Assert.True(pixels == 0, $"{pixels} pixels differ, by up to {most}");
    }
}
