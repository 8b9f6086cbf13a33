namespace Purrspire.Engine;

/// <summary>
/// A change over time. It starts by itself with the next tween update unless a <see cref="Engine.Sequence"/> takes it in,
/// runs on inactive nodes too, and ends silently when its owner is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>A loop count that never runs out.</summary>
    public const int Forever = -1;

    private readonly Node? _owner;
    private bool _ended;
    private double _time;

    private protected Tween(Node? owner)
    {
        _owner = owner;
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>A speed factor, which may change while it runs; 0 pauses.</summary>
    public float TimeScale { get; set; } = 1;

    public bool IsAlive => !_ended && _owner?.IsDestroyed != true && Container?.IsAlive != false;

    internal Sequence? Container { get; set; }
    internal Action? Completed { get; set; }
    internal int Loops { get; set; } = 1;

    /// <summary>The seconds of one pass.</summary>
    internal abstract double Duration { get; }

    private int PassesDone { get; set; }

    /// <summary>An empty sequence that lives no longer than the given node.</summary>
    public static Sequence Sequence(Node? owner = null) => new(owner);

    /// <summary>A timed call that lives no longer than the given node.</summary>
    public static Sequence After(float seconds, Action callback, Node? owner = null) =>
        Sequence(owner).Wait(seconds).Call(callback);

    /// <summary>Hands <paramref name="apply"/> a number that runs from one value to another.</summary>
    public static Motion Value(Node target, float from, float to, float seconds, Action<float> apply) =>
        new ValueMotion(target, from, to, seconds, apply);

    /// <summary>Stops where it is; nothing more fires.</summary>
    public void Kill() => _ended = true;

    internal void Advance(float seconds)
    {
        if (TimeScale <= 0 || !Seek(_time += (double)seconds * TimeScale) || !IsAlive)
            return;

        Kill();
        Completed?.Invoke();
    }

    /// <summary>Plays on to a time counted from the start of the first pass; true once the last pass is over.</summary>
    internal bool Seek(double time)
    {
        while (IsAlive)
        {
            var intoPass = time - PassesDone * Duration;
            var passIsOver = intoPass >= Duration - Time.Slack;
            Play(passIsOver ? Duration : Math.Max(intoPass, 0));
            if (!passIsOver)
                return false;
            if (++PassesDone == Loops)
                return true;

            RewindPass();
            if (Duration <= 0)
                return false;
        }

        return true;
    }

    internal void Rewind()
    {
        PassesDone = 0;
        RewindPass();
    }

    private protected abstract void Play(double time);

    private protected virtual void RewindPass() { }
}
