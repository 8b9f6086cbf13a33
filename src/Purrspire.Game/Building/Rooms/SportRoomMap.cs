namespace Purrspire.Game.Building;

/// <summary>One sport room: its devices, gold, queues, floor and camera. It keeps running while another view is shown.</summary>
public sealed partial class SportRoomMap(int roomId) : Component
{
    private CmvCam m_pCmvCam = null!;
    private bool m_bIsInitObj;

    public int m_nSportRoomId { get; } = roomId;

    /// <summary>One for each position, in tag order.</summary>
    public IReadOnlyList<SportRoomBaseDevice> m_pDeviceArr { get; private set; } = [];

    public IReadOnlyList<ObjGoldCollect> m_pGoldCollects { get; private set; } = [];

    // TODO(building): m_pWaitDotArr and public m_pSportRoomEntrance

    // TODO(minigame): public MiniGameEntrance? m_pMiniGameEntrance { get; private set; }

    // TODO(cats): m_pRoomDialogCatParent, with GetFreeRandomDialogPosTag() and OnShowRoomDialogCall(dialogId, dialogPosTag) passed on

    public SportRoomMap InitObj()
    {
        if (m_bIsInitObj)
            return this;

        m_bIsInitObj = true;
        m_pDeviceArr = [.. Node.GetAll<SportRoomBaseDevice>()];
        m_pGoldCollects = [.. Node.GetAll<ObjGoldCollect>()];
        m_pCmvCam = Node.Find<CmvCam>("CmvCam").InitObj(CmvCamType.SportRoom);
        m_pCmvCam.SwitchOff();

        // TODO(building): find "RoomEntrance" and give it Node.Find("CustomerCats") as pCustomerCatsTrans

        foreach (var collector in m_pGoldCollects)
            collector.InitObj(OnGoldCollectGoldNumChangeCall);

        // TODO(building): InitObj of every ObjWaitDot, then SportRoomMapMgr.Inst.AddWaitDot(it)

        OnGoldCollectGoldNumChangeCall();

        // TODO(minigame): m_pMiniGameEntrance = Node.TryFind("MiniGameEntranceCat")?.Get<MiniGameEntrance>(), then its InitObj

        // TODO(cats): InitObj of "RoomRichCatParent" and "RoomDialogCatParent"

        PhotoMgr.Inst.InitRoomMapDevicePosData(this);
        return this;
    }

    public void RefreshRoomOnGameStart()
    {
        foreach (var device in m_pDeviceArr)
        {
            device.RefreshDeviceOnGameStart();
            // TODO(building): AdActRateMgr.Inst.AddSportRoomDevice(device);
        }

        // TODO(building): RefreshRoomOnGameStart of every ObjWaitDot

        // TODO(minigame): m_pMiniGameEntrance?.RefreshRoomOnGameStart();

        RefreshDeviceTouchShow(shouldRefreshBtn: false);
    }

    /// <summary>Obstacles stand at empty positions too, so the floor never needs baking again.</summary>
    public void InitRoomBakeMapOnGameStart() => Node.Get<WalkArea>().Bake();

    public void OnGoldCollectGoldNumChangeCall()
    {
        var door = MainMapBuildMgr.Inst.GetRoomDoor(m_nSportRoomId);
        var least = PlayerMgr.Inst.m_nSportRoomDoorGoldTipShowNum;
        if (least > 0 && m_pGoldCollects.Sum(collector => collector.m_nAllGoldNum) >= least)
            door?.ShowHaveGoldTip();
        else
            door?.HideHaveGoldTip();
    }
}
