/*
 * Keeps the device table and several indexes over it: by id, by place and by unlock level. Read
 * rebuilds the list first and derives the indexes from it, so they must be refreshed together or
 * lookups would return devices of an earlier load. Position names and texts come from their own
 * sheets in the same file.
 */
namespace Purrspire.Game.Config;

/// <summary>Reads every device of every room position.</summary>
public sealed class DeviceConfigMgr : Singleton<DeviceConfigMgr>
{
    private List<DeviceConfigData> m_pDeviceDataList = [];
    /// <summary>
    /// Null until the first Read, which GetLvUnlockDeviceDataList allows for by returning an empty
    /// list.
    /// </summary>
    private ILookup<int, DeviceConfigData>? m_pLvUnlockDeviceDataDic;
    private Dictionary<int, DeviceConfigData> _byId = [];
    private Dictionary<(int Room, int Pos, int Rank), DeviceConfigData> _byPlace = [];

    public IReadOnlyList<DeviceTypeName> m_pDeviceTypeNameList { get; private set; } = [];
    public LanguageSheet m_pLangDataList { get; private set; } = LanguageSheet.Empty;

    /// <summary>The income that the cheapest earning device adds: what the first machine of a new gym brings.</summary>
    public int FirstIncome { get; private set; } = 1;

    public void SetDeviceDataList(string path) => Read(TableFile.Load(path));

    public void Read(TableFile file)
    {
        m_pDeviceDataList = file.Records("main", row => new DeviceConfigData(row));
        m_pLvUnlockDeviceDataDic = m_pDeviceDataList.ToLookup(device => device.PreLv);
        // Compares cost first and then id. Of devices costing 50 with no income, 100 with id 7 and
        // 100 with id 3, the first is filtered out and id 3 wins the tie. With no earning device
        // the result is 1.
        FirstIncome = m_pDeviceDataList.Where(device => device.AddIncome > 0).MinBy(device => (device.Cost, device.Id))?.AddIncome ?? 1;
        _byId = m_pDeviceDataList.FirstBy(device => device.Id);
        _byPlace = m_pDeviceDataList.FirstBy(device => (device.RoomPage, device.ListPos, device.Rank));
        m_pLangDataList = file.ReadLanguage("Language", "Id");
        m_pDeviceTypeNameList = file.Records("DeviceTypeName", row => new DeviceTypeName(row));
    }

    /// <summary>
    /// Hands out the stored list itself, not a copy, unlike GetLvUnlockDeviceDataList.
    /// </summary>
    public IReadOnlyList<DeviceConfigData> GetAllDeviceData() => m_pDeviceDataList;

    public DeviceConfigData? GetDeviceConfigDataByDeviceId(int deviceId) => _byId.GetValueOrDefault(deviceId);

    /// <summary>
    /// All three parts must match exactly; a rank that does not exist at that position gives null.
    /// </summary>
    public DeviceConfigData? GetDeviceConfigDataByRoomIdAndPosTagAndDeviceRank(int roomId, int listPos, int rank) =>
        _byPlace.GetValueOrDefault((roomId, listPos, rank));

    public string GetDeviceLangByLangId(int langId) => m_pLangDataList.Text(langId);

    public DeviceTypeName? GetDeviceTypeNameByPageAndPos(int page, int pos) =>
        m_pDeviceTypeNameList.FirstOrDefault(name => name.Page == page && name.Pos == pos);

    public List<DeviceConfigData> GetLvUnlockDeviceDataList(int lv) => [.. m_pLvUnlockDeviceDataDic?[lv] ?? []];
}
