namespace Purrspire.Game.Building;

/// <summary>Buying a device and showing its price, for every window that sells one.</summary>
public static class DevicePurchase
{
    /// <summary>Charges for a device and unlocks it. False when it is owned already, or the wallet is short.</summary>
    /// <param name="closeWindows">Runs if the player follows the advice on how to get what is missing.</param>
    public static bool TryBuy(DeviceConfigData device, Action? closeWindows = null)
    {
        if (SportRoomDataMgr.Inst.IsDeviceUnlocked(device.Id) || !PriceOf(device).TryPayOrShowShortage(closeWindows))
            return false;

        SportRoomDataMgr.Inst.UnlockDeviceCall(device.Id, device.DevType, device.RoomPage, device.ListPos, device.Rank);
        return true;
    }

    /// <summary>The room that <see cref="TryBuy"/> would take the player into now, to show the device; 0 for none.</summary>
    public static int RoomAhead(DeviceConfigData? device) =>
        device is null || SportRoomDataMgr.Inst.IsDeviceUnlocked(device.Id) ? 0
        : PriceOf(device).IsAffordable ? RoomAheadOfUse(device)
        : PriceOf(device).RoomAhead;

    /// <summary>The room that putting an owned device in use would take the player into now; 0 for none.</summary>
    public static int RoomAheadOfUse(DeviceConfigData device) =>
        ShowCameraMgr.Inst.IsShowingRoom(device.RoomPage) ? 0 : device.RoomPage;

    internal static bool IsAllowed(this DeviceConfigData device) => PlayerMgr.Inst.m_nPlayerLv >= device.PreLv;

    internal static Picture? IconPicture(this DeviceConfigData device) =>
        AllGameStaticRes.Inst.GetDeviceTagSpriteByName(device.Icon);

    /// <param name="pill">A green pill under the price, to turn coral instead of the text while the wallet is short.</param>
    internal static void ShowPrice(this DeviceConfigData device, Image icon, Label text, string prefix = "x", Node? pill = null)
    {
        icon.Picture = PriceOf(device).Icon;
        text.Text = prefix + GameStaticDataMgr.GetBigNumberShowStr(device.Cost);
        if (pill is null)
            PriceShade.OnText(text, PriceOf(device));
        else
            PriceShade.OnPill(pill, PriceOf(device));
    }

    /// <summary>What stands at a position, whatever its rank.</summary>
    internal static string TypeName(int roomId, int posTag) =>
        DeviceConfigMgr.Inst.GetDeviceTypeNameByPageAndPos(roomId, posTag) is { } name
            ? DeviceConfigMgr.Inst.GetDeviceLangByLangId(name.TypeNameId)
            : "";

    private static Price PriceOf(DeviceConfigData device) => new(device.CostType, device.Cost);
}
