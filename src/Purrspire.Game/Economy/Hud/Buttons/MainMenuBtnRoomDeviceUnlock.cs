namespace Purrspire.Game.Economy;

/// <summary>Offers the cheapest device of all the open rooms, and buys it with one tap.</summary>
public sealed class MainMenuBtnRoomDeviceUnlock : HudButton
{
    private const float TouchBlockSeconds = 0.5f;

    private DeviceConfigData? m_pShowDeviceConfigData;

    /// <summary>The cheapest device that an open room has on sale.</summary>
    public static DeviceConfigData? NextDeviceOf(int roomId) =>
        MainMapBuildMgr.Inst.IsMainMapBuildUnlock(roomId)
            ? SportRoomMapMgr.Inst.GetSportRoomMapByRoomId(roomId)?.m_pCanLvUpDeviceConfigData
            : null;

    public override void RefreshBtnShow()
    {
        m_pShowDeviceConfigData = IsInRoom && PlayerMgr.Inst.m_nPlayerLv > 1
            ? CheapestIn(ShowCameraMgr.Inst.m_nCurShowCameraId)
            : null;
        Node.Active = m_pShowDeviceConfigData is not null;
        if (m_pShowDeviceConfigData is not { } device)
            return;

        var isAffordable = Price.Gold(device.Cost).IsAffordable;
        var gold = GameStaticDataMgr.GetBigNumberShowStr(PlayerMgr.Inst.GetPlayerGoldNum());
        var cost = GameStaticDataMgr.GetBigNumberShowStr(device.Cost);
        Node.Find<Image>("ImgTagDevice").Picture = AllGameStaticRes.Inst.GetDeviceTagSpriteByName(device.Icon);
        Node.Find<Label>("TextCostGold").Text = isAffordable ? $"{gold}/{cost}" : $"<color=#E02828>{gold}</color>/{cost}";
        Node.Find("ImgGoldEnoughTag").Active = isAffordable;
    }

    public override void OnBtnClick()
    {
        GoToTipMgr.Inst.OnTargetPressed(GoToTipType.IncreaseMood);

        if (m_pShowDeviceConfigData is not { } offer)
            return;

        if (Price.Gold(offer.Cost).IsAffordable)
            DevicePurchase.TryBuy(offer);
        else
            Forms.ShowMapUIForm(UIMapFormsType.RoomDeviceInfo, $"{offer.Id}");

        Node.SetTouchEnable(false);
        Tween.After(TouchBlockSeconds, () => Node.SetTouchEnable(true), Node);
    }

    /// <summary>
    /// Adds what the button will show once the room is entered, the icon of its offer there where the icon stands, so that
    /// its page can go onto the card with the room's own art. Nothing where it will not show.
    /// </summary>
    public void ForeseeIn(int roomId, DrawList list)
    {
        if (PlayerMgr.Inst.m_nPlayerLv > 1 && CheapestIn(roomId)?.IconPicture() is { } icon)
            list.Add(icon, Node.Find("ImgTagDevice").WorldRect, Color.White);
    }

    public void ShowGoToTipMood() => GoToTipMgr.Inst.PointAt(Node);

    protected override void Awake() => Node.ForeseesRoom(() => m_pShowDeviceConfigData is { } offer
        && Price.Gold(offer.Cost).IsAffordable ? DevicePurchase.RoomAhead(offer) : 0);

    /// <summary>The offer while in a room: of equal prices, the room's own.</summary>
    private static DeviceConfigData? CheapestIn(int roomId) => MainMapBuildMgr.Inst.m_pSportRoomIds
        .Select(NextDeviceOf).OfType<DeviceConfigData>()
        .MinBy(device => (device.Cost, device.RoomPage == roomId ? 0 : 1));
}
