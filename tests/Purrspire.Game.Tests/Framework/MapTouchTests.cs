/*
 * Checks how touches are shared between objects on the map and the camera that pans and zooms over
 * it. Start builds a map with two overlapping probes and switches its camera on, and must run
 * first in each test because it sets _camera. Tests then feed pointer input and step the stage so
 * that it is handled. The probes write each call they get into _diary, which shows who received a
 * touch and how it ended, while Camera.Main shows where the view went.
 */
namespace Purrspire.Game.Tests;

/// <summary>Taps, pans and zooms on a bare map of the test's own, far from the gym.</summary>
public sealed class MapTouchTests
{
    private static readonly Vec2 Middle = Canvas.Screen.Center;

    private readonly List<string> _diary = [];
    private CmvCam _camera = null!;

    private TestGame Start()
    {
        var game = TestGame.Start();
        // The map is 20 by 30 units around (-5000, 0), so its left edge is at -5010 and its top at
        // 15. The probes are 2 units high and one unit apart, so both lie under the middle of the
        // screen.
        var map = new Node("TestMap", CmvCamLayout.Build(Rect.Around(Vec2.Zero, (20, 30)), Vec2.Zero)).At(-5000, 0)
            .Add(Thing("high", 0.5f), Thing("low", -0.5f));
        game.Stage.Root.Add(map);
        _camera = map.Find<CmvCam>("CmvCam").InitObj(CmvCamType.MainMap);
        _camera.SwitchOn();
        return game;

        Node Thing(string name, float y) => new Node(name).At(0, y).With(new Probe(_diary), new Collider((2, 2)));
    }

    [Fact]
    public void TheLowestObjectGetsATapUnlessTheUiCoversIt()
    {
        using var game = Start();
        game.TapAt(Middle).Step(2);
        Assert.Equal(["low down", "low tapped"], _diary);

        UIMgr.Inst.SetGameTouchState(false);
        game.TapAt(Middle).Step(2);
        // The count stays at the two entries of the first tap.
        Assert.Equal(2, _diary.Count);
    }

    [Fact]
    public void ADragTakesTheTouchAwayKeepsTheGrabbedPointUnderThePointerAndStopsAtTheBorder()
    {
        using var game = Start();
        game.Input.Press(Middle);
        game.Input.Move(Middle + (30, 0));
        game.Step(3);
        // Taken after the first 30 pixels, which turn the touch into a drag. From here on this
        // world point has to stay within a pixel of the pointer.
        var grabbed = Camera.Main.ScreenToWorld(Middle + (30, 0));
        foreach (var x in new[] { 100, 200, 300 })
        {
            game.Input.Move(Middle + (x, 0));
            game.Step();
            Assert.Equal(Middle.X + x, Camera.Main.WorldToScreen(grabbed).X, 1f);
        }

        game.Input.Move(Middle + (3000, 0));
        game.Step();
        game.Input.Release(Middle + (3000, 0));
        game.Step();
        // Dragging right moves the view left until its centre is 5.4 units, times the border
        // scale, from the left edge.
        Assert.Equal(-5010 + 5.4f * _camera.GetBorderScale(), Camera.Main.Center.X, 0.01f);
        // The drag took the touch over, so the probe hears of no end to it, neither a tap nor a
        // release.
        Assert.Equal(["low down"], _diary);
    }

    [Fact]
    public void ASecondFingerEndsTheTapAndPinchesAsFarAsTheLimitsAndSoDoesTheWheel()
    {
        using var game = Start();
        game.Input.Press(Middle, finger: 1);
        game.Step();
        game.Input.Press(Middle + (50, 0), finger: 2);
        // Spreading the fingers zooms in; the last distance goes far enough to hit the smallest
        // size.
        foreach (var x in new[] { 100, 200, 900 })
        {
            game.Step();
            game.Input.Move(Middle + (x, 0), finger: 2);
        }

        game.Step();
        Assert.Equal(["low down", "low let go"], _diary);
        Assert.Equal(_camera.fMinSize, Camera.Main.Size);

        game.Input.Release(Middle, finger: 1);
        game.Input.Release(Middle, finger: 2);
        // Both fingers are up before the wheel turns, so the zoom out to the largest size comes
        // from the wheel alone.
        game.Step(3).Input.Move(Middle);
        game.Input.TurnWheel((0, -100));
        game.Step(3);
        Assert.Equal(_camera.fMaxSize, Camera.Main.Size);
    }

    [Fact]
    public void AFocusBeforeAnyPanGoesToTheBorderNotToTheMiddle()
    {
        using var game = Start();
        _camera.DoFucus((-5000, 100), _camera.fMaxSize, () => _diary.Add("arrived"));
        game.Wait(1.1f);

        // The target at y 100 is off the map. The top edge is 15 and half the view is 9.6 units
        // high, so the centre stops at 5.4.
        Assert.Equal(15 - 9.6f, Camera.Main.Center.Y, 0.01f);
        Assert.Equal(_camera.fMaxSize, Camera.Main.Size);
        Assert.Equal(["arrived"], _diary);
    }

    [Fact]
    public void ATutorialCloseUpStepsFromTheDefaultSizeAndTheWayBackFromWhereItIs()
    {
        using var game = Start();
        var closeUp = _camera.fMinSize + 0.5f;
        // Zooms in as far as it goes, which leaves the view half a unit smaller than the close-up.
        _camera.AddCmvCamScale(-100);

        // Counted from the default, the steps shrink the view, so from below the close-up it arrives at once.
        _camera.OnGameGuideFocusStartCall(closeUp, (-5000, 5), () => _diary.Add("close"));
        game.Step();
        Assert.Equal(closeUp, _camera.m_fCmvCamSize);
        game.Wait(1.1f);
        Assert.Equal((-5000, 5), Camera.Main.Center);

        _camera.OnGameGuideEndFocusCall((-5000, 0), () => _diary.Add("back"));
        game.Step(15);
        // After 15 steps the size is halfway between the close-up and the default, which shows
        // that the way back starts from the current size and does not jump.
        Assert.Equal((closeUp + _camera.fDefaultSize) / 2, _camera.m_fCmvCamSize, 0.01f);
        game.Wait(1.1f);
        Assert.Equal(_camera.fDefaultSize, _camera.m_fCmvCamSize);
        Assert.Equal(["close", "back"], _diary);
    }

    private sealed class Probe(List<string> diary) : Touch2DItem
    {
        public override void OnTouchDown(Vec2 worldPos) => diary.Add($"{Node.Name} down");

        /// <summary>
        /// The flag separates a finished tap from a touch that was taken away, as by a second
        /// finger.
        /// </summary>
        public override void OnTouchEnd(Vec2 worldPos, bool isTouchSelItem) =>
            diary.Add($"{Node.Name} {(isTouchSelItem ? "tapped" : "let go")}");
    }
}
