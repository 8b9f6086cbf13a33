namespace Purrspire.Game.Building;

/// <summary>One position of a room: its device of each rank, and the one in use. Ranks may have gaps.</summary>
public sealed class OnePosDeivceDatas(int roomId, int posTag)
{
    private readonly OrderedDictionary<int, int> m_pAllDeviceIdsDic = [];

    public int m_nRoomId { get; } = roomId;
    public int m_nPosTag { get; } = posTag;
    public int m_nMinDeviceRank { get; private set; } = -1;
    public int m_nMaxDeviceRank { get; private set; }

    /// <summary>The device in use; 0 while the position is empty.</summary>
    public int m_nUseDeviceId { get; private set; }

    /// <summary>The position's rows, from the lowest rank up.</summary>
    public IEnumerable<DeviceConfigData> Devices => Rows.OrderBy(device => device.Rank);

    public IEnumerable<DeviceConfigData> OwnedDevices => Rows.Where(device => SportRoomDataMgr.Inst.IsDeviceUnlocked(device.Id));

    private IEnumerable<DeviceConfigData> Rows =>
        m_pAllDeviceIdsDic.Values.Select(DeviceConfigMgr.Inst.GetDeviceConfigDataByDeviceId).OfType<DeviceConfigData>();

    private string SaveKey => $"{SaveDataDefine.DS_RoomPosUseDeviceId}+{m_nRoomId}+{m_nPosTag}";

    /// <summary>The id of the device of a rank, or 0.</summary>
    public int GetDeviceConfigIdByDeviceRank(int rank) => m_pAllDeviceIdsDic.GetValueOrDefault(rank);

    public void AddDeviceData(int deviceRank, int deviceId)
    {
        if (!m_pAllDeviceIdsDic.TryAdd(deviceRank, deviceId))
        {
            Log.Error($"已经有相同排序{deviceRank}的设备{m_pAllDeviceIdsDic[deviceRank]}了==={deviceId}");
            return;
        }

        (m_nMinDeviceRank, m_nMaxDeviceRank) = (m_pAllDeviceIdsDic.Keys.Min(), m_pAllDeviceIdsDic.Keys.Max());
    }

    public void InitUseDevice()
    {
        var firstOwned = OwnedDevices.FirstOrDefault()?.Id ?? 0;
        var saved = SaveDataMgr.Inst.GetIntSaveData(SaveKey, firstOwned);

        // A damaged save may name a device that does not belong here, which nothing could show.
        m_nUseDeviceId = m_pAllDeviceIdsDic.ContainsValue(saved) ? saved : firstOwned;
    }

    public void OnDeviceUseCall(int deviceId)
    {
        m_nUseDeviceId = deviceId;
        SaveDataMgr.Inst.SetIntSaveData(SaveKey, deviceId);
    }
}
