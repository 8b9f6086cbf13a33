namespace Purrspire.Game.Building;

/// <summary>Which devices are owned and which stands at each position; the one way to unlock or switch one.</summary>
public sealed class SportRoomDataMgr : Singleton<SportRoomDataMgr>
{
    /// <summary>The rank-1 treadmill of the first position, which the opening has the player buy.</summary>
    public const int FirstTreadmillId = 110111;

    private const int FirstTreadmillTypeRank = 10101;
    private const int LastNonMachineType = 10;

    private readonly Dictionary<int, int> m_pAllDeviceLockState = [];
    private readonly Dictionary<int, int> m_pFirstRankTypeDeviceUnlockState = [];
    private readonly Dictionary<int, int> m_pTypeDeviceUnlockNumDic = [];
    private readonly OrderedDictionary<int, SportRoomGameData> m_pSportRoomGameDataDic = [];
    private int m_nInitMoodNum;
    private int m_nInitIncomeNum;

    public int nSportRoomCount => m_pSportRoomGameDataDic.Count;
    public int m_nAllUnlockDeviceCount { get; private set; }

    public RoomBuildForm? pRoomBuildForm { get; set; }

    /// <summary>Whether cats train on a device type, as opposed to looking at it.</summary>
    public static bool IsMachineType(int deviceType) => deviceType > LastNonMachineType;

    public void InitData()
    {
        foreach (var roomId in MainMapBuildMgr.Inst.m_pSportRoomIds)
            m_pSportRoomGameDataDic[roomId] = new SportRoomGameData(roomId);
        foreach (var device in DeviceConfigMgr.Inst.GetAllDeviceData())
            Load(device);
        foreach (var room in m_pSportRoomGameDataDic.Values)
            room.InitUseDevice();
    }

    /// <summary>Hands the player what the owned devices add up to. It runs last, since it may bring a level-up.</summary>
    public void InitData1()
    {
        PlayerMgr.Inst.ReCountMoodNum(m_nInitMoodNum);
        PlayerMgr.Inst.ReCountIncomeNum(m_nInitIncomeNum);
        OnLineRewardMgr.Inst.OnIncomeCountedCall();
    }

    public bool IsDeviceUnlocked(int deviceId) => m_pAllDeviceLockState.GetValueOrDefault(deviceId) > 0;

    /// <summary>The number of owned devices of a type, every rank counted.</summary>
    public int IsTypeDeviceHaveUnlockDevice(int deviceType) => m_pTypeDeviceUnlockNumDic.GetValueOrDefault(deviceType);

    public SportRoomGameData? GetSportRoomGameDataByRoomId(int roomId) => m_pSportRoomGameDataDic.GetValueOrDefault(roomId);

    /// <summary>Unlocks a device that the caller has paid for, and puts it in use. One already owned changes nothing.</summary>
    public void UnlockDeviceCall(int deviceId, int deviceType, int roomId, int listPos, int rank)
    {
        if (IsDeviceUnlocked(deviceId))
            return;

        var isNewTypeRankDevice = MarkTypeRank(TypeRankKey(deviceType, rank));
        SaveUnlocked(deviceId);
        Count(deviceId, deviceType);
        pRoomBuildForm?.OnDeviceUnlockOrUseCall();

        if (GetSportRoomGameDataByRoomId(roomId) is { } room)
        {
            room.OnRoomDeviceUnlockCall(listPos, deviceId);
            PlayerMgr.Inst.OnRoomDeviceUnlockCall(deviceId);
            SportRoomMapMgr.Inst.GetSportRoomMapByRoomId(roomId)?.OnSportRoomDeviceUnlockCall(listPos, isNewTypeRankDevice);
        }

        TaskMgr.Inst.OnRoomDeviceUnlockCall(deviceId);
        PhotoMgr.Inst.OnRoomDeviceUnlockCall(roomId, listPos, rank);
        AchieveMgr.Inst.OnSportRoomDeviceUnlockCall(deviceId, roomId);
        GameDotMgr.Inst.OnSportRoomDeviceUnlockCall(deviceId, deviceType, listPos, rank);
        if (isNewTypeRankDevice)
            GameDotMgr.Inst.OnFirstUnlockTypeDeviceCall(deviceType);
        if (IsMachineType(deviceType))
            DialogCatMgr.Inst.OnSportRoomDeviceUnlockCall(deviceType);
        DialogCatMgr.Inst.OnShowDialogCatCall();
    }

