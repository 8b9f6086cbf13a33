namespace Purrspire.Engine;

/// <summary>What a routine yields: how long to wait before it goes on. Every wait lasts until the next frame at least.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}
