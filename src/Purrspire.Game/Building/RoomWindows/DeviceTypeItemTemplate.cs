/*
 * Keeps one row of the room build window in step with one position. InitData stores the position,
 * and RefreshTypeItemShow rebuilds the row from it in one of two looks: the first device with its
 * price or needed level while m_nUseDeviceId is 0 or less, and after that a scrolling strip with a
 * cell for each rank. InitUI must run before a click, since it supplies the callbacks that clicks
 * invoke. Payment is left to DevicePurchase, and the window hears of a purchase or a pressed cell
 * through those callbacks.
 */
namespace Purrspire.Game.Building;

/// <summary>One position in the room build window: its first device for sale, the level needed, or all its ranks.</summary>
public sealed class DeviceTypeItemTemplate : Component
{
    private const float CellStep = 220;
    private const float CellsMargin = 59;
    /// <summary>
    /// Used in place of CellsMargin when no cell is on sale, so the strip can scroll 49 less far
    /// past its last cell.
    /// </summary>
    private const float MarginAfterUsedCell = 10;

    private static readonly Vec2 FirstCell = (137, -167);

    private readonly List<DeviceLvItemTempalte> m_pLvItemArr = [];
    private OnePosDeivceDatas? m_pOnePosDeivceDatas;
    /// <summary>
    /// Null unless the position has no device yet and the player's level allows its first one, so
    /// it also serves as the on-sale flag behind OffersSale.
    /// </summary>
    private DeviceConfigData? m_pFirstLockDeviceConfigData;
    private Action<int> m_fOnDeviceItemClickCallFunc = null!;
    private Action m_fOnDeviceTypeUnlockCallFunc = null!;

    public Node m_pBtnUnlock => Node.Find("BtnUnlock");
    public bool OffersSale => m_pFirstLockDeviceConfigData is not null;

    private ScrolVHNest m_pScrolLvItems => Node.Find<ScrolVHNest>("ScrolLvItems");
    /// <summary>
    /// Gives -1 when no cell is selected, which CentreCell clamps to the start of the strip.
    /// </summary>
    private int m_nSelItemIndex => m_pLvItemArr.FindIndex(cell => cell.m_bIsSelItem);

    public void InitUI(Action<int> onDeviceItemClick, Action onDeviceTypeUnlock, ScrolVHNest rows)
    {
        (m_fOnDeviceItemClickCallFunc, m_fOnDeviceTypeUnlockCallFunc) = (onDeviceItemClick, onDeviceTypeUnlock);
        m_pScrolLvItems.SetParentVHNest(rows);
    }

    /// <summary>Shows a position, or hides the row for none.</summary>
    public void InitData(OnePosDeivceDatas? position)
    {
        m_pOnePosDeivceDatas = position;
        RefreshTypeItemShow();
    }

    public void RefreshTypeItemShow()
    {
        var position = m_pOnePosDeivceDatas;
        var first = FirstOf(position);
        // Set before ShowFirstDevice runs, because that method reads it through OffersSale to tell
        // a device on sale from one that needs a higher level.
        m_pFirstLockDeviceConfigData = first?.IsAllowed() == true ? first : null;
        ShowFirstDevice(first);
        RefreshDeviceLvListShow(RanksOf(position));
        Node.Active = position is not null;
        if (position is not null)
            Node.Find<Label>("TextTitle").Text = DevicePurchase.TypeName(position.m_nRoomId, position.m_nPosTag);
    }

    /// <summary>
    /// Adds the icons that a row shows for a position, at their size in the window, seen through so that none hides
    /// another: the first device's in colour, as a grey one is a copy of its own, or else those of its ranks.
    /// </summary>
    public static void ForeseeIn(OnePosDeivceDatas position, DrawList list)
    {
        if (FirstOf(position) is { } first && first.IsAllowed())
            Add(first, RoomBuildLayout.HaloIconSide);
        foreach (var rank in RanksOf(position))
            Add(rank, RoomBuildLayout.CellIconSide);

        void Add(DeviceConfigData device, float side)
        {
            if (device.IconPicture() is not { } icon)
                return;
            // The smaller ratio fits the icon inside the square undistorted: 400 by 200 with a
            // side of 310 gives 0.775, so 310 by 155, and the list scale of 0.87 brings that to
            // about 270 by 135.
            var size = icon.Size * MathF.Min(side / icon.Size.X, side / icon.Size.Y) * RoomBuildLayout.ListScale;
            list.Add(icon, Rect.Around(Canvas.Screen.Center, size), Color.Grey(1, 0.5f));
        }
    }

    public bool HaveOtherCanUnlockItem() => m_pLvItemArr.Exists(cell => cell.m_bIsCanUnlock);

    public bool IsTheSelItem(int roomId, int posTag) =>
        m_pOnePosDeivceDatas?.m_nRoomId == roomId && m_pOnePosDeivceDatas.m_nPosTag == posTag;

    public Vec2 GetGuidePos() => m_pBtnUnlock.Position;

    public void ShowGoToTip(int deviceId)
    {
        // Once a device is in use the unlock button is hidden, so the tip has to come from the
        // cell of the wanted device.
        if (m_pOnePosDeivceDatas?.m_nUseDeviceId > 0)
            m_pLvItemArr.Find(cell => cell.m_nDeivecId == deviceId)?.ShowGoToTip();
        else
            GoToTipMgr.Inst.PointBeside(m_pBtnUnlock);
    }

