namespace Purrspire.Engine;

/// <summary>A value at a moment of a clip, and the pacing of the way to it: (time, value) or (time, value, ease).</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
