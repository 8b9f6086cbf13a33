namespace Purrspire.Engine;

/// <summary>A clip that the mixer is playing, and how far it has got.</summary>
internal sealed class Voice
{
    public AudioClip? Clip { get; set; }
    public int Position { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Paused { get; set; }

    /// <summary>Adds the next samples to the output; false once the clip has run out.</summary>
    public bool AddTo(Span<float> output)
    {
        if (Paused)
            return true;

        var samples = Clip!.Samples;
        var gain = Volume / short.MaxValue;
        while (!output.IsEmpty && Position < samples.Length)
        {
            var part = samples.Slice(Position, Math.Min(output.Length, samples.Length - Position));
            for (var i = 0; i < part.Length; i++)
                output[i] += part[i] * gain;
            output = output[part.Length..];
            Position = Loop ? (Position + part.Length) % samples.Length : Position + part.Length;
        }
        return Position < samples.Length;
    }
}
