/*
 * Builds a note by adding sine partials and filtered noise into one mono buffer, then shaping the
 * sum with an attack and a release. Render first works out the pitch at each sample, and both
 * kinds of sound follow that one curve. Gain and pan are left to Synth.Place. No state outlives a
 * call, which lets Synth render notes in parallel.
 */
namespace Purrspire.Baker;

/// <summary>Computes the samples of a single note.</summary>
public static class NoteRenderer
{
    private const float Rate = Mixer.SampleRate;
    private const float VibratoHertz = 5.5f;
    private const float HighestPartial = 12000;

    public static float[] Render(Note note)
    {
        var instrument = note.Instrument;
        var samples = new float[(int)((note.Length + instrument.Release) * Rate)];
        var pitches = new float[samples.Length];
        for (var i = 0; i < pitches.Length; i++)
            pitches[i] = PitchAt(note, i / Rate);
        foreach (var partial in instrument.Partials.Where(partial => partial.Ratio * note.Pitch < HighestPartial))
            AddPartial(samples, pitches, note, partial);
        if (instrument.Noise > 0)
            AddNoise(samples, pitches, note);
        for (var i = 0; i < samples.Length; i++)
        {
            // The release begins when the note's length is over and reaches 0 at the last sample;
            // squared, it is down to a quarter halfway.
            var release = Math.Min(1, (samples.Length - 1 - i) / (instrument.Release * Rate));
            samples[i] *= Math.Min(1, i / (instrument.Attack * Rate)) * release * release;
        }
        return samples;
    }

    private static float PitchAt(Note note, float time)
    {
        var progress = Math.Min(1, time / note.Length);
        var arch = note.Instrument.HasMouth ? 0.16f * MathF.Sin(MathF.PI * progress) : 0;
        var waver = note.Instrument.Vibrato * MathF.Sin(MathF.Tau * VibratoHertz * time);
        // The glide is even in musical steps: from 220 to 880 Hz it passes 440 halfway. Progress
        // then stays at 1, so the release holds the end pitch.
        return note.Pitch * MathF.Pow(note.EndPitch / note.Pitch, progress) * (1 + arch + waver);
    }

    private static void AddPartial(float[] samples, float[] pitches, Note note, (float Ratio, float Gain, float Decay) partial)
    {
        var (phase, level, fade) = (0f, partial.Gain, MathF.Exp(-1 / (partial.Decay * Rate)));
        for (var i = 0; i < samples.Length && level > 1e-4f; i++)
        {
            var hertz = pitches[i] * partial.Ratio;
            var resonance = note.Instrument.HasMouth ? Mouth(hertz, i / (note.Length * Rate)) : 1;
            samples[i] += MathF.Sin(MathF.Tau * phase) * level * resonance;
            // Adding up the phase, rather than multiplying pitch by time, keeps the wave unbroken
            // while the pitch moves.
            phase += hertz / Rate;
            phase -= (int)phase;
            level *= fade;
        }
    }

    private static float Mouth(float hertz, float progress)
    {
        var distance = (hertz - float.Lerp(2900, 900, Math.Min(1, progress))) / 600;
        // The strength is 1.85 at the centre, 1.05 at 600 Hz from it, and nears 0.25 far away.
        return 0.25f + 1.6f / (1 + distance * distance);
    }

    private static void AddNoise(float[] samples, float[] pitches, Note note)
    {
        // Seeded by the note, so that a bake is repeatable.
        var random = new Random((int)(note.Start * 1000 + note.Pitch));
        var (low, band) = (0f, 0f);
        var (level, fade) = (note.Instrument.Noise, MathF.Exp(-1 / (note.Instrument.NoiseDecay * Rate)));
        for (var i = 0; i < samples.Length; i++)
        {
            // Tunes a band-pass filter to the pitch; the cap of 1 keeps its feedback bounded at
            // high pitches.
            var tuning = Math.Min(1, MathF.Tau * pitches[i] / Rate);
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - 0.5f * band);
            samples[i] += band * level * 0.7f / MathF.Sqrt(tuning);
            level *= fade;
        }
    }
}
