/*
 * Groups one room's devices by position tag and remembers whether the room is open. AddRoomDevice
 * has to come first, because InitUseDevice and the device calls only reach positions that it has
 * created. OnRoomBuildUnlockCall then credits the player once for what the room already owns.
 */
namespace Purrspire.Game.Building;

/// <summary>One room's positions, in the order in which the device table first names them.</summary>
public sealed class SportRoomGameData(int roomId)
{
    private readonly OrderedDictionary<int, OnePosDeivceDatas> m_pAllPosDeviceDataDic = [];
    private bool m_bUnlockState = MainMapBuildMgr.Inst.IsMainMapBuildUnlock(roomId);

    public int pSportRoomId { get; } = roomId;
    public IReadOnlyList<OnePosDeivceDatas> Positions => m_pAllPosDeviceDataDic.Values;

    public bool IsRoomUnlock() => m_bUnlockState;

    public IReadOnlyList<int> GetAllPosTagArr() => m_pAllPosDeviceDataDic.Keys;

    public OnePosDeivceDatas? GetOnePosDeivceDatasByPosTag(int posTag) => m_pAllPosDeviceDataDic.GetValueOrDefault(posTag);

    public void AddRoomDevice(DeviceConfigData device)
    {
        // Devices with ListPos 3, 1 and 3 give two positions, in the order 3, 1, and the first of
        // them holds two devices.
        if (!m_pAllPosDeviceDataDic.TryGetValue(device.ListPos, out var position))
            m_pAllPosDeviceDataDic[device.ListPos] = position = new OnePosDeivceDatas(pSportRoomId, device.ListPos);
        position.AddDeviceData(device.Rank, device.Id);
    }

    public void InitUseDevice()
    {
        foreach (var position in Positions)
            position.InitUseDevice();
    }

    public void OnRoomDeviceUnlockCall(int posTag, int deviceId) => OnDeviceUseCall(posTag, deviceId);

    /// <summary>
    /// A tag without a position is ignored.
    /// </summary>
    public void OnDeviceUseCall(int posTag, int deviceId) => GetOnePosDeivceDatasByPosTag(posTag)?.OnDeviceUseCall(deviceId);

    /// <summary>The room has opened: the devices that it already holds start to count.</summary>
    public void OnRoomBuildUnlockCall()
    {
        // The amounts below are added to the player's totals, so a repeated call must stop here.
        if (m_bUnlockState)
            return;

        m_bUnlockState = true;
        var owned = Positions.SelectMany(position => position.OwnedDevices).ToList();
        // This runs once per owned machine, so two machines of one type report that type twice.
        foreach (var machine in owned.Where(device => SportRoomDataMgr.IsMachineType(device.DevType)))
            DialogCatMgr.Inst.OnSportRoomBuildUnlockCall(machine.DevType);

        if (owned.Sum(device => device.AddPop) is > 0 and var popularity)
            PlayerMgr.Inst.AddMoodNum(popularity);
        if (owned.Sum(device => device.AddIncome) is > 0 and var income)
            PlayerMgr.Inst.AddIncomeNum(income);
    }
}
