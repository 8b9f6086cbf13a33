namespace Purrspire.Baker;

/// <summary>A timbre made of fading sine partials and a puff of filtered noise.</summary>
/// <param name="Attack">Seconds to reach full strength.</param>
/// <param name="Release">Seconds to die away once the note is let go; a struck instrument has a long one and rings on.</param>
/// <param name="Partials">Each one's multiple of the pitch, its strength, and the seconds in which it falls to a third.</param>
public sealed record Instrument(float Attack, float Release, params (float Ratio, float Gain, float Decay)[] Partials)
{
    private const float Held = 1000;

    public static readonly IReadOnlyDictionary<string, Instrument> ByName = new Dictionary<string, Instrument>
    {
        ["marimba"] = new(0.002f, 0.7f, (1, 1, 0.17f), (4, 0.3f, 0.04f), (9.9f, 0.06f, 0.012f)),
        ["pluck"] = new(0.003f, 0.4f, (1, 1, 0.3f), (2, 0.5f, 0.17f), (3, 0.3f, 0.09f), (4, 0.14f, 0.06f), (5, 0.08f, 0.04f)),
        ["bell"] = new(0.002f, 1.3f, (1, 1, 0.4f), (2.01f, 0.25f, 0.25f), (2.76f, 0.14f, 0.12f), (5.4f, 0.06f, 0.05f)),
        ["coin"] = new(0.001f, 0.25f, (1, 1, 0.06f), (1.006f, 0.4f, 0.08f), (2.42f, 0.25f, 0.03f), (3.9f, 0.1f, 0.015f)),
        ["keys"] = new(0.006f, 0.25f, (1, 1, 0.9f), (1.003f, 0.3f, 0.9f), (2, 0.3f, 0.45f), (3, 0.08f, 0.2f), (7, 0.03f, 0.04f)),
        ["bass"] = new(0.008f, 0.09f, (1, 1, 0.7f), (2, 0.45f, 0.35f), (3, 0.18f, 0.15f), (4, 0.06f, 0.08f)),
        ["flute"] = new(0.04f, 0.12f, (1, 1, 2.5f), (2, 0.16f, Held), (3, 0.05f, Held)) { Vibrato = 0.005f, Noise = 0.04f },
        ["horn"] = new(0.025f, 0.14f, (1, 1, 1.5f), (2, 0.6f, 1), (3, 0.32f, 0.7f), (4, 0.15f, 0.4f)) { Vibrato = 0.003f },
        ["pop"] = new(0.003f, 0.04f, (1, 1, 0.06f), (2, 0.12f, 0.025f)),
        ["wood"] = new(0.001f, 0.1f, (1, 1, 0.02f), (2.6f, 0.4f, 0.01f), (4.3f, 0.15f, 0.005f)),
        ["drum"] = new(0.002f, 0.12f, (1, 1, 0.08f), (1.6f, 0.3f, 0.04f), (2.3f, 0.15f, 0.025f)),
        ["shaker"] = new(0.008f, 0.05f) { Noise = 1, NoiseDecay = 0.03f },
        ["swish"] = new(0.05f, 0.07f) { Noise = 1 },
        ["mew"] = new(0.04f, 0.09f, [.. Enumerable.Range(1, 7).Select(n => ((float)n, 1f / n, Held))])
        {
            Vibrato = 0.012f,
            HasMouth = true,
        },
    };

    /// <summary>How far the pitch wavers, as a share of it.</summary>
    public float Vibrato { get; init; }

    /// <summary>The strength of a band of noise around the pitch.</summary>
    public float Noise { get; init; }

    public float NoiseDecay { get; init; } = Held;

    /// <summary>Whether each note arches in pitch and moves through the vowels of "ee-ah-oo".</summary>
    public bool HasMouth { get; init; }
}
