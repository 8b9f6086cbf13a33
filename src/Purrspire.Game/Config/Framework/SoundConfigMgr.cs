/*
 * Loads the sound table and keeps one clip for each sound type, keyed by groupID and not by
 * SoundID.
 */
namespace Purrspire.Game.Config;

/// <summary>Loads the clip of every sound type.</summary>
public sealed class SoundConfigMgr : Singleton<SoundConfigMgr>
{
    private readonly Dictionary<SoundType, AudioClip?> m_pSoundClipDic = [];

    public void SetSoundDataList(string path)
    {
        foreach (var sound in TableFile.Load(path).Rows().Select(row => new SoundConfigData(row)))
        {
            // TryAdd refuses a type that is already present, and the error then points to the
            // groupID column.
            if (!m_pSoundClipDic.TryAdd((SoundType)sound.groupID, ContentStore.Current.FindClip(sound.SoundPath)))
                throw sound.Source.Error("groupID", $"an earlier row has {sound.groupID} too");
        }
    }

    /// <summary>
    /// Null stands both for a type without a row and for one stored without a clip.
    /// </summary>
    public AudioClip? GetClipBySoundType(SoundType type) => m_pSoundClipDic.GetValueOrDefault(type);
}
