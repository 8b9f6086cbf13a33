namespace Purrspire.Engine;

/// <summary>A sound in memory: left and right samples in turn, at the mixer's rate.</summary>
public sealed class AudioClip(string name, short[] samples)
{
    public string Name { get; } = name;

    public ReadOnlySpan<short> Samples => samples;

    /// <summary>In seconds.</summary>
    public float Length => (float)samples.Length / (Mixer.Channels * Mixer.SampleRate);
}
