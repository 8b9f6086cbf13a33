/*
 * Exercises single interface pieces inside a running test game: a counting label, a squashing
 * button, nested scroll lists, a click-through cover and a translated caption. Each test starts a
 * game, hangs its node under GuideForms through Show, and drives it by gestures or direct calls.
 * It then steps or waits so that the game can react before the node is read back.
 */
namespace Purrspire.Game.Tests;

public class WidgetTests
{
    [Theory]
    [InlineData(105, "100 101 102 103 104")]
    [InlineData(97, "100 99 98")]
    [InlineData(1000, "100 190 280 370 460 550 640 730 820 910")]
    public void ACounterStepsFromThePreviousTarget(long target, string expected)
    {
        using var game = TestGame.Start();
        var counter = Show(game, Kit.Text("Count", "", (300, 60))).Attach(new UpdateTextCtrl());
        counter.UpdateTextShow(0, 100);
        game.Wait(0.25f);

        // Passes 0 as the first argument again, yet the count has to start at 100, the target of
        // the call before. The distance sets the step: 900 to go moves by 90, while 5 or 3 to go
        // moves by 1.
        counter.UpdateTextShow(0, target);
        // Half a step of 0.1 seconds puts every later reading midway between two changes.
        game.Wait(0.05f);

        foreach (var value in expected.Split(' '))
        {
            Assert.Equal(value, counter.Node.Get<Label>().Text);
            game.Wait(0.1f);
        }
    }

    [Fact]
    public void AButtonIsSquashedOnlyWhileAFingerThatCountsIsOnIt()
    {
        using var game = TestGame.Start();
        var button = Show(game, Kit.Button("BtnSquash", Caption.Ok).Scaled(2));
        var (on, off) = (button.Position, button.Position + (0, 500));

        // The elements are evaluated in order, so all four gestures are over before touch is
        // switched off below. A squash is nine tenths of the node's own scale, here 2 to 1.8.
        float[] live =
            [After(game.Input.Press, on), After(game.Input.Move, off), After(game.Input.Move, on), After(game.Input.Release, on)];
        button.Get<ButtonChangeScale>().SetTouchEnabel(false);

        Assert.Equal([1.8f, 2, 1.8f, 2], live);
        Assert.Equal(2, After(game.Input.Press, on));

        float After(Action<Vec2, long> gesture, Vec2 point)
        {
            gesture(point, InputQueue.MouseFinger);
            game.Step();
            return button.LocalScale.X;
        }
    }

    [Theory]
    [InlineData(-200, 30, false)]
    [InlineData(-30, 200, true)]
    public void ANestedListKeepsOnlyDragsInItsOwnDirection(float x, float y, bool goesToOuter)
    {
        using var game = TestGame.Start();
        var outer = Show(game, Kit.ScrollList("Outer", (800, 800))).Get<ScrolVHNest>();
        var inner = Kit.ScrollStrip("Inner", (800, 300)).At(400, -400).Get<ScrolVHNest>();
        outer.Content.Add(inner.Node);
        inner.SetParentVHNest(outer);
        // Both contents are longer than their 800 wide or high views, so either list could move
        // and the direction of the drag decides.
        outer.SetContentLength(3000);
        inner.SetContentLength(3000);

        game.Drag(Canvas.Screen.Center, Canvas.Screen.Center + (x, y));

        Assert.Equal((goesToOuter, !goesToOuter), (outer.Offset > 0, inner.Offset > 0));
    }

    [Theory]
    [InlineData(false, "middle")]
    [InlineData(true, "back")]
    public void APressGoesThroughToTheOneButtonBeneathOrPastTheOneThatIsStopped(bool stopsMiddle, string clicked)
    {
        using var game = TestGame.Start();
        List<string> clicks = [];
        var (back, middle) = (Kit.Button("BtnBack", Caption.Ok), Kit.Button("BtnMiddle", Caption.Ok));
        back.Get<Button>().OnClick(() => clicks.Add("back"));
        middle.Get<Button>().OnClick(() => clicks.Add("middle"));
        var pass = new PassMouseEvent();
        // The cover comes last among the children and lies over both buttons, so the tap meets it
        // first.
        Show(game, new Node("Passing", back, middle, new Node("Cover").Sized(600, 600).With(new HitArea(), pass)));
        if (stopsMiddle)
            pass.SetStopTouchObj(middle);

        game.TapAt(middle.Position).Step();

        Assert.Equal([clicked], clicks);
    }

    [Fact]
    public void ACaptionFollowsTheLanguageButNeverOverwritesWhatAWindowWrote()
    {
        using var game = TestGame.Start();
        var variants = new LanguageTextListHelp([new(LanguageType.En, "Hi"), new(LanguageType.Cn, "你好", offSetPos: (0, 5))]);
        var label = Show(game, Kit.Text("Word", "", (300, 60), 40).With(variants).At(7, 0).Hidden()).Get<Label>();

        label.Text = "Written";
        label.Node.Active = true;
        game.Step();
        Assert.Equal("Written", label.Text);

        // The second call with the same language must not add the offset again: y goes from 0 to
        // 5, not to 10. The variant names no font size, so 40 stays.
        variants.ChangeLanguage(LanguageType.Cn);
        variants.ChangeLanguage(LanguageType.Cn);
        Assert.Equal(("你好", 40f, new Vec2(7, 5)), (label.Text, label.FontSize, label.Node.LocalPosition));
    }

    private static Node Show(TestGame game, Node node)
    {
        game.Find("GuideForms").Add(node);
        return node;
    }
}