    public void ScrollToDeviceId(int deviceId)
    {
        // An id of 0 or less means that no particular device was asked for.
        if (deviceId <= 0)
        {
            MakeCanUnlockItemCenter();
            return;
        }

        var asked = m_pLvItemArr.FindIndex(cell => cell.m_nDeivecId == deviceId);
        // A device without a cell in this row falls back to the selected cell.
        CentreCell(asked >= 0 ? asked : m_nSelItemIndex, CellsMargin);
    }

    public void MakeCanUnlockItemCenter()
    {
        if (m_pLvItemArr.FindIndex(cell => cell.m_bIsCanUnlock) is >= 0 and var onSale)
            CentreCell(onSale, CellsMargin);
        else
            CentreCell(m_nSelItemIndex, MarginAfterUsedCell);
    }

    public void OnBtnUnlockClick()
    {
        // Reported before the purchase, so a press counts even when the wallet is short; the id is
        // 0 when nothing is on sale.
        GoToTipMgr.Inst.OnDevicePressed(m_pFirstLockDeviceConfigData?.Id ?? 0);

        if (m_pFirstLockDeviceConfigData is { } device && DevicePurchase.TryBuy(device, RoomBuildForm.Close))
            m_fOnDeviceTypeUnlockCallFunc();
    }

    public void OnItemClickCall(int deviceId) => m_fOnDeviceItemClickCallFunc(deviceId);

    protected override void Awake()
    {
        m_pBtnUnlock.Get<Button>().OnClick(OnBtnUnlockClick);
        // The lambda reads the field each time it is asked, so one registration stays right when
        // the row is given another position.
        m_pBtnUnlock.ForeseesRoom(() => DevicePurchase.RoomAhead(m_pFirstLockDeviceConfigData));
    }

    /// <summary>The device that a row shows alone, while its position has none yet.</summary>
    private static DeviceConfigData? FirstOf(OnePosDeivceDatas? position) =>
        position is { m_nUseDeviceId: <= 0 } ? position.Devices.FirstOrDefault() : null;

    /// <summary>The ranks that a row shows, once its position has a device.</summary>
    private static DeviceConfigData[] RanksOf(OnePosDeivceDatas? position) =>
        position is { m_nUseDeviceId: > 0 } ? [.. position.Devices] : [];

    private void ShowFirstDevice(DeviceConfigData? first)
    {
        // Sky is left for a row that shows its ranks, or has nothing to show.
        var isTooEarly = first is not null && !OffersSale;
        Node.SetPastel(isTooEarly ? Pastel.Grey : OffersSale ? Pastel.Mint : Pastel.Sky);
        m_pBtnUnlock.Active = Node.Find("UnlockPrice").Active = OffersSale;
        Node.Find("ImgUnlock").Active = Node.Find("TextTipLv").Active = isTooEarly;
        Node.Find("ImgHalo").Active = first is not null;
        if (first is null)
            return;

        var preview = Node.Find<Image>("ImgHalo/ImgIcon");
        (preview.Picture, preview.Grey) = (first.IconPicture(), isTooEarly);
        first.ShowPrice(Node.Find<Image>("UnlockPrice/ImgPrice"), Node.Find<Label>("UnlockPrice/TextPrice"), "x ");
        Node.Find<Label>("TextTipLv").Text = $"Level <color=#F66160>{first.PreLv}</color>";
    }

    private void RefreshDeviceLvListShow(DeviceConfigData[] ranks)
    {
        var strip = m_pScrolLvItems;
        strip.Node.Active = ranks.Length > 0;
        strip.SetContentLength(ranks.Length * CellStep + CellsMargin);
        strip.Offset = 0;
        // Cells are added but not taken away, as the row may later stand for a position with more
        // ranks. After five ranks, a position with three passes null to the last two cells in the
        // loop below.
        while (m_pLvItemArr.Count < ranks.Length)
        {
            var cell = PoolMgr.Inst.GetObject<DeviceLvItemTempalte>(PoolKeys.DeviceLvItemTempalte, strip.Content);
            cell.InitUI(OnItemClickCall);
            // Count is read before the cell is added, so it is the new cell's index: the third
            // cell lands at 137 + 2 * 220 = 577.
            cell.Node.At(FirstCell + (CellStep * m_pLvItemArr.Count, 0));
            m_pLvItemArr.Add(cell);
        }

        for (var i = 0; i < m_pLvItemArr.Count; i++)
            m_pLvItemArr[i].InitData(ranks.ElementAtOrDefault(i), m_pOnePosDeivceDatas?.m_nUseDeviceId ?? 0);
    }

    private void CentreCell(int index, float margin)
    {
        var width = m_pScrolLvItems.Node.Size.X;
        // With five cells, a strip 966 wide and a margin of 59, the furthest offset is 1100 + 59 -
        // 966 = 193. Centring index 3 asks for 137 + 660 - 483 = 314 and is held at 193. Max keeps
        // the limit at 0 when the cells fit, as Math.Clamp throws if its upper bound is below its
        // lower one.
        var furthest = MathF.Max(0, m_pLvItemArr.Count * CellStep + margin - width);
        m_pScrolLvItems.Offset = Math.Clamp(FirstCell.X + CellStep * index - width / 2, 0, furthest);
    }
}
