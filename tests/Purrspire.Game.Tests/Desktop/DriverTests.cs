/*
 * Tests the test driver itself: that a tap refuses a covered target, that a logged error surfaces
 * as an exception, and that Reveal brings hidden targets within reach. Each test starts its own
 * game, and the last one adds its own map and list to the stage.
 */
namespace Purrspire.Game.Tests;

/// <summary>The other tests are worth only as much as the driver's taps and complaints are.</summary>
public class DriverTests
{
    [Fact]
    public void ATapFailsByNamingWhatCoversItsTarget()
    {
        using var game = TestGame.Start().Escape().Wait(1);

        var failure = Assert.Throws<DriverException>(() => game.Tap("BtnSet"));

        Assert.Matches("BtnSet\" is covered by .*ExitGameTipForm", failure.Message);
    }

    [Fact]
    public void ALoggedErrorFailsTheRunUnlessExpected()
    {
        // Expected errors are matched by part of their text, so the first Step passes; the
        // unexpected one throws only at the Step after it is logged.
        using var game = TestGame.Start().ExpectError("hairball");

        Log.Error("A hairball.");
        game.Step();
        Log.Error("A flea.");

        Assert.Contains("flea", Assert.Throws<DriverException>(() => game.Step()).Message);
    }

    [Fact]
    public void RevealDragsTheMapToAnObjectOutOfViewAndScrollsAListToAButton()
    {
        using var game = TestGame.Start();
        var (toy, clicks) = (new Toy(), 0);
        var map = new Node("FarMap", CmvCamLayout.Build(Rect.Around(Vec2.Zero, (60, 60)), Vec2.Zero)).At(1000, 0);
        game.Stage.Root.Add(map.Add(new Node("Toy").At(18, -20).With(toy, new Collider(Vec2.One))));
        map.Find<CmvCam>("CmvCam").InitObj(CmvCamType.MainMap).SwitchOn();

        Assert.False(game.CanTap("Toy"));
        game.Reveal("Toy").Tap("Toy");

        var list = new ScrollView();
        game.Stage.Root.Add(Canvas.Create("Top", order: 9, ScrollView.Create("List", (400, 400), list)));
        // The button lies 2000 down a list that shows 400, so it can't be tapped before scrolling.
        list.SetContentLength(3000);
        list.Content.Add(new Node("BtnDeep").Sized(200, 100).At(200, -2000).With(new Button().OnClick(() => clicks++)));

        Assert.False(game.CanTap("BtnDeep"));
        game.Reveal("BtnDeep").Tap("BtnDeep");

        Assert.Equal((1, 1), (toy.Taps, clicks));
    }

    private sealed class Toy : Touch2DItem
    {
        public int Taps { get; private set; }

        /// <summary>
        /// Touches that end elsewhere leave the count alone, so a drag can't pass for a tap.
        /// </summary>
        public override void OnTouchEnd(Vec2 worldPos, bool isTouchSelItem) => Taps += isTouchSelItem ? 1 : 0;
    }
}
