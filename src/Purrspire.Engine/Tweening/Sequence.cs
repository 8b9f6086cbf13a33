namespace Purrspire.Engine;

/// <summary>Tweens, waits and calls, one after another. It may be killed or replaced from one of its own calls.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    private double _duration;
    private double _lastStart;
    private int _firstOpen;

    internal Sequence(Node? owner)
        : base(owner) { }

    internal override double Duration => _duration;

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Add(_lastStart = _duration, tween);

    /// <summary>Plays a tween alongside the step added last.</summary>
    public Sequence Join(Tween tween) => Add(_lastStart, tween);

    public Sequence Wait(float seconds)
    {
        _lastStart = _duration;
        _duration += seconds > 0 ? seconds : 0;
        return this;
    }

    public Sequence Call(Action? callback)
    {
        _entries.Add(new Entry(_lastStart = _duration, null, callback));
        return this;
    }

    private protected override void Play(double time)
    {
        for (var i = _firstOpen; i < _entries.Count && IsAlive && _entries[i].Start <= time + Time.Slack; i++)
        {
            var entry = _entries[i];
            if (!entry.IsDone && entry.Tween?.Seek(time - entry.Start) != false)
            {
                entry.IsDone = true;
                if (entry.Tween?.IsAlive != false)
                    (entry.Tween?.Completed ?? entry.Callback)?.Invoke();
            }

            if (entry.IsDone && i == _firstOpen)
                _firstOpen++;
        }
    }

    private protected override void RewindPass()
    {
        _firstOpen = 0;
        foreach (var entry in _entries)
        {
            entry.IsDone = false;
            entry.Tween?.Rewind();
        }
    }

    private Sequence Add(double start, Tween tween)
    {
        if (tween.Loops == Forever)
            throw new ArgumentException("An endless tween cannot be a step of a sequence.");

        tween.Container = this;
        _entries.Add(new Entry(start, tween, null));
        _duration = Math.Max(_duration, start + tween.Duration * tween.Loops);
        return this;
    }

    private sealed record Entry(double Start, Tween? Tween, Action? Callback)
    {
        public bool IsDone { get; set; }
    }
}
