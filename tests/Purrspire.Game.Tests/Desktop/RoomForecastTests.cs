using Purrspire.Dev;

namespace Purrspire.Game.Tests;

/// <summary>The renderer told of a room when its door is pressed, against one that learns of it only when drawing it.</summary>
[Collection(OffscreenDisplays.Name)]
public sealed class RoomForecastTests
{
    private const int PressFrames = 30;

    [LinuxFact]
    public void APressedDoorPutsItsRoomOnTheCardAheadAndAsTheRoomItselfWouldHave()
    {
        var (foreseen, aheadDemand, aheadBytes) = Enter(foresee: true);
        var (unforeseen, drawnDemand, drawnBytes) = Enter(foresee: false);

        Assert.Equal(0, aheadDemand);
        Assert.True(drawnDemand > 0, "Entering an unforeseen room loaded no page: the test sees nothing.");
        // The same pages at the same levels: none finer than the room needs, which would only take memory.
        Assert.Equal(drawnBytes, aheadBytes);
        Assert.Equal(0, foreseen);
        Assert.Equal(0, unforeseen);
    }

    /// <summary>Pages still expected at the release, pages loaded when drawn on entry, and the bytes of textures after it.</summary>
    private static (int Expected, int OnDemand, long Bytes) Enter(bool foresee)
    {
        using var display = new OffscreenDisplay(0.5f);
        var options = new RunOptions
        {
            Screen = display,
            BeforeStart = foresee ? () => Stage.Current.Provide<IArtForecast>(display.Renderer) : null,
        };
        using var game = TestGame.Start(Saves.AfterTutorial.WithBuildings(1), options);
        var renderer = display.Renderer;
        Show(game, display, 10);
        var door = game.PointOn("SportRoomDoor1");
        game.Input.Press(door);
        Show(game, display, PressFrames);
        var (expected, before) = (renderer.PagesExpected, renderer.PagesLoadedOnDemand);
        game.Input.Release(door);
        Show(game, display, 10);
        Assert.True(ShowCameraMgr.Inst.IsShowingRoom(1));
        return (expected, renderer.PagesLoadedOnDemand - before, renderer.TextureBytes);
    }

    private static void Show(TestGame game, OffscreenDisplay display, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            display.Show(game.Step().Draw());
    }
}
