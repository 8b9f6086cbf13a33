namespace Purrspire.Engine;

/// <summary>Tweens, waits and calls, one after another. It may be killed or replaced from one of its own calls.</summary>
public sealed class Sequence : Tween
{
    // A chain rather than a list, which would cost an array more for the usual two or three steps.
    private Entry? _first;
    private Entry? _last;
    private Entry? _firstOpen;
    private double _duration;
    private double _lastStart;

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
        Chain(new Entry(_lastStart = _duration, null, callback));
        return this;
    }

    private protected override void Play(double time)
    {
        for (var entry = _firstOpen; entry is not null && IsAlive && entry.Start <= time + Time.Slack; entry = entry.Next)
        {
            if (!entry.IsDone && entry.Tween?.Seek(time - entry.Start) != false)
            {
                entry.IsDone = true;
                if (entry.Tween?.IsAlive != false)
                    (entry.Tween?.Completed ?? entry.Callback)?.Invoke();
            }

            if (entry.IsDone && entry == _firstOpen)
                _firstOpen = entry.Next;
        }
    }

    private protected override void RewindPass()
    {
        _firstOpen = _first;
        for (var entry = _first; entry is not null; entry = entry.Next)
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
        Chain(new Entry(start, tween, null));
        _duration = Math.Max(_duration, start + tween.Duration * tween.Loops);
        return this;
    }

    private void Chain(Entry entry)
    {
        if (_last is null)
            _first = entry;
        else
            _last.Next = entry;
        _last = entry;
        _firstOpen ??= entry;
    }

    private sealed class Entry(double start, Tween? tween, Action? callback)
    {
        public double Start { get; } = start;
        public Tween? Tween { get; } = tween;
        public Action? Callback { get; } = callback;
        public bool IsDone { get; set; }
        public Entry? Next { get; set; }
    }
}
