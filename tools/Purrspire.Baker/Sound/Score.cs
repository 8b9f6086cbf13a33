/*
 * Reads a sound source from top to bottom and turns its parts into notes, which Synth.Render then
 * plays. Settings and phrases take effect in the order written: a part uses the beat, swing and
 * phrases known when its line is reached. Expand flattens a line into steps, and ReadPart gives
 * each step its place in time.
 */
using System.Text.RegularExpressions;

namespace Purrspire.Baker;

/// <summary>A sound source, read into notes. The format is described in docs/sound.md.</summary>
public sealed partial class Score
{
    private const float SoftGain = 0.5f;

    private readonly Dictionary<string, string[]> _phrases = [];
    private float _beat = 1;
    private float _swing;

    public Score(string file, string text)
    {
        foreach (var line in Statement.Read(file, text))
        {
            switch (line.Verb)
            {
                case "":
                    ReadSettings(line);
                    break;
                case "phrase":
                    // Expanded at once, so a phrase can use only those above it, and defining one
                    // again leaves earlier parts as they were.
                    _phrases[line[1]] = [.. Expand(line, line.Words[2..])];
                    break;
                default:
                    ReadPart(line);
                    break;
            }
        }
        if (Notes.Count == 0)
            throw new SourceException(file, 1, "there are no notes");
    }

    public List<Note> Notes { get; } = [];

    /// <summary>What the loudest moment is brought to, in decibels below full scale.</summary>
    public float Loudness { get; private set; } = -18;

    /// <summary>How much reverberation is added.</summary>
    public float Room { get; private set; }

    /// <summary>The length of a loop in seconds; 0 for a sound that plays once.</summary>
    public float Loop { get; private set; }

    private void ReadSettings(Statement line)
    {
        line.Allow("tempo", "swing", "loudness", "room", "loop");
        _beat = 60 / line.Number("tempo", 60 / _beat);
        _swing = line.Number("swing", _swing);
        Loudness = line.Number("loudness", Loudness);
        Room = line.Number("room", Room);
        // Written in beats but kept in seconds, using the beat set just above: tempo 120 and loop
        // 16 give 8 s.
        Loop = line.Number("loop", Loop / _beat) * _beat;
    }

    private void ReadPart(Statement line)
    {
        line.Allow("at", "step", "gain", "pan");
        var instrument = Instrument.ByName.GetValueOrDefault(line.Verb) ?? throw line.Error($"no instrument \"{line.Verb}\"");
        var (start, step) = (line.Number("at", 0) * _beat, line.Number("step", 0.1f) * _beat);
        if (start < 0 || step <= 0)
            throw line.Error("\"at\" may not be negative, and \"step\" must be above zero");

        var pan = line.Number("pan", 0);
        var steps = Expand(line, line.Words[1..]).ToArray();
        foreach (var (index, word) in steps.Index().Where(each => each.Item is not ("." or "-")))
        {
            // Each "-" right after a note lengthens it by a step, so the note in "C4 - - ." lasts
            // three.
            var length = step * (1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count());
            // Swing delays every second step by a share of a step: with 0.2 and steps of 0.5 s,
            // step 1 starts at 0.6 s.
            var time = start + step * (index + index % 2 * _swing);
            var gain = line.Number("gain", 1) * (word[0] == '~' ? SoftGain : 1);
            // "C4+E4>G4" is a chord of a steady C4 and an E4 that glides to G4.
            Notes.AddRange(
                from tone in word.TrimStart('~').Split('+')
                let glide = tone.Split('>')
                select new Note(instrument, time, length, Hertz(line, glide[0]), Hertz(line, glide[^1]), gain, pan));
        }
    }

    /// <summary>
    /// With riff defined as "C4 E4", "riff*2" gives C4 E4 C4 E4. A word that names no phrase passes
    /// through as a step, so Hertz is what reports a misspelt one.
    /// </summary>
    private IEnumerable<string> Expand(Statement line, string[] words) =>
        from word in words
        where word != "|"
        let parts = word.Split('*')
        from _ in Enumerable.Range(0, parts.Length > 1 ? (int)line.ToNumber(parts[1]) : 1)
        from step in _phrases.GetValueOrDefault(parts[0]) ?? [parts[0]]
        select step;

    private static float Hertz(Statement line, string name)
    {
        if (!NoteName().IsMatch(name))
            throw line.Error($"\"{name}\" is neither a note nor a phrase");

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // The spaces stand for the black keys, so the index counts semitones above C. C4 gives 0 -
        // 9 = -9, about 261.6 Hz.
        var aboveA4 = "C D EF G A B".IndexOf(name[0]) + accidental - 9 + 12 * (name[^1] - '4');
        return 440 * MathF.Pow(2, aboveA4 / 12f);
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
