namespace Purrspire.Driver;

// The player's hand. Everything goes through the input queue and the game's own hit tests.
public sealed partial class TestGame
{
    /// <summary>How long a target may take to appear, be uncovered and stop animating.</summary>
    private const float PatienceSeconds = 5;

    private const int DragFrames = 12;
    private const int MaxPans = 8;

    /// <summary>For gestures of one's own: press, move, turn the wheel, type; then <see cref="Step"/>.</summary>
    public InputQueue Input => Stage.Service<InputQueue>();

    /// <summary>Taps a button or a map object as soon as a finger can reach it; of several, the first it can.</summary>
    public TestGame Tap(string path) => TapAt(PointOn(path));

    public TestGame Tap(Node node) => TapAt(PointOn(node));

    /// <summary>Taps a point of the screen at once, whatever is there. It takes two frames.</summary>
    public TestGame TapAt(Vec2 point)
    {
        Input.Press(point);
        Input.Release(point);
        return Step(2);
    }

    /// <summary>Whether a tap would reach it right now.</summary>
    public bool CanTap(string path) => Aim.At(Matches(path), path).Obstacle is null;

    public bool CanTap(Node node) => Aim.At([node], node.Path).Obstacle is null;

    /// <summary>A point of the screen where a finger reaches it, as soon as there is one.</summary>
    public Vec2 PointOn(string path) => AwaitAim(() => Aim.At(Matches(path), path));

    public Vec2 PointOn(Node node) => AwaitAim(() => Aim.At([node], node.Path));

    public TestGame Drag(string from, string to) => Drag(PointOn(from), Aim.ScreenArea(Find(to)).Center);

    public TestGame Drag(Node from, Node to) => Drag(PointOn(from), Aim.ScreenArea(to).Center);

    /// <summary>Presses, moves in a straight line, and lets go.</summary>
    public TestGame Drag(Vec2 from, Vec2 to, int frames = DragFrames)
    {
        Input.Press(from);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.Move(Vec2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Input.Release(to);
        return Step();
    }

    public TestGame Escape()
    {
        Input.PressKey(KeyCode.Escape);
        return Step();
    }

    /// <summary>Brings a target into view: scrolls the lists that hold it, or drags the map towards it.</summary>
    public TestGame Reveal(string path) => Reveal(WaitFor(path, PatienceSeconds).Find(path));

    public TestGame Reveal(Node node)
    {
        Stage.MakeCurrent();
        if (Aim.IsUi(node))
            return ScrollTo(node);

        for (var pans = 0; pans < MaxPans && !CanTap(node); pans++)
        {
            var grip = AwaitAim(Aim.AtBareMap);
            Drag(grip, grip + Canvas.Screen.Center - Aim.ScreenArea(node).Center);
        }

        return this;
    }

    private TestGame ScrollTo(Node node)
    {
        Await(() => Aim.IsAnimating(node) ? $"\"{node.Path}\" is still animating" : null, PatienceSeconds);
        for (var view = ListAround(node); view is not null; view = ListAround(view.Node))
        {
            var offCentre = view.Node.ToLocal(node.WorldRect.Center) - view.Node.Rect.Center;
            view.Offset += view.Horizontal ? offCentre.X : -offCentre.Y;
        }

        return Step();

        static ScrollView? ListAround(Node node) => node.Parent?.TryGetInParents<ScrollView>();
    }

    private Vec2 AwaitAim(Func<Aim> takeAim)
    {
        var aim = default(Aim);
        Await(() => (aim = takeAim()).Obstacle, PatienceSeconds);
        return aim.Point;
    }
}
