/*
 * Records which room levels are complete, saves them, and keeps a notice of the latest one until
 * ClearNotice. InitData loads the saved states. InitRoomMapDevicePosData must then run for a room
 * before OnRoomDeviceUnlockCall can count purchases there. The tables of positions are dropped
 * with the scene, while the level states are kept.
 */
namespace Purrspire.Game.Building;

/// <summary>The rooms' photos: level N of a room is complete once every position owns its device of rank N.</summary>
public sealed class PhotoMgr : Singleton<PhotoMgr>
{
    private readonly Dictionary<(int Room, int Lv), int> m_pAllRoomLvUnlockStateDic = [];
    /// <summary>
    /// For each room and level, whether each position owns its device of that rank.
    /// </summary>
    private readonly Dictionary<(int Room, int Lv), Dictionary<int, bool>> m_pRoomLvPosDeviceUnlockStateDic = [];

    /// <summary>A completed level waits to be shown.</summary>
    public bool bShouldShowRoomLvUnlock => nShowRoomLvUnlockRoomId > 0;

    public int nShowRoomLvUnlockRoomId { get; private set; }
    public int nShowRoomLvUnlockDeviceLv { get; private set; }

    public void InitData()
    {
        ClearNotice();
        foreach (var photo in PhotoConfigMgr.Inst.Photos)
        {
            var level = (photo.RoomId, photo.RoomLevel);
            m_pAllRoomLvUnlockStateDic[level] = SaveDataMgr.Inst.GetIntSaveData(SaveKey(photo.RoomId, photo.RoomLevel), 0);
        }
    }

    public void InitRoomMapDevicePosData(SportRoomMap room)
    {
        var roomId = room.m_nSportRoomId;
        foreach (var lv in PhotoConfigMgr.Inst.GetAllRoomIdAndAllLvDic().GetValueOrDefault(roomId, []))
        {
            // Position tags must be unique within a room, as ToDictionary throws on a repeat. A
            // position with no device of this rank starts as not owned.
            m_pRoomLvPosDeviceUnlockStateDic[(roomId, lv)] = room.m_pDeviceArr
                .Select(device => device.m_nDevicePosTag).ToDictionary(tag => tag, tag => IsOwned(roomId, tag, lv));
        }
    }

    public void OnRoomDeviceUnlockCall(int roomId, int devicePosTag, int deviceLv)
    {
        // An unknown position defaults to true, so it is passed over just like one already owned.
        if (!m_pRoomLvPosDeviceUnlockStateDic.TryGetValue((roomId, deviceLv), out var positions)
            || positions.GetValueOrDefault(devicePosTag, true))
        {
            return;
        }

        positions[devicePosTag] = true;
        // With ranks owned at positions 1 and 2 of three, buying at 3 leaves no false and
        // completes the level. A state other than 0 means it was completed before, so no second
        // notice is raised.
        if (positions.ContainsValue(false) || GetRoomAllDeviceLvUnlockState(roomId, deviceLv) != 0)
            return;

        SaveRoomLvUnlockState(roomId, deviceLv, 1);
        (nShowRoomLvUnlockRoomId, nShowRoomLvUnlockDeviceLv) = (roomId, deviceLv);
    }

    public void SaveRoomLvUnlockState(int roomId, int roomLv, int unlockState)
    {
        m_pAllRoomLvUnlockStateDic[(roomId, roomLv)] = unlockState;
        SaveDataMgr.Inst.SetIntSaveData(SaveKey(roomId, roomLv), unlockState);
    }

    public int GetRoomAllDeviceLvUnlockState(int roomId, int roomLv) =>
        m_pAllRoomLvUnlockStateDic.GetValueOrDefault((roomId, roomLv));

    public void ClearNotice() => (nShowRoomLvUnlockRoomId, nShowRoomLvUnlockDeviceLv) = (0, 0);

    public void OnSceneDestroyCall() => m_pRoomLvPosDeviceUnlockStateDic.Clear();

    private static bool IsOwned(int roomId, int posTag, int rank) =>
        DeviceConfigMgr.Inst.GetDeviceConfigDataByRoomIdAndPosTagAndDeviceRank(roomId, posTag, rank) is { } device
        && SportRoomDataMgr.Inst.IsDeviceUnlocked(device.Id);

    /// <summary>
    /// The underscore keeps keys apart: room 1 level 12 ends in 1_12, and room 11 level 2 in 11_2.
    /// </summary>
    private static string SaveKey(int roomId, int roomLv) => $"{SaveDataDefine.DS_RoomLvUnlockState}{roomId}_{roomLv}";
}
