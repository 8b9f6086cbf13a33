/*
 * Passes purchase, use, level and item events on to the room's devices and keeps the cheapest
 * affordable-by-level offer up to date. Events for one position go to the device with that tag and
 * turn the camera to it, switching to this room first if another view is on screen. Events that
 * can change the offers go through PickCheapest, which refreshes the devices and chooses among
 * what they return.
 */
namespace Purrspire.Game.Building;

// Purchases and switches in the room, and what the player could buy next.
public sealed partial class SportRoomMap
{
    /// <summary>The cheapest next device that the player's level allows, which the HUD's quick button offers.</summary>
    public DeviceConfigData? m_pCanLvUpDeviceConfigData { get; private set; }

    private bool IsOnScreen => ShowCameraMgr.Inst.IsShowingRoom(m_nSportRoomId);

    public SportRoomBaseDevice? DeviceAt(int posTag) => m_pDeviceArr.FirstOrDefault(device => device.m_nDevicePosTag == posTag);

    public void OnSportRoomDeviceUnlockCall(int posTag, bool isNewTypeRankDevice)
    {
        if (!IsOnScreen)
        {
            // The position and unlock flag wait in SportRoomMapMgr until ShowRoom, which then
            // makes the device's unlock call itself; going on here would unlock it twice.
            SportRoomMapMgr.Inst.GoToRoom(m_nSportRoomId, posTag, isUnlock: true);
            return;
        }

        if (DeviceAt(posTag) is { } device)
        {
            device.OnSportRoomDeviceUnlockCall(isNewTypeRankDevice);
            LookAt(device.Node);
        }

        RefreshDeviceTouchShow(shouldRefreshBtn: true);
    }

    public void OnSportRoomDeviceUseCall(int posTag)
    {
        // Unlike the unlock, a use is not replayed by ShowRoom, so the method carries on after the
        // switch.
        if (!IsOnScreen)
            SportRoomMapMgr.Inst.GoToRoom(m_nSportRoomId, posTag);
        if (DeviceAt(posTag) is not { } device)
            return;

        device.OnSportRoomDeviceUseCall();
        LookAt(device.Node);
    }

    public void RefreshDeviceTouchShow(bool shouldRefreshBtn) =>
        PickCheapest(device => device.RefreshDeviceTouchShow(), shouldRefreshBtn);

    public void OnPlayerLvUpCall() => PickCheapest(device => device.OnPlayerLvUpCall(), shouldRefreshBtn: true);

    public void OnUnlockDeviceItemNumChangeCall() =>
        PickCheapest(device => device.OnUnlockDeviceItemNumChangeCall(), shouldRefreshBtn: true);

    public void OnGameGuideGroup1OverCall()
    {
        foreach (var device in m_pDeviceArr)
            device.OnGameGuideGroup1OverCall();
    }

    /// <summary>
    /// MinBy runs through the whole list, so refresh reaches every device, even those whose offer
    /// is then filtered out. At player level 5, offers of cost 50 with PreLv 6 and cost 200 with
    /// PreLv 3 leave the second; no offer leaves null.
    /// </summary>
    private void PickCheapest(Func<SportRoomBaseDevice, DeviceConfigData?> refresh, bool shouldRefreshBtn)
    {
        m_pCanLvUpDeviceConfigData = m_pDeviceArr.Select(refresh).OfType<DeviceConfigData>()
            .Where(next => next.PreLv <= PlayerMgr.Inst.m_nPlayerLv)
            .MinBy(next => next.Cost);

        if (shouldRefreshBtn)
            UIMapFormsMgr.Inst.pMainMenuForm1.GetMainMenuBtnRoomDeviceUnlock().RefreshBtnShow();
    }
}
