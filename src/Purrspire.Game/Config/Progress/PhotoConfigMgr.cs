/*
 * Groups the photo table by room into two dictionaries built from the same rows, one of photos and
 * one of bare levels. Read replaces both together, so they cover the same rooms, in order of first
 * appearance in the table.
 */
namespace Purrspire.Game.Config;

/// <summary>Reads the photo of each room level.</summary>
public sealed class PhotoConfigMgr : Singleton<PhotoConfigMgr>
{
    private OrderedDictionary<int, IReadOnlyList<PhotoConfigData>> m_pPhotoConfigDataDic = [];
    private OrderedDictionary<int, IReadOnlyList<int>> m_pAllRoomIdAndAllLvDic = [];

    public IEnumerable<PhotoConfigData> Photos => m_pPhotoConfigDataDic.Values.SelectMany(room => room);
    public LanguageSheet m_pLangDataList { get; private set; } = LanguageSheet.Empty;

    public void SetPhotoDataList(string path) => Read(TableFile.Load(path));

    public void Read(TableFile file)
    {
        var photos = file.Records("main", row => new PhotoConfigData(row));
        // Photos are sorted by rank within a room, whereas the level lists below keep table order,
        // so the two must not be paired by index.
        m_pPhotoConfigDataDic = photos.Grouped(photo => photo.RoomId, room => room.OrderBy(photo => photo.RoomRank));
        m_pAllRoomIdAndAllLvDic = photos.Grouped(photo => photo.RoomId, room => room.Select(photo => photo.RoomLevel));
        m_pLangDataList = file.ReadLanguage("language", "ID");
    }

    /// <summary>
    /// An unknown room or level gives null; if a level repeats within a room, the lowest rank wins.
    /// </summary>
    public PhotoConfigData? GetPhotoConfigDataByRoomIdAndLv(int roomId, int roomLv) =>
        m_pPhotoConfigDataDic.GetValueOrDefault(roomId)?.FirstOrDefault(photo => photo.RoomLevel == roomLv);

    public IReadOnlyDictionary<int, IReadOnlyList<int>> GetAllRoomIdAndAllLvDic() => m_pAllRoomIdAndAllLvDic;
}
