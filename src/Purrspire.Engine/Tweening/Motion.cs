namespace Purrspire.Engine;

/// <summary>A tween of one value. It takes its start value when it first plays, and keeps it for every loop.</summary>
public sealed class Motion : Tween
{
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Ease _ease;

    internal Motion(Node target, float seconds, Func<Action<float>> begin)
        : base(target) => (Target, Duration, _begin) = (target, seconds > 0 ? seconds : 0, begin);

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
        (_apply ??= _begin())(_ease.At(t));
    }
}
