/*
 * Drives the stage's input queue with raw presses, moves, keys and wheel turns, then checks what
 * the game sees frame by frame. Events queue up first; a call to Frames then steps the stage once
 * per entry and describes Input after that step. The order of queue calls within a test is
 * therefore the script, and an array index is a frame number.
 */
namespace Purrspire.Engine.Tests;

public class InputTests : StageTest
{
    private InputQueue Queue => Stage.Service<InputQueue>();

    [Fact]
    public void AWobblyClickWithinOneFrameBeginsThenEndsWithoutMoving()
    {
        Queue.Press((100, 100));
        Queue.Move((104, 103));
        Queue.Release((105, 103));

        // The pointer drifts under 6 units, from (100, 100) to (105, 103), so no Moved appears and
        // the end is reported where the press began.
        Assert.Equal(["Began (100, 100)", "Ended (100, 100)", ""], Frames(3));
    }

    /// <summary>
    /// Both moves share one frame, so only the last place, (152, 100), is reported; the second
    /// press waits until the first touch has ended.
    /// </summary>
    [Fact]
    public void AFlickWithinOneFrameKeepsEveryPhaseAndOnceMovingReportsSmallSteps()
    {
        Queue.Press((100, 100));
        Queue.Move((150, 100));
        Queue.Move((152, 100));
        Queue.Release((152, 100));
        Queue.Press((7, 7));

        Assert.Equal(
            ["Began (100, 100)", "Moved (152, 100)", "Ended (152, 100)", "Began (7, 7)", "Stationary (7, 7)"], Frames(5));
    }

    [Fact]
    public void FingersAreIndependentAndALostReleaseCancels()
    {
        // Finger 1 presses twice with no release between: its first touch is cancelled in frame 2
        // and the new one begins in frame 3.
        Queue.Press((1, 1), finger: 1);
        Queue.Press((2, 2), finger: 2);
        Queue.Press((3, 3), finger: 1);

        Assert.Equal(
            ["Began (1, 1) Began (2, 2)", "Canceled (1, 1) Stationary (2, 2)", "Stationary (2, 2) Began (3, 3)"], Frames(3));
    }

    [Fact]
    public void TheBarsBesideTheCanvasTakeNoPressOrWheelButADragMayEndThere()
    {
        Queue.Move((-20, 100));
        Queue.TurnWheel((0, 1));
        Queue.Press((-20, 100));
        Queue.Release((-20, 100));
        Assert.Equal(["0 0"], Frames(1, () => $"{Input.Touches.Length} {Input.Wheel.Y}"));

        Queue.Press((20, 100));
        Queue.Release((-20, 100));
        Assert.Equal(["Began (20, 100)", "Ended (-20, 100)"], Frames(2));
    }

    [Fact]
    public void KeysAndTextKeepTheirOrderAndLastOneFrame()
    {
        Queue.Type("a");
        Queue.PressKey(KeyCode.Backspace);

        Assert.Equal(["a None", " Backspace", " None"], Frames(3, () => $"{Input.TypedText} {Input.PressedKey}"));
    }

    private string[] Frames(int count) =>
        Frames(count, () => string.Join(' ', Input.Touches.ToArray().Select(touch => $"{touch.Phase} {touch.Position}")));

    private string[] Frames(int count, Func<string> describe) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        Stage.Step();
        return describe();
    })];
}
