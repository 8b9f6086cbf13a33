/*
 * Loads each baked sound as samples between about -1 and 1 and measures it. Effects are found by
 * listing the sounds folder, so a new one is tested without being named here, while the music is
 * left out and has limits of its own.
 */
using Purrspire.Baker;

namespace Purrspire.Engine.Tests;

/// <summary>Measures the game's own sounds as they were baked.</summary>
public class BakedSoundTests
{
    private const string Music = "MainMusic1";

    [Fact]
    public void EffectsAreDistinctEvenlyLoudAndNeitherClipNorClick()
    {
        var effects = Directory.GetFiles(Path.Combine(ContentStore.Default.Root, "sounds"))
            .Select(file => Path.GetFileNameWithoutExtension(file)).Where(name => name != Music)
            .ToDictionary(name => name, Samples);

        Assert.NotEmpty(effects);
        // The sum of absolute samples serves as a fingerprint: two names baked from the same sound
        // would give equal sums.
        Assert.Distinct(effects.Values.Select(samples => samples.Sum(Math.Abs)));
        Assert.All(effects, effect =>
        {
            Assert.InRange(Synth.Loudness(effect.Value), -25.5f, -16.5f);
            Assert.InRange(effect.Value.Max(Math.Abs), 0, 0.9f);
            // A sound that starts or stops away from zero jumps there, which is heard as a click.
            Assert.InRange(Math.Abs(effect.Value[0]) + Math.Abs(effect.Value[^1]), 0, 0.001f);
        });
    }

    [Theory]
    [InlineData("ClickTuodong")]
    [InlineData("GoldShiqu")]
    public void SoundsThatComeInQuickRunsHaveFadedBeforeTheNext(string name)
    {
        var samples = Samples(name);
        // Counting 0.08 seconds in frames before multiplying by the channels keeps the cut on a
        // frame boundary. The minimum leaves at least one sample to measure when the sound is
        // shorter.
        var next = Math.Min(samples.Length - 1, (int)(0.08f * Mixer.SampleRate) * Mixer.Channels);
        Assert.True(Synth.Loudness(samples.AsSpan(next)) < Synth.Loudness(samples) - 12);
    }

    [Fact]
    public void TheMusicIsLongSoftAndSeamless()
    {
        var samples = Samples(Music);
        Assert.True(samples.Length > 60 * Mixer.SampleRate * Mixer.Channels);
        Assert.InRange(Synth.Loudness(samples), -30, -24);
        Assert.InRange(samples.Max(Math.Abs), 0, 0.9f);

        // The step across the seam is no bigger than the steps just before it.
        var ending = samples[^400..];
        // Samples are interleaved, so skipping one frame pairs each with the next of its own
        // channel.
        var usualStep = ending.Zip(ending.Skip(Mixer.Channels), (a, b) => Math.Abs(a - b)).Max();
        for (var channel = 0; channel < Mixer.Channels; channel++)
            Assert.InRange(Math.Abs(samples[channel] - samples[^(Mixer.Channels - channel)]), 0, usualStep);
    }

    private static float[] Samples(string name) =>
        Array.ConvertAll(ContentStore.Default.FindClip($"Sounds/{name}")!.Samples.ToArray(), sample => sample / 32767f);
}
