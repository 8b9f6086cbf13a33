namespace Purrspire.Engine;

/// <summary>Sums a stage's audio sources. The device pulls from it, on any thread; with no device, play is silent.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const float Ceiling = 0.95f;
    private const float RecoveryPerFrame = 1 / (0.15f * SampleRate);

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private float _gain = 1;

    /// <summary>Raised each time a clip is played from its start.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>Whether a looping clip is sounding.</summary>
    public bool MusicPlaying
    {
        get
        {
            lock (_lock)
            {
                return _voices.Exists(voice => voice is { Loop: true, Paused: false });
            }
        }
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn, never beyond -1 to 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(output))
                    _voices.RemoveAt(i);
            }
            Limit(output);
        }
    }

    internal void Start(Voice voice, AudioClip clip)
    {
        lock (_lock)
        {
            (voice.Clip, voice.Position, voice.Paused) = (clip, 0, false);
            _voices.Remove(voice);
            _voices.Add(voice);
        }
        Started?.Invoke(clip);
    }

    internal void Stop(Voice voice)
    {
        lock (_lock)
        {
            _voices.Remove(voice);
        }
    }

    // The gain ducks at once under a peak and recovers slowly, which is far less audible than cutting each peak off.
    private void Limit(Span<float> output)
    {
        for (var i = 0; i + 1 < output.Length; i += Channels)
        {
            var peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            _gain = Math.Min(_gain + (1 - _gain) * RecoveryPerFrame, Ceiling / Math.Max(peak, Ceiling));
            output[i] *= _gain;
            output[i + 1] *= _gain;
        }
    }
}
