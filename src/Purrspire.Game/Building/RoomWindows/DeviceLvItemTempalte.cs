namespace Purrspire.Game.Building;

/// <summary>One rank of a position in the room build window.</summary>
public sealed class DeviceLvItemTempalte : Component
{
    private Action<int> f_OnBtnItemClickCallFunc = null!;

    /// <summary>0 while the cell is empty.</summary>
    public int m_nDeivecId { get; private set; }

    /// <summary>Not owned yet, and allowed by the player's level.</summary>
    public bool m_bIsCanUnlock { get; private set; }

    /// <summary>The device in use.</summary>
    public bool m_bIsSelItem { get; private set; }

    public void InitUI(Action<int> onClick) => f_OnBtnItemClickCallFunc = onClick;

    /// <summary>Shows a device, or hides the cell for none.</summary>
    public void InitData(DeviceConfigData? device, int useDeviceId)
    {
        (m_nDeivecId, m_bIsCanUnlock, m_bIsSelItem) = (device?.Id ?? 0, false, false);
        Node.Active = device is not null;
        if (device is null)
            return;

        var isOwned = SportRoomDataMgr.Inst.IsDeviceUnlocked(device.Id);
        m_bIsCanUnlock = !isOwned && device.IsAllowed();
        m_bIsSelItem = isOwned && device.Id == useDeviceId;
        var isTooEarly = !isOwned && !m_bIsCanUnlock;

        var face = Node.Find("BtnItem");
        face.Find("ImgBg").SetPastel(isTooEarly ? Pastel.Grey : Pastel.Paper);
        face.Find<Image>("ImgIcon").Picture = device.IconPicture();
        face.Find("ImgBgSel").Active = face.Find("TextUsing").Active = m_bIsSelItem;
        face.Find("ImgTagLock").Active = isTooEarly;
        face.Find<Label>("ImgTagLock/TextLv").Text = $"Lv.{device.PreLv}";
        var price = face.Find("ItemPrice");
        price.Active = m_bIsCanUnlock;
        device.ShowPrice(price.Find<Image>("ImgTagPrice"), price.Find<Label>("TextPrice"), pill: price);
    }

    public void OnBtnItemClick()
    {
        GoToTipMgr.Inst.OnDevicePressed(m_nDeivecId);

        f_OnBtnItemClickCallFunc(m_nDeivecId);
    }

    public void ShowGoToTip() => GoToTipMgr.Inst.PointAt(Node);

    protected override void Awake() => Node.Find<Button>("BtnItem").OnClick(OnBtnItemClick);
}
