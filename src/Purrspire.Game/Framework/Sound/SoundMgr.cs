namespace Purrspire.Game.Framework;

/// <summary>Plays the music and the sound effects, and keeps the player's switch for each.</summary>
public sealed class SoundMgr : Singleton<SoundMgr>
{
    private Node? m_pSoundBaseObj;
    private bool m_bMusicSetState = true;
    private bool m_bSoundSetState = true;

    public void InintBaseConstuc(Node parent)
    {
        if (m_pSoundBaseObj is not null)
            return;

        m_pSoundBaseObj = parent.AddChild("SoundBaseObj");
    }

    public void InitData()
    {
        m_bMusicSetState = SaveDataMgr.Inst.GetIntSaveData(SaveDataDefine.DS_MusicSetState, 1) == 1;
        m_bSoundSetState = SaveDataMgr.Inst.GetIntSaveData(SaveDataDefine.DS_SoundSetState, 1) == 1;
    }

    public bool GetMusicSetState() => m_bMusicSetState;

    public bool GetSoundSetState() => m_bSoundSetState;

    public void SetMusicSetState(bool isOn)
    {
        if (isOn == m_bMusicSetState)
            return;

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
        // TODO(framework): play, once the engine has audio sources.
    }

    public void PlayMusic(SoundType type)
    {
        // TODO(framework): play, once the engine has audio sources.
    }

    public void PauseMusic()
    {
        // TODO(framework): play, once the engine has audio sources.
    }

    public void ResumeMusic()
    {
        // TODO(framework): play, once the engine has audio sources.
    }
}
