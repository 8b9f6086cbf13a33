namespace Purrspire.Engine;

/// <summary>A method that runs a piece at a time, resuming at most once a frame, while its component's node is active.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private double _resumeAt;
    private long _lastFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps) => (_owner, _steps) = (owner, steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void Tick(Stage stage)
    {
        IsRunning &= !_owner.IsDestroyed && _owner.Node.ActiveInHierarchy;
        if (IsRunning && stage.Frame != _lastFrame && stage.Elapsed >= _resumeAt - Time.Slack)
            Resume(stage);
    }

    internal void Resume(Stage stage)
    {
        _lastFrame = stage.Frame;
        if (_steps.MoveNext())
            _resumeAt = stage.Elapsed + _steps.Current.Duration;
        else
            Stop();
    }
}
