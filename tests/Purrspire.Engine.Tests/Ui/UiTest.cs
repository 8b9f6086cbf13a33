namespace Purrspire.Engine.Tests;

/// <summary>A test with a canvas and a pointer. Points are measured from the middle of the screen.</summary>
public abstract class UiTest : StageTest
{
    protected InputQueue Pointer => Stage.Service<InputQueue>();

    protected static Vec2 OnScreen(Vec2 point) => Canvas.Screen.Center + point;

    protected Node Show(params Node[] nodes)
    {
        var canvas = Place(Canvas.Create("Canvas", nodes));
        Stage.Step();
        return canvas;
    }

    protected Node NotingButton(string name, float size = 200) =>
        new Node(name).Sized(size, size).With(new Button().OnClick(Note(name)));

    /// <summary>Presses at the first point and moves through the others, a frame each.</summary>
    protected void Hold(params Vec2[] way)
    {
        Pointer.Press(OnScreen(way[0]));
        Stage.Step();
        foreach (var point in way[1..])
        {
            Pointer.Move(OnScreen(point));
            Stage.Step();
        }
    }

    protected void LetGo(Vec2 point)
    {
        Pointer.Release(OnScreen(point));
        Stage.Step();
    }

    protected void Stroke(params Vec2[] way)
    {
        Hold(way);
        LetGo(way[^1]);
    }
}
