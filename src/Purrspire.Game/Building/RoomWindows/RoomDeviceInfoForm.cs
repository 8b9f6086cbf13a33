/*
 * Shows one device with its texts and figures, and offers what the player can do with it. OnShow
 * turns the id it is given into m_pShowDeviceConfigData, which the buttons and OnShown rely on
 * afterwards. Describe fills in what is fixed for the device, while Offer chooses between buying,
 * using and waiting by what the player owns and has reached.
 */
namespace Purrspire.Game.Building;

/// <summary>One device in full: where it is bought, or put back in use.</summary>
public sealed class RoomDeviceInfoForm() : AnimatedForm(UIMapFormsType.RoomDeviceInfo)
{
    private const int IncomeLangId = 104;
    private const int PopularityLangId = 105;
    private const int OpensAtLevelLangId = 80001;

    private DeviceConfigData m_pShowDeviceConfigData = null!;

    public Button m_pBtnBuy { get; private set; } = null!;

    public void OnBtnBuyClick()
    {
        // A refused purchase leaves this window open, unless the player follows the advice on a
        // shortage, which closes the room build window too.
        if (DevicePurchase.TryBuy(m_pShowDeviceConfigData, CloseBothWindows))
            HideForm();
    }

    public void OnBtnUseClick()
    {
        var device = m_pShowDeviceConfigData;
        SportRoomDataMgr.Inst.OnDeviceUseCall(device.RoomPage, device.ListPos, device.Id);
        HideForm();
    }

    protected override void OnInitUI()
    {
        m_pBtnBuy = Bind("BtnBuy", OnBtnBuyClick);
        // The device is read when the lambda runs, so this single registration serves whichever
        // device is shown later.
        m_pBtnBuy.Node.ForeseesRoom(() => DevicePurchase.RoomAhead(m_pShowDeviceConfigData));
        Bind("BtnUse", OnBtnUseClick).Node.ForeseesRoom(() => DevicePurchase.RoomAheadOfUse(m_pShowDeviceConfigData));
    }

    protected override void OnShow(string paraStr)
    {
        m_pShowDeviceConfigData = DeviceConfigMgr.Inst.GetDeviceConfigDataByDeviceId(SaveText.Int(paraStr))!;
        RefreshUIShow();
    }

    protected override void OnShown() => GameDotMgr.Inst.OnDeviceInfoContentShowCall(m_pShowDeviceConfigData.Id);

    private void RefreshUIShow()
    {
        Describe(m_pShowDeviceConfigData);
        Offer(m_pShowDeviceConfigData);
    }

    private void Describe(DeviceConfigData device)
    {
        var (devices, buildings) = (DeviceConfigMgr.Inst, MainBuildConfigMgr.Inst);
        Find<Image>("ImgBgIcon/ImgIcon").Picture = device.IconPicture();
        Write("ImgTitleBg/TextTitle", DevicePurchase.TypeName(device.RoomPage, device.ListPos));
        Write("ImgBgIcon/TextName", devices.GetDeviceLangByLangId(device.NameId));
        Write("ImgBgDesc/TextDesc", devices.GetDeviceLangByLangId(device.DescId));
        Write("ImgBgInfo/TextInfoTitle1", buildings.GetMainBuildLangByLangId(IncomeLangId));
        Write("ImgBgInfo/TextInfoTitle2", buildings.GetMainBuildLangByLangId(PopularityLangId));
        Write("ImgBgInfo/TextInfo1", $"{device.ShowIncome}");
        Write("ImgBgInfo/TextInfo2", $"{device.AddPop}");
    }

    private void Offer(DeviceConfigData device)
    {
        var rooms = SportRoomDataMgr.Inst;
        var isOwned = rooms.IsDeviceUnlocked(device.Id);
        // A room or position without data gives null here, which equals no id, so the device
        // counts as not in use.
        var isInUse = rooms.GetSportRoomGameDataByRoomId(device.RoomPage)?.GetOnePosDeivceDatasByPosTag(device.ListPos)
            ?.m_nUseDeviceId == device.Id;
        // These four lines show exactly one state: in use, owned but idle, for sale, or locked by
        // level. A device with PreLv 8 that is not owned shows the tip at level 7, and the price
        // and buy button at level 8.
        Find("TextUsing").Active = isOwned && isInUse;
        Find("BtnUse").Active = isOwned && !isInUse;
        m_pBtnBuy.Node.Active = Find("ObjPrice").Active = !isOwned && device.IsAllowed();
        Find("TextLockTip").Active = !isOwned && !device.IsAllowed();

        device.ShowPrice(Find<Image>("ObjPrice/ImgPriceTag"), Find<Label>("ObjPrice/TextPrice"));
        var opensAt = DeviceConfigMgr.Inst.GetDeviceLangByLangId(OpensAtLevelLangId);
        // The table's text is a format string that receives the level, and it is filled in even
        // while the tip is hidden.
        Write("TextLockTip", string.Format(CultureInfo.InvariantCulture, opensAt, device.PreLv));
    }

    private void Write(string path, string text) => Find<Label>(path).Text = text;

    private void CloseBothWindows()
    {
        RoomBuildForm.Close();
        HideForm();
    }
}
