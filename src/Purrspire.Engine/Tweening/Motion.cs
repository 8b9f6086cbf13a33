namespace Purrspire.Engine;

/// <summary>A tween of one value. It takes its start value when it first plays, and keeps it for every loop.</summary>
public abstract class Motion : Tween
{
    private Ease _ease;

    private protected Motion(Node target, float seconds)
        : base(target) => (Target, Duration) = (target, seconds > 0 ? seconds : 0);

    internal Node Target { get; }
    internal override double Duration { get; }

    public Motion Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Motion Linear() => Eased(Ease.Linear);

    private protected override void Play(double time)
    {
        var t = Duration > 0 ? (float)(time / Duration) : 1;
        Apply(_ease.At(t));
    }

    /// <summary>Shows the value at this share of the way, where 0 is the start and 1 the end.</summary>
    private protected abstract void Apply(float share);
}

/// <summary>
/// Moves one property of a thing to a value. Its accessors take the thing itself, so that they can be static and a motion
/// costs one object.
/// </summary>
internal sealed class Motion<TOwner, T>(
    Node node, TOwner owner, Func<TOwner, T> get, Action<TOwner, T> set, T to, Func<T, T, float, T> blend, float seconds)
    : Motion(node, seconds)
{
    private T _from = default!;
    private bool _started;

    private protected override void Apply(float share)
    {
        if (!_started)
            (_from, _started) = (get(owner), true);
        set(owner, blend(_from, to, share));
    }
}

/// <summary>Hands a number that runs from one value to another to a callback.</summary>
internal sealed class ValueMotion(Node target, float from, float to, float seconds, Action<float> apply)
    : Motion(target, seconds)
{
    private protected override void Apply(float share) => apply(float.Lerp(from, to, share));
}
