/*
 * Turns reports into attribute and event sends. Attribute values come from Totals and not from the
 * arguments, so GameDotMgr must update its total or snapshot before calling. The arguments mostly
 * describe the single happening and travel with the event.
 */
namespace Purrspire.Game.Host;

// The reports that send a user attribute; where an event goes with it, the attribute goes first.
public sealed partial class ZUVDotMgr
{
    public void SetPlayerPhoneType() => Send(ZuvAttribute.PhoneModel, Totals.m_sUserPhoneType);

    public void SetPlayerPhoneScreen() => Send(ZuvAttribute.ScreenSize, Totals.m_sUserPhoneScreen);

    public void OnPlayerIncomeNumChange() => Send(ZuvAttribute.Income, Totals.m_nPlayerCurInComeAve);

    public void OnPlayerMoodChangeCall() => Send(ZuvAttribute.Popularity, Totals.m_nPlayerCurMoodNum);

    /// <summary>
    /// Hands over the SavedTotal itself and not a number, so this relies on Send accepting one.
    /// </summary>
    public void OnVideoAdSucCall() => Send(ZuvAttribute.VideosWatched, Totals.m_nPlayerAllVideoAdCount);

    public void OnPlayerCostEnergyCall() => Send(ZuvAttribute.EnergySpent, Totals.m_nPlayerAllCostEnergyNum);

    public void OnPlayerEnergyChangeCall() => Send(ZuvAttribute.CurrentEnergy, Totals.m_nPlayerEnergyNum);

    public void OnSkipVideoCatUnlockCall() => Send(ZuvAttribute.AdSkipOwned, Totals.m_nPlayerHaveBuyAdSkip);

    public void OnPlayerHaveMergeBoxCountChangeCall() => Send(ZuvAttribute.MergeBoxesHeld, Totals.m_nPlayerHaveChestBoxNum);

    public void OnCurMergeBoxGotchaNumChangeCall() => Send(ZuvAttribute.DrawsAvailable, Totals.m_nCurMergeBoxGotchaNum);

    public void OnPlayerAddGoldCall(long change)
    {
        Send(ZuvAttribute.CurrentGold, Totals.m_nPlayerCurGoldNum);
        // The change only decides what is sent and is not sent itself: 50 sends the balance and
        // the gold gained, while -30 sends the balance alone.
        if (change > 0)
            Send(ZuvAttribute.GoldGained, Totals.m_nPlayerAllGetGoldNum);
    }

    public void OnPlayerLvUpCall()
    {
        // The new level goes out twice, as the player's lasting attribute and as the event's
        // value, both from the same snapshot.
        Send(ZuvAttribute.PlayerLevel, Totals.m_nPlayerCurLv);
        Send(ZuvEvent.LevelUp, Totals.m_nPlayerCurLv);
    }

    public void OnTaskSubmitCall(int taskId, int taskType)
    {
        Send(ZuvAttribute.TasksSubmitted, Totals.m_nPlayerAllSubmitTaskCount);
        Send(ZuvEvent.TaskSubmit, taskId, taskType);
    }

    public void OnRoomBuildUnlockCall(int roomId)
    {
        Send(ZuvAttribute.RoomsUnlocked, Totals.m_nPlayerUnlockRoomNum);
        Send(ZuvEvent.RoomUnlock, roomId);
    }

    public void OnSportRoomDeviceUnlockCall(int deviceId, int deviceType, int listPos, int rank)
    {
        Send(ZuvAttribute.DevicesUnlocked, Totals.m_nPlayerUnlockDeviceNum);
        // Event values are told apart by position. All four are ints, so swapping two would still
        // compile and send them under the wrong meaning.
        Send(ZuvEvent.DeviceUnlock, deviceId, deviceType, listPos, rank);
    }

    public void OnPurchaSucCall(int itemId)
    {
        // The sum already includes this purchase, because GameDotMgr adds the price before it
        // calls.
        Send(ZuvAttribute.PurchaseTotal, Totals.m_fPlayerAllPurchaseNum);
        Send(ZuvEvent.PurchaseSuccess, itemId);
    }

    public void OnCustomerCatUnlockCall(int catId)
    {
        Send(ZuvAttribute.CatsUnlocked, Totals.m_nPlayerUnlockCatNum);
        // For the cat that skips videos, GameDotMgr follows this with OnSkipVideoCatUnlockCall, so
        // AdSkipOwned goes out after the event.
        Send(ZuvEvent.CatUnlock, catId);
    }

    public void OnMergeBoxOpenSucCall(int boxId)
    {
        // Counts the box being reported, as the total is raised first.
        Send(ZuvAttribute.MergeBoxesOpened, Totals.m_nPlayerAllOpenChestBoxNum);
        Send(ZuvEvent.BoxOpened, boxId);
    }
}
