/*
 * Ties one room's parts together and passes game events to them. InitObj must run first: until
 * then the device, gold and queue lists are empty and the camera is unset, so ShowRoom would fail.
 * RefreshRoomOnGameStart then brings devices, queue points and the mini game entrance up to date.
 * Gold collectors report back through a callback that switches the tip on the room's door.
 */
namespace Purrspire.Game.Building;

/// <summary>One sport room: its devices, gold, queues, floor and camera. It keeps running while another view is shown.</summary>
public sealed partial class SportRoomMap(int roomId) : Component
{
    private IReadOnlyList<ObjWaitDot> m_pWaitDotArr = [];
    private CmvCam m_pCmvCam = null!;
    private bool m_bIsInitObj;

    public int m_nSportRoomId { get; } = roomId;

    /// <summary>One for each position, in tag order.</summary>
    public IReadOnlyList<SportRoomBaseDevice> m_pDeviceArr { get; private set; } = [];

    public IReadOnlyList<ObjGoldCollect> m_pGoldCollects { get; private set; } = [];

    /// <summary>
    /// Looked up on first use and kept, so it works without InitObj.
    /// </summary>
    public SportRoomEntrance m_pSportRoomEntrance => field ??= Node.Find<SportRoomEntrance>("RoomEntrance");

    public MiniGameEntrance? m_pMiniGameEntrance { get; private set; }

    private RoomDialogCatParent m_pRoomDialogCatParent => Node.Find<RoomDialogCatParent>("RoomDialogCatParent");

    public int GetFreeRandomDialogPosTag() => m_pRoomDialogCatParent.GetFreeRandomDialogPosTag();

    public void OnShowRoomDialogCall(int dialogId, int dialogPosTag) =>
        m_pRoomDialogCatParent.OnShowRoomDialogCall(dialogId, dialogPosTag);

    public SportRoomMap InitObj()
    {
        // A repeat call would register the queue points again, which SportRoomMapMgr logs as an
        // error.
        if (m_bIsInitObj)
            return this;

        m_bIsInitObj = true;
        m_pDeviceArr = [.. Node.GetAll<SportRoomBaseDevice>()];
        m_pGoldCollects = [.. Node.GetAll<ObjGoldCollect>()];
        m_pCmvCam = Node.Find<CmvCam>("CmvCam").InitObj(CmvCamType.SportRoom);
        // Stays off until ShowRoom switches it on.
        m_pCmvCam.SwitchOff();

        // The callback sums m_pGoldCollects, so that list is filled before any collector can
        // report.
        foreach (var collector in m_pGoldCollects)
            collector.InitObj(OnGoldCollectGoldNumChangeCall);

        m_pWaitDotArr = [.. Node.GetAll<ObjWaitDot>()];
        // InitObj links the queue point to its machines; the registry holds one per device type
        // across all rooms.
        foreach (var waitDot in m_pWaitDotArr)
            SportRoomMapMgr.Inst.AddWaitDot(waitDot.InitObj());

        OnGoldCollectGoldNumChangeCall();

        // Null in a room without a mini game, hence the null checks wherever it is used.
        m_pMiniGameEntrance = Node.TryFind(MiniGameEntrance.NodeName)?.Get<MiniGameEntrance>().InitObj();
        Node.Find<RoomRichCatParent>("RoomRichCatParent").InitObj();
        PhotoMgr.Inst.InitRoomMapDevicePosData(this);
        return this;
    }

    public void RefreshRoomOnGameStart()
    {
        foreach (var device in m_pDeviceArr)
        {
            device.RefreshDeviceOnGameStart();
            AdActRateMgr.Inst.AddSportRoomDevice(device);
        }

        // After the devices, because each queue point counts those that can be used now.
        foreach (var waitDot in m_pWaitDotArr)
            waitDot.RefreshRoomOnGameStart();

        m_pMiniGameEntrance?.RefreshRoomOnGameStart();

        // Stores the cheapest offer but leaves the HUD button alone.
        RefreshDeviceTouchShow(shouldRefreshBtn: false);
    }

    /// <summary>Obstacles stand at empty positions too, so the floor never needs baking again.</summary>
    public void InitRoomBakeMapOnGameStart() => Node.Get<WalkArea>().Bake();

    /// <summary>
    /// The tip depends on the room's total: with a threshold of 100, collectors holding 60 and 40
    /// show it. A threshold of 0 or less keeps it hidden whatever the gold.
    /// </summary>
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
