using Purrspire.Dev;

namespace Purrspire.Game.Tests;

/// <summary>The renderer told of a room when its door is pressed, against one that learns of it only when drawing it.</summary>
[Collection(OffscreenDisplays.Name)]
public sealed class RoomForecastTests
{
    private const int PressFrames = 30;

    /// <summary>A player's quick tap holds the finger down about a tenth of a second.</summary>
    private const int TapFrames = 6;

    /// <summary>Long enough for the room's pages and a smaller copy of a large page to be made, on a busy machine too.</summary>
    private const int HeldFrames = 240;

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

    /// <summary>
    /// A door held down in a built gym at full size: the room's pages take the textures past their budget while the map goes
    /// on drawing its own, the cats' page among them at half size though the card holds it at full. No page that the map
    /// still draws is dropped and loaded again while the finger is down, and the budget is kept by making the cats' page
    /// again at half size meanwhile; the room then comes on with no page loaded when drawn.
    /// </summary>
    [LinuxFact]
    public void ADoorHeldDownPastTheBudgetDropsNoPageThatTheMapStillDraws()
    {
        using var display = new OffscreenDisplay(1);
        var renderer = display.Renderer;
        var forecast = new Recorded(renderer);
        using var game = TestGame.Start(Saves.AfterTutorial.WithWholeGym(),
            new RunOptions { Screen = display, BeforeStart = () => Stage.Current.Provide<IArtForecast>(forecast) });
        Show(game, display, 10);
        var camera = CmvCamMgr.Inst.pActiveCmvCam!;
        camera.SetOrthographicSize(camera.fMaxSize);
        game.Reveal("SportRoomDoor1");
        Show(game, display, 30);

        var (before, onCard) = (renderer.PagesLoadedOnDemand, renderer.TextureBytes);
        var drawn = Show(game, display, 1);
        var door = game.PointOn("SportRoomDoor1");
        game.Input.Press(door);
        Show(game, display, HeldFrames);

        var roomBytes = forecast.Pages.Except(drawn).Sum(page => (long)page.Width * page.Height * AtlasPage.BytesPerTexel);
        Assert.True(onCard + roomBytes > AtlasPage.BudgetBytes, "The room's pages fit beside the map's: the test sees none.");
        Assert.Equal(0, renderer.PagesExpected);
        Assert.InRange(renderer.TextureBytes, 0, AtlasPage.BudgetBytes);
        Assert.Equal(before, renderer.PagesLoadedOnDemand);
        game.Input.Release(door);
        Show(game, display, 10);
        Assert.True(ShowCameraMgr.Inst.IsShowingRoom(1));
        Assert.Equal(before, renderer.PagesLoadedOnDemand);
    }

    /// <summary>
    /// A machine bought from its window over the map at full size, tapped as a player does: the map's pages hidden under the
    /// window go for the budget as the room's come on. The way back to the map foresees them while the finger is down, so
    /// the map comes on again with no page loaded when drawn.
    /// </summary>
    [LinuxFact]
    public void TheWayBackToTheMapAfterAPurchaseFromItsWindowLoadsNoPageWhenDrawn()
    {
        using var display = new OffscreenDisplay(1);
        var renderer = display.Renderer;
        using var game = TestGame.Start(Saves.AfterTutorial.WithWholeGym().WithGold(1_000_000_000_000_000),
            new RunOptions { Screen = display, BeforeStart = () => Stage.Current.Provide<IArtForecast>(renderer) });
        Show(game, display, 10);
        var camera = CmvCamMgr.Inst.pActiveCmvCam!;
        camera.SetOrthographicSize(camera.fMaxSize);
        var map = Show(game, display, 30);
        UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.RoomDeviceInfo, SaveText.Of(RoomSaves.DeviceId(1, 1, 2)));
        Show(game, display, 60);
        Tap(game, display, "RoomDeviceInfoForm/BtnBuy", TapFrames);
        Show(game, display, 60);
        Assert.True(ShowCameraMgr.Inst.IsShowingRoom(1));
        Assert.True(map.Any(page => !renderer.Holds(page)), "No page of the map went for the budget: the test sees nothing.");

        var before = renderer.PagesLoadedOnDemand;
        Tap(game, display, "BtnBackToMainMap", HeldFrames);
        Show(game, display, 10);
        Assert.True(ShowCameraMgr.Inst.IsShowingMainMap);
        Assert.Equal(before, renderer.PagesLoadedOnDemand);
    }

    private static void Tap(TestGame game, OffscreenDisplay display, string button, int frames)
    {
        var point = game.PointOn(button);
        game.Input.Press(point);
        Show(game, display, frames);
        game.Input.Release(point);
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

    /// <summary>Steps and shows frames, and gives the atlas pages that they drew.</summary>
    private static HashSet<AtlasPage> Show(TestGame game, OffscreenDisplay display, int frames)
    {
        var pages = new HashSet<AtlasPage>();
        for (var frame = 0; frame < frames; frame++)
        {
            var list = game.Step().Draw();
            pages.UnionWith(list.Batches.ToArray().Select(batch => batch.Texture).OfType<AtlasPage>());
            display.Show(list);
        }

        return pages;
    }

    /// <summary>Tells the renderer of each list foreseen, and keeps the pages that they draw.</summary>
    private sealed class Recorded(IArtForecast renderer) : IArtForecast
    {
        public HashSet<AtlasPage> Pages { get; } = [];

        public void Expect(DrawList list)
        {
            Pages.UnionWith(list.Batches.ToArray().Select(batch => batch.Texture).OfType<AtlasPage>());
            renderer.Expect(list);
        }
    }
}
