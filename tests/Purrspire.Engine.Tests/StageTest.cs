namespace Purrspire.Engine.Tests;

/// <summary>A test with an empty stage of its own and a diary of what happened on it.</summary>
public abstract class StageTest
{
    private readonly Stage _stage = new(new ManualClock(new DateTime(2026, 1, 1)), seed: 1);

    /// <summary>The stage, made current: the runner may build a test on one thread and run it on another.</summary>
    protected Stage Stage
    {
        get
        {
            _stage.MakeCurrent();
            return _stage;
        }
    }

    protected List<string> Diary { get; } = [];

    protected Action Note(string entry) => () => Diary.Add(entry);

    protected Node Place(Node node)
    {
        Stage.Root.Add(node);
        return node;
    }

    protected void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / Time.FrameSeconds); frame++)
            Stage.Step();
    }

    protected static void AssertNear(Vec2 expected, Vec2 actual) =>
        Assert.True(Vec2.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");
}
