/*
 * Plays a clip and tells whether it is still busy, so that SoundMgr can reuse it.
 */
namespace Purrspire.Game.Framework;

/// <summary>A reusable player of one sound effect at a time.</summary>
public sealed class EffectClip : Component
{
    private readonly AudioSource m_pAudioSource = new();
    private Tween? m_pPlaySeq;

    public static Node Create()
    {
        var player = new EffectClip();
        return new Node(PoolKeys.EffectClipTemplate).With(player.m_pAudioSource, player);
    }

    public bool isPlaying() => m_pPlaySeq is { IsAlive: true };

    public void PlayEffect(AudioClip clip, float volumeNum)
    {
        m_pPlaySeq?.Kill();
        m_pAudioSource.Clip = clip;
        m_pAudioSource.Volume = volumeNum;
        m_pAudioSource.Play();
        // This wait lasts as long as the clip and is what isPlaying checks; the audio source
        // itself is not asked.
        m_pPlaySeq = Tween.Sequence(Node).Wait(clip.Length);
    }
}
