namespace Purrspire.Game.Economy;

/// <summary>The player's level, which never falls, and the popularity and income that the devices add up to.</summary>
public sealed partial class PlayerMgr : Singleton<PlayerMgr>
{
    public int m_nPlayerLv { get; private set; } = 1;

    /// <summary>Popularity.</summary>
    public int m_nPlayerMoodNum { get; private set; }

    /// <summary>Gold a minute.</summary>
    public int m_nPlayerIncomeNum { get; private set; }

    /// <summary>
    /// The income that a reward of so many minutes of it counts in. Before any machine earns, it is what the first one will,
    /// so that such a reward is never nothing.
    /// </summary>
    public int RewardIncome => m_nPlayerIncomeNum > 0 ? m_nPlayerIncomeNum : DeviceConfigMgr.Inst.FirstIncome;

    /// <summary>The gold that has to wait in a room before its door says so. It follows the income, not the level.</summary>
    public long m_nSportRoomDoorGoldTipShowNum { get; private set; }

    /// <summary>The same in minutes of income.</summary>
    private float m_nSportRoomDoorGoldTipPackageNum => m_nPlayerLv switch
    {
        < 3 => 0.8f,
        < 6 => 1.6f,
        _ => 2,
    };

    public void InitData()
    {
        pShouldLvUpAfterNewTypeDeviceUnlock = false;
        m_nPlayerLv = Math.Clamp(SaveDataMgr.Inst.GetIntSaveData(SaveDataDefine.DS_PlayerLv, 1), 1, LvConfigMgr.Inst.pMaxLv);
    }

    public long GetPlayerGoldNum() => ItemMgr.Inst.GetItemCount(GameStaticDataMgr.pItemGoldId);

    public long GetPlayerGemsNum() => ItemMgr.Inst.GetItemCount(GameStaticDataMgr.pItemGemId);

    public void AddPlayerGold(long amount, bool shouldRefresh) =>
        ItemMgr.Inst.AddItemCount(GameStaticDataMgr.pItemGoldId, amount, shouldRefresh);

    public void AddPlayerGems(long amount, bool shouldRefresh) =>
        ItemMgr.Inst.AddItemCount(GameStaticDataMgr.pItemGemId, amount, shouldRefresh);

    /// <summary>Counts a new device, unless its room is locked: then it counts when the room opens.</summary>
    public void OnRoomDeviceUnlockCall(int deviceId)
    {
        var device = DeviceConfigMgr.Inst.GetDeviceConfigDataByDeviceId(deviceId);
        if (device is null || !MainMapBuildMgr.Inst.IsMainMapBuildUnlock(device.RoomPage))
            return;

        SetIncome(Counts.Add(m_nPlayerIncomeNum, device.AddIncome));
        AddMoodNum(device.AddPop);
        GameDotMgr.Inst.OnPlayerIncomeNumChange();
    }

    public void AddMoodNum(int amount)
    {
        m_nPlayerMoodNum = Counts.Add(m_nPlayerMoodNum, amount);
        OnPlayerMoodChangeCall();
        AnnounceMood();
    }

    public void AddIncomeNum(int amount) => ReCountIncomeNum(Counts.Add(m_nPlayerIncomeNum, amount));

    public void ReCountIncomeNum(int income)
    {
        SetIncome(income);
        GameDotMgr.Inst.OnPlayerIncomeNumChange();
    }

    private void SetIncome(int income)
    {
        m_nPlayerIncomeNum = income;
        m_nSportRoomDoorGoldTipShowNum = (long)(m_nSportRoomDoorGoldTipPackageNum * income);
    }

    private static void AnnounceMood()
    {
        TaskMgr.Inst.OnPlayerMoodChangeCall();
        GameDotMgr.Inst.OnPlayerMoodChangeCall();
    }
}
