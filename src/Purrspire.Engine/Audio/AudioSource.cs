namespace Purrspire.Engine;

/// <summary>Plays one clip at a time through the stage's <see cref="Mixer"/>. Switching it off stops it.</summary>
public sealed class AudioSource : Component
{
    private readonly Mixer _mixer = Stage.Current.Service<Mixer>();
    private readonly Voice _voice = new();

    /// <summary>What <see cref="Play"/> starts; changing it leaves the sound that is playing alone.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume { get => _voice.Volume; set => _voice.Volume = value; }
    public bool Loop { get => _voice.Loop; set => _voice.Loop = value; }

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        if (Clip is null)
            Stop();
        else
            _mixer.Start(_voice, Clip);
    }

    public void Pause() => _voice.Paused = true;

    /// <summary>Goes on from where it was paused.</summary>
    public void Resume() => _voice.Paused = false;

    public void Stop() => _mixer.Stop(_voice);

    protected override void OnDisable() => Stop();
}
