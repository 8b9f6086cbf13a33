namespace Purrspire.Game.Building;

/// <summary>One position of a room: shows the device in use or the empty look, and knows what can be bought there next.</summary>
public abstract partial class SportRoomBaseDevice(DeviceType type) : Component
{
    private OnePosDeivceDatas? m_pOnePosDeivceDatas;
    private DeviceConfigData? m_pNextDeviceConfigData;
    private bool m_bIsInitObj;

    public int m_nRoomId { get; private set; }
    public int m_nDevicePosTag { get; private set; }
    public DeviceType m_eDeviceType { get; } = type;

    /// <summary>How many picture names each of its rows gives in <c>Url</c>, for <see cref="ShowPicture"/>.</summary>
    public virtual int RowPictures => 0;

    /// <summary>The look of the position while it is empty.</summary>
    public Node m_pDefaultObj => field ??= Node.Find("ObjDefault");

    /// <summary>Where a cat stands to get on and off.</summary>
    public Node m_pTriggerDot => field ??= Node.Find("TriggerDot");

    public float m_pTriggerDis => 0.05f;

    /// <summary>None for a decoration.</summary>
    public ObjGoldCollect? m_pObjGoldCollect => Node.TryFind("ObjGoldCollect")?.Get<ObjGoldCollect>();

    public ObjWaitDot? m_pObjWaitDot { get; set; }

    /// <summary>True from the moment a cat is sent here until it is handed on.</summary>
    public bool m_bHaveUsingCat { get; protected set; }

    public int m_nUseDeviceId => m_pUseDeviceConfigData?.Id ?? 0;

    protected DeviceConfigData? m_pUseDeviceConfigData { get; private set; }
    protected Node m_pUnlockObj => field ??= Node.Find("ObjUnlock");
    public long m_nActRewardGoldNum { get; private set; }
    protected float m_fAdActRate { get; private set; } = 1;

    private SportRoomDeviceUnlockTip m_pSportRoomDeviceUnlockTip => field ??= Node.Find<SportRoomDeviceUnlockTip>("UnlockTip");

    /// <summary>The room's quick-buy button only offers what gold can buy.</summary>
    private DeviceConfigData? NextForGold =>
        m_pNextDeviceConfigData is { CostType: GameStaticDataMgr.pItemGoldId } next ? next : null;

    public SportRoomBaseDevice PlacedAt(int roomId, int posTag)
    {
        (m_nRoomId, m_nDevicePosTag) = (roomId, posTag);
        return this;
    }

    public bool IsDeviceCanUse() => m_pUseDeviceConfigData is not null;

    public void OnCatUseCall() => m_bHaveUsingCat = true;

    public void RefreshDeviceOnGameStart()
    {
        RefreshDeviceShow();
        RefreshDeviceShow1();
    }

    public void OnSportRoomDeviceUnlockCall(bool isNewTypeRankDevice)
    {
        var last = m_pUseDeviceConfigData;
        RefreshDeviceShow();

        if (last is null && IsDeviceCanUse())
            m_pObjWaitDot?.OnDeviceUnlockCall(this);

        PlayerDeviceChangeAnim(last, isUnlockDevice: true, isNewTypeRankDevice);
    }

    public void OnSportRoomDeviceUseCall()
    {
        var last = m_pUseDeviceConfigData;
        RefreshDeviceShow();
        PlayerDeviceChangeAnim(last, isUnlockDevice: false, isNewTypeRankDevice: false);
    }

    /// <summary>The cat that was sent here has arrived.</summary>
    public virtual void OnCustomerCatTrigger(CustomerCat pCat)
    {
        var gold = pCat.GetOverActGoldPackNum() * PlayerMgr.Inst.m_nPlayerIncomeNum * CustomerCatMgr.Inst.m_fCatDropGoldRata;
        m_nActRewardGoldNum = (long)MathF.Ceiling(gold);
        pCat.ShowActRewardGoldNum(m_nActRewardGoldNum);
    }

    public virtual void ResetAdActRate(float adActRate) => m_fAdActRate = adActRate;

    public DeviceConfigData? RefreshDeviceTouchShow()
    {
        m_pNextDeviceConfigData ??= FindNextDevice();
        m_pSportRoomDeviceUnlockTip.RefreshDeviceTouchShow(m_nUseDeviceId);
        return NextForGold;
    }

    public DeviceConfigData? OnPlayerLvUpCall() => RefreshDeviceTouchShow();

    public DeviceConfigData? OnUnlockDeviceItemNumChangeCall()
    {
        m_pSportRoomDeviceUnlockTip.RefreshTipShow();
        return NextForGold;
    }

    public void OnGameGuideGroup1OverCall() => m_pSportRoomDeviceUnlockTip.RefreshTipShow();

    /// <summary>Draws a device of this position at rest.</summary>
    protected abstract void ShowIdleLook(DeviceConfigData device);

    /// <summary>Draws the device in use at rest.</summary>
    protected void RefreshDeviceShow1()
    {
        if (m_pUseDeviceConfigData is { } device)
            ShowAtRest(device);
    }

    /// <summary>Gives a sprite one of the pictures that the device's row names. A row with too few leaves it as it is.</summary>
    protected static void ShowPicture(Sprite sprite, DeviceConfigData device, int index)
    {
        if (index < device.DeviceResArr.Count)
            sprite.Picture = AllGameStaticRes.Inst.GetDeviceSpriteByName(device.DeviceResArr[index]);
    }

    // A machine has fewer looks than ranks; what it stands on tells them apart.
    private void ShowAtRest(DeviceConfigData device)
    {
        m_pUnlockObj.TryFind("SpriteRank")?.Get<Sprite>().Picture = Art.TryPicture($"rank_stand_{device.Rank}");
        ShowIdleLook(device);
    }

    private void InitObj()
    {
        if (m_bIsInitObj)
            return;

        m_bIsInitObj = true;
        m_fAdActRate = AdActRateMgr.Inst.m_fAdActRate;
        m_pOnePosDeivceDatas = SportRoomDataMgr.Inst.GetSportRoomGameDataByRoomId(m_nRoomId)
            ?.GetOnePosDeivceDatasByPosTag(m_nDevicePosTag);

        // A device's id carries its room as the ten-thousands digit.
        foreach (var device in m_pOnePosDeivceDatas?.Devices.Where(row => row.RoomPage != row.Id % 100000 / 10000) ?? [])
            Log.Info($"bbb==={device.Id}");
    }

    private void RefreshDeviceShow()
    {
        InitObj();
        m_pUseDeviceConfigData = DeviceConfigMgr.Inst.GetDeviceConfigDataByDeviceId(m_pOnePosDeivceDatas?.m_nUseDeviceId ?? 0);
        m_pNextDeviceConfigData = FindNextDevice();
        m_pDefaultObj.Active = !IsDeviceCanUse();
        m_pUnlockObj.Active = IsDeviceCanUse();
        if (IsDeviceCanUse())
            m_pObjGoldCollect?.SetGoldCollectIsUsed();
    }

    private DeviceConfigData? FindNextDevice()
    {
        if (m_pOnePosDeivceDatas is not { } position)
            return null;
        if (!IsDeviceCanUse())
            return position.Devices.FirstOrDefault() is { } first && first.PreLv <= PlayerMgr.Inst.m_nPlayerLv ? first : null;

        var highestOwned = position.OwnedDevices.Max(device => (int?)device.Rank) ?? 0;
        return position.Devices.FirstOrDefault(device => device.Rank > highestOwned);
    }
}
