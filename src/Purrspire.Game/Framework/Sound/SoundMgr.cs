/*
 * Passes sound requests through two saved switches to one looping music player and a growing set
 * of effect players. InintBaseConstuc has to run before anything plays, since it makes the nodes,
 * and InitData reads the switches. A music request is remembered even while music is off, so that
 * switching it on starts the track last asked for.
 */
namespace Purrspire.Game.Framework;

/// <summary>Plays the music and the sound effects, and keeps the player's switch for each.</summary>
public sealed class SoundMgr : Singleton<SoundMgr>
{
    private const float FullVolume = 1;

    private readonly List<EffectClip> m_pEffectSoundArr = [];
    private Node? m_pSoundBaseObj;
    private Node m_pEffectSoundParentTrans = null!;
    private MusicClip m_pMusicClip = null!;
    private bool m_bMusicSetState = true;
    private bool m_bSoundSetState = true;
    private SoundType m_eCurMusicType = SoundType.None;
    /// <summary>
    /// The track last handed to the music player. It differs from the wanted one after a request
    /// made while music was off, or one without a clip.
    /// </summary>
    private SoundType m_eCurPlayMusicType = SoundType.None;

    public void InintBaseConstuc(Node parent)
    {
        if (m_pSoundBaseObj is not null)
            return;

        m_pSoundBaseObj = parent.AddChild("SoundBaseObj");
        m_pMusicClip = m_pSoundBaseObj.AddChild("MusicAudioObj").Attach<MusicClip>();
        m_pEffectSoundParentTrans = m_pSoundBaseObj.AddChild("EffectSoundParentObj");
    }

    public void InitData()
    {
        // With nothing saved the switch is on; a stored value other than 1 reads as off.
        m_bMusicSetState = SaveDataMgr.Inst.GetIntSaveData(SaveDataDefine.DS_MusicSetState, 1) == 1;
        m_bSoundSetState = SaveDataMgr.Inst.GetIntSaveData(SaveDataDefine.DS_SoundSetState, 1) == 1;
    }

    public bool GetMusicSetState() => m_bMusicSetState;

    public bool GetSoundSetState() => m_bSoundSetState;

    public void SetMusicSetState(bool isOn)
    {
        if (isOn == m_bMusicSetState)
            return;

        // Set before ResumeMusic, which does nothing while the switch is off.
        m_bMusicSetState = isOn;
        SaveDataMgr.Inst.SetIntSaveData(SaveDataDefine.DS_MusicSetState, isOn ? 1 : 0);
        if (isOn)
            ResumeMusic();
        else
            PauseMusic();
    }

    public void SetSoundSetState(bool isOn)
    {
        if (isOn == m_bSoundSetState)
            return;

        m_bSoundSetState = isOn;
        SaveDataMgr.Inst.SetIntSaveData(SaveDataDefine.DS_SoundSetState, isOn ? 1 : 0);
    }

    public void PlayEffectSound(SoundType type)
    {
        if (m_bSoundSetState && SoundConfigMgr.Inst.GetClipBySoundType(type) is { } clip)
            IdleEffectPlayer().PlayEffect(clip, FullVolume);
    }

    public void PlayMusic(SoundType type)
    {
        m_eCurMusicType = type;
        if (m_bMusicSetState)
            TryStartWantedMusic();
    }

    public void PauseMusic() => m_pMusicClip.PauseMusic();

    public void ResumeMusic()
    {
        // If B was asked for while A was paused, B starts here; if A is still the wanted track,
        // the attempt answers false and A resumes.
        if (m_bMusicSetState && !TryStartWantedMusic())
            m_pMusicClip.ResumeMusic();
    }

    private bool TryStartWantedMusic()
    {
        if (m_eCurMusicType == m_eCurPlayMusicType || SoundConfigMgr.Inst.GetClipBySoundType(m_eCurMusicType) is not { } clip)
            return false;

        m_eCurPlayMusicType = m_eCurMusicType;
        m_pMusicClip.PlayMusic(clip, FullVolume);
        return true;
    }

    private EffectClip IdleEffectPlayer()
    {
        // The list grows only when every player is busy: three overlapping effects need three
        // players, and a later one reuses whichever has finished.
        if (m_pEffectSoundArr.Find(static player => !player.isPlaying()) is { } idle)
            return idle;

        var added = PoolMgr.Inst.GetObject<EffectClip>(PoolKeys.EffectClipTemplate, m_pEffectSoundParentTrans);
        m_pEffectSoundArr.Add(added);
        return added;
    }
}