    /// <summary>Puts an owned device in use at its position. Popularity and income stay as they are.</summary>
    public void OnDeviceUseCall(int roomId, int posTag, int deviceId)
    {
        if (GetSportRoomGameDataByRoomId(roomId) is not { } room)
            return;

        room.OnDeviceUseCall(posTag, deviceId);
        pRoomBuildForm?.OnDeviceUnlockOrUseCall();
        SportRoomMapMgr.Inst.GetSportRoomMapByRoomId(roomId)?.OnSportRoomDeviceUseCall(posTag);
    }

    public void OnMainBuildUnlockCall(int buildId) => GetSportRoomGameDataByRoomId(buildId)?.OnRoomBuildUnlockCall();

    private void Load(DeviceConfigData device)
    {
        var isOwned = SaveDataMgr.Inst.GetIntSaveData(UnlockKey(device.Id), device.UnlockState) > 0;
        if (!isOwned && device.Id == FirstTreadmillId && GameVersionMgr.Inst.pIsPlayerVersion1)
        {
            SaveUnlocked(device.Id);
            isOwned = true;
        }

        m_pAllDeviceLockState[device.Id] = 0;
        if (isOwned)
            Count(device.Id, device.DevType);

        var room = GetSportRoomGameDataByRoomId(device.RoomPage);
        room?.AddRoomDevice(device);
        if (isOwned && room?.IsRoomUnlock() == true)
        {
            m_nInitMoodNum = Counts.Add(m_nInitMoodNum, device.AddPop);
            m_nInitIncomeNum = Counts.Add(m_nInitIncomeNum, device.AddIncome);
        }

        var typeRank = TypeRankKey(device.DevType, device.Rank);
        var seenByDefault = isOwned || typeRank == FirstTreadmillTypeRank ? 1 : 0;
        var seen = SaveDataMgr.Inst.GetIntSaveData(TypeRankSaveKey(typeRank), seenByDefault);
        m_pFirstRankTypeDeviceUnlockState.TryAdd(typeRank, seen);
    }

    private void Count(int deviceId, int deviceType)
    {
        m_pAllDeviceLockState[deviceId] = 1;
        m_pTypeDeviceUnlockNumDic[deviceType] = IsTypeDeviceHaveUnlockDevice(deviceType) + 1;
        m_nAllUnlockDeviceCount++;
    }

    // True the first time that a device of this type and rank is bought.
    private bool MarkTypeRank(int typeRank)
    {
        if (m_pFirstRankTypeDeviceUnlockState.GetValueOrDefault(typeRank, 1) != 0)
            return false;

        m_pFirstRankTypeDeviceUnlockState[typeRank] = 1;
        SaveDataMgr.Inst.SetIntSaveData(TypeRankSaveKey(typeRank), 1);
        return true;
    }

    private static void SaveUnlocked(int deviceId) => SaveDataMgr.Inst.SetIntSaveData(UnlockKey(deviceId), 1);

    private static int TypeRankKey(int deviceType, int rank) => deviceType * 100 + rank;

    private static string UnlockKey(int deviceId) => $"{SaveDataDefine.DS_DeviceUnlockState}{deviceId}";

    private static string TypeRankSaveKey(int typeRank) => $"{SaveDataDefine.DS_TypeRankDeviceUnlockState}{typeRank}";
}
