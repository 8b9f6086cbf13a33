/*
 * Mixes the rendered notes into interleaved stereo floats, adds the room, and scales the result
 * once to 16-bit samples. The order in Render matters: the gain is measured after the room and the
 * loop's wrap have changed the levels, and the tail is cut by the level it will have after the
 * gain. Loops skip that cut to keep their exact length.
 */
namespace Purrspire.Baker;

/// <summary>Plays a score into finished stereo samples.</summary>
public static class Synth
{
    private const int Rate = Mixer.SampleRate;
    private const float PeakLimit = 0.85f;
    private const float Silence = 0.002f;
    private const float RoomSeconds = 1.5f;
    private const int LoudnessWindow = Rate / 10 * Mixer.Channels;
    private const int FadeOut = Rate / 100 * Mixer.Channels;

    private static readonly int[] EchoDelays = [1193, 1427, 1663, 1931];
    private static readonly int[] DiffusionDelays = [347, 113];

    public static short[] Render(Score score)
    {
        var seconds = score.Notes.Max(note => note.Start + note.Length + note.Instrument.Release) + RoomSeconds;
        var mix = new float[(int)(seconds * Rate) * Mixer.Channels];
        // Notes are rendered in parallel but added up one by one in score order; float sums depend
        // on order, so this keeps a bake repeatable.
        foreach (var (note, samples) in score.Notes.AsParallel().AsOrdered().Select(note => (note, NoteRenderer.Render(note))))
            Place(mix, note, samples);
        for (var channel = 0; channel < Mixer.Channels && score.Room > 0; channel++)
            AddRoom(mix, channel, score.Room);
        mix = score.Loop > 0 ? Wrap(mix, (int)(score.Loop * Rate) * Mixer.Channels) : mix;
        // Takes the smaller of the gain that reaches the wanted loudness and the one that puts the
        // peak at 0.85. From -24 to -18 dB asks for about 2.0, but a peak of 0.5 allows only 1.7.
        var gain = Math.Min(MathF.Pow(10, (score.Loudness - Loudness(mix)) / 20), PeakLimit / mix.Max(Math.Abs));
        mix = score.Loop > 0 ? mix : TrimTail(mix, Silence / gain);
        return Array.ConvertAll(mix, sample => (short)MathF.Round(sample * gain * short.MaxValue));
    }

    /// <summary>The mean power of the loudest tenth of a second, in decibels below full scale.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            // The sum slides: each sample enters as the one a window earlier leaves. A sound
            // shorter than the window is still divided by all of it, and so reads quieter.
            var leaving = i < LoudnessWindow ? 0 : samples[i - LoudnessWindow];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        return (float)(10 * Math.Log10(most / LoudnessWindow));
    }

    private static void Place(float[] mix, Note note, float[] samples)
    {
        // Equal power: the centre gives each side about 0.71, and -1 gives the left everything.
        var (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
        var at = (int)(note.Start * Rate) * Mixer.Channels;
        foreach (var sample in samples)
        {
            mix[at++] += sample * note.Gain * left;
            mix[at++] += sample * note.Gain * right;
        }
    }

    // Dull repeating echoes side by side, then smeared. The channels' delays differ a little, which gives width.
    private static void AddRoom(float[] mix, int channel, float amount)
    {
        var wet = new float[mix.Length / Mixer.Channels];
        foreach (var delay in EchoDelays)
        {
            var (ring, dulled) = (new float[delay + 29 * channel], 0f);
            for (var i = 0; i < wet.Length; i++)
            {
                // The slot holds what was written one ring length ago. It has to be read before
                // the new input overwrites it; the feedback of 0.76 is below 1, so the echoes die
                // away.
                ref var echo = ref ring[i % ring.Length];
                wet[i] += echo / EchoDelays.Length;
                dulled = float.Lerp(echo, dulled, 0.4f);
                echo = mix[i * Mixer.Channels + channel] + dulled * 0.76f;
            }
        }
        foreach (var delay in DiffusionDelays)
        {
            var ring = new float[delay];
            for (var i = 0; i < wet.Length; i++)
            {
                // An all-pass stage spreads each echo in time without favouring a frequency: an
                // impulse of 1 comes out as -0.6, then 0.64 one delay later.
                var delayed = ring[i % delay];
                ring[i % delay] = wet[i] + delayed * 0.6f;
                wet[i] = delayed - ring[i % delay] * 0.6f;
            }
        }
        for (var i = 0; i < wet.Length; i++)
            mix[i * Mixer.Channels + channel] += wet[i] * amount;
    }

    // What rings on past the end sounds over the start, so a loop has no seam.
    private static float[] Wrap(float[] mix, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < mix.Length; i++)
            loop[i % length] += mix[i];
        return loop;
    }

    private static float[] TrimTail(float[] mix, float threshold)
    {
        // Rounds up to whole frames: a last loud sample at index 7 gives 4 frames, or 8 samples.
        var frames = Array.FindLastIndex(mix, sample => Math.Abs(sample) > threshold) / Mixer.Channels + 1;
        var sound = mix[..(frames * Mixer.Channels)];
        for (var i = 0; i < Math.Min(FadeOut, sound.Length); i++)
            sound[^(i + 1)] *= (float)i / FadeOut;
        return sound;
    }
}
