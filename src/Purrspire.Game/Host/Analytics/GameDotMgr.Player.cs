/*
 * Copies a changed value from the manager that owns it into a snapshot, then tells the channel,
 * whose attributes read that snapshot. The owner must therefore change its own state before it
 * reports, or the old value is copied and sent. Gold and gems also feed lifetime totals.
 */
namespace Purrspire.Game.Host;

// The reports on what the player owns and has reached.
public sealed partial class GameDotMgr
{
    public void OnPlayerAddGoldCall(long change)
    {
        if (!m_bHaveInitData)
            return;

        m_nPlayerCurGoldNum = PlayerMgr.Inst.GetPlayerGoldNum();
        // The sign picks the total, and both totals grow upwards: 50 adds 50 to gold gained, -30
        // adds 30 to gold spent, and 0 changes neither but is still reported.
        if (change > 0)
            m_nPlayerAllGetGoldNum.Add(change);
        else if (change < 0)
            m_nPlayerAllCostGoldNum.Add(-change);
        ZUVDotMgr.Inst.OnPlayerAddGoldCall(change);
    }

    public void OnPlayerAddGemsCall(long change)
    {
        if (!m_bHaveInitData)
            return;

        m_nPlayerCurGemNum = PlayerMgr.Inst.GetPlayerGemsNum();
        // Only spent gems are totalled; a gain just refreshes the snapshot.
        if (change < 0)
            m_nPlayerAllCostGemNum.Add(-change);
    }

    public void OnPlayerLvUpCall()
    {
        m_nPlayerCurLv = PlayerMgr.Inst.m_nPlayerLv;
        Channel?.OnPlayerLvUpCall();
    }

    public void OnPlayerMoodChangeCall()
    {
        m_nPlayerCurMoodNum = PlayerMgr.Inst.m_nPlayerMoodNum;
        Channel?.OnPlayerMoodChangeCall();
    }

    public void OnPlayerIncomeNumChange()
    {
        m_nPlayerCurInComeAve = PlayerMgr.Inst.m_nPlayerIncomeNum;
        Channel?.OnPlayerIncomeNumChange();
    }

    public void OnPlayerEnergyChangeCall()
    {
        m_nPlayerEnergyNum = PlayerEnergyMgr.Inst.m_nPlayerEnergyNum;
        ZUVDotMgr.Inst.OnPlayerEnergyChangeCall();
    }

    public void OnRoomBuildUnlockCall(int roomId)
    {
        // Takes the owner's count instead of adding one, so a repeated report cannot make the
        // snapshot drift.
        m_nPlayerUnlockRoomNum = MainMapBuildMgr.Inst.m_nUnlockRoomCount;
        Channel?.OnRoomBuildUnlockCall(roomId);
    }

    public void OnSportRoomDeviceUnlockCall(int deviceId, int deviceType, int listPos, int rank)
    {
        m_nPlayerUnlockDeviceNum = SportRoomDataMgr.Inst.m_nAllUnlockDeviceCount;
        Channel?.OnSportRoomDeviceUnlockCall(deviceId, deviceType, listPos, rank);
    }

    public void OnCustomerCatUnlockCall(int catId)
    {
        m_nPlayerUnlockCatNum = CustomerCatMgr.Inst.m_nUnlockCatNum;
        Channel?.OnCustomerCatUnlockCall(catId);
        // The cat that skips videos brings a second report. ADMgr must already know of the unlock,
        // through OnSkipAdCatUnlockCall, or the flag is read as 0 and sent so.
        if (catId != GameStaticDataMgr.pSkipVideoAdCatId)
            return;

        m_nPlayerHaveBuyAdSkip = ADMgr.Inst.IsSkipAd() ? 1 : 0;
        Channel?.OnSkipVideoCatUnlockCall();
    }

    public void OnPlayerHaveMergeBoxCountChangeCall()
    {
        m_nPlayerHaveChestBoxNum = MergeBoxMgr.Inst.m_nHaveBoxNum;
        Channel?.OnPlayerHaveMergeBoxCountChangeCall();
    }

    public void OnCurMergeBoxGotchaNumChangeCall()
    {
        m_nCurMergeBoxGotchaNum = MergeBoxMgr.Inst.nCurMergeGotchaTimes;
        ZUVDotMgr.Inst.OnCurMergeBoxGotchaNumChangeCall();
    }
}
