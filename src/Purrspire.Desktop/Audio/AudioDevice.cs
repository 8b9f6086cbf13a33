namespace Purrspire.Desktop;

/// <summary>Plays a mixer on the default output. Without an output it does nothing, and the game is silent.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>Sample frames kept queued: enough to ride out a slow frame, few enough that a click sounds at once.</summary>
    private const int Lead = Mixer.SampleRate * 70 / 1000;

    private readonly Mixer _mixer;
    private readonly SDL_AudioStream* _stream;
    private readonly float[] _samples = new float[Lead * Mixer.Channels];

    public AudioDevice(Mixer mixer)
    {
        _mixer = mixer;
        // With no sound card, ALSA would fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (_stream is null)
            Log.Info($"No audio device, so the game is silent ({SDL_GetError()}).");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>Tops the queue up. While nobody calls this, as when the window is minimised, the sound holds its place.</summary>
    public void Feed()
    {
        if (_stream is null)
            return;
        var queued = SDL_GetAudioStreamQueued(_stream) / (sizeof(float) * Mixer.Channels);
        var wanted = _samples.AsSpan(0, Math.Clamp(Lead - queued, 0, Lead) * Mixer.Channels);
        _mixer.Mix(wanted);
        fixed (float* samples = _samples)
            SDL_PutAudioStreamData(_stream, (nint)samples, wanted.Length * sizeof(float));
    }

    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
