/*
 * Wraps one looping audio source, which SoundMgr starts, pauses and resumes as the music switch
 * and the wanted track change.
 */
namespace Purrspire.Game.Framework;

/// <summary>The one looping music player.</summary>
public sealed class MusicClip : Component
{
    private readonly AudioSource m_pAudioSource = new() { Loop = true };

    public void PlayMusic(AudioClip clip, float musicVolum)
    {
        m_pAudioSource.Clip = clip;
        m_pAudioSource.Volume = musicVolum;
        m_pAudioSource.Play();
    }

    public void PauseMusic() => m_pAudioSource.Pause();

    public void ResumeMusic() => m_pAudioSource.Resume();

    /// <summary>
    /// The source joins the node here, because SoundMgr attaches this component by type alone.
    /// </summary>
    protected override void Awake() => Node.Attach(m_pAudioSource);
}
