/*
 * Builds the world and brings it up in order. Create prepares the game's base and static resources
 * before building the tree; Awake then initialises the maps and forms, and Start launches the
 * routine that spreads the remaining work over frames. That routine sets up UI forms, then rooms,
 * then the visitors that depend on rooms, and last opens the game for play. OnDestroy tells the
 * managers that the scene is gone. The order matters, as later steps use what earlier ones
 * registered.
 */
namespace Purrspire.Game.Building;

/// <summary>The root of the playable world: ties the managers to the scene's objects, then starts it a step a frame.</summary>
public sealed class MainScene : Component
{
    private ACanvasForms m_pACanvasForms = null!;

    public static Node Create()
    {
        // Before the layout, which reads tables and the language.
        if (!GameMgr.Inst.pHaveInitBase)
            GameMgr.Inst.StartDirectly();
        GameMgr.Inst.pMainCamera = Camera.Main;
        GameMgr.Inst.InitAllGameStaticRes();
        return MainSceneLayout.Build().With(new MainScene());
    }

    protected override void Awake()
    {
        // Camera and UI managers get their base data before the maps and the canvas are
        // initialised.
        ShowCameraMgr.Inst.InitBaseData();

        UIMgr.Inst.InitBaseData();

        // Both maps are initialised but hidden, so neither view shows while the rest still loads.
        Node.Find<MainMap>("MainMap").InitObj().HideMainMap();

        Node.Find<MiniRunMap>("MiniGames/MiniRunMap").InitObj().HideMiniRunMap();

        m_pACanvasForms = Node.Find<ACanvasForms>("ACanvasForms").InitObj();
    }

    protected override void Start()
    {
        TimerMgr.Inst.SetTimeStartState(true);
        ShowCameraMgr.Inst.OnGameStartCall();
        StartRoutine(InitAllScene());
    }

    protected override void OnDestroy()
    {
        // The managers are reached through static instances that can outlive this scene, so each
        // is told to end its ties with it.
        AdActRateMgr.Inst.OnSceneDestroyCall();

        GameGuideMgr1.Inst.OnSceneDestroyCall();

        MainMapBoxCatMgr.Inst.OnSceneDestroyCall();

        MainMapCustomerCatMgr.Inst.OnSceneDestroyCall();

        OfflineBenefitsMgr.Inst.OnSceneDestroyCall();

        PhotoMgr.Inst.OnSceneDestroyCall();

        PlayerEnergyMgr.Inst.OnSceneDestroyCall();

        PlayerMgr.Inst.OnSceneDestroyCall();

        SportRoomMapMgr.Inst.OnSceneDestroyCall();

        MiniGameDataMgr.Inst.OnSceneDestroyCall();

        RoomRichCatMgr.Inst.OnSceneDestroyCall();

        ShowCameraMgr.Inst.OnSceneDestroyCall();

        UIMgr.Inst.OnSceneDestroyCall();
    }

    private IEnumerable<Wait> InitAllScene()
    {
        // Each yield gives the frame back, so the long setup does not freeze the display in one
        // piece.
        yield return Wait.Frame;
        UIMgr.Inst.OnGameStartCall();
        yield return Wait.Frame;
        m_pACanvasForms.InitUIMapForms();
        yield return Wait.Frame;

        // Room ids start at 1 and run through RoomCount; each must have a matching SportRoom node.
        // One room is set up per frame.
        for (var roomId = 1; roomId <= SportRoomLayout.RoomCount; roomId++)
        {
            InitRoom(Node.Find<SportRoomMap>($"SportRoomParent/SportRoom{roomId}"));
            yield return Wait.Frame;
        }

        yield return Wait.Frame;

        InitRoomVisitors();
        yield return Wait.Frame;
        OpenForPlay();
    }

    private static void InitRoom(SportRoomMap room)
    {
        // Initialised and hidden first, then registered by id, so the manager knows the room
        // before its state is refreshed and its map baked.
        room.InitObj().HideRoom();
        SportRoomMapMgr.Inst.AddSportRoomMap(room.m_nSportRoomId, room);
        room.RefreshRoomOnGameStart();
        room.InitRoomBakeMapOnGameStart();
    }

    private void InitRoomVisitors()
    {
        // Needs all rooms registered and refreshed, which the loop in InitAllScene has finished by
        // now.
        OfflineBenefitsMgr.Inst.AfterSportRoomRefreshOnGameStartCall();

        Node.Find<UnlockDeviceRenQiTip>("SportRoomParent/ObjUnlockDeviceRenQiTip").InitObj();
        Node.Find<UnlockDeviceYanWuAnim>("SportRoomParent/UnlockDeviceYanWuAnim").InitObj();

        Node.Find<ObjMapGoToHandShow>(nameof(ObjMapGoToHandShow)).InitObj();

        Node.Find<SportMapTouchTip>("SportRoomParent/SportMapTouchTip").InitObj();

        Node.Find<RoomRichCat>("SportRoomParent/RoomRichCat").InitObj();

        // Both cats are assigned before AfterSportRoomInitCall, which tells their manager that the
        // rooms are ready.
        RoomDialogCatMgr.Inst.pRoomDialogCat1 = Node.Find<RoomDialogCat>("SportRoomParent/RoomDialogCat1");
        RoomDialogCatMgr.Inst.pRoomDialogCat2 = Node.Find<RoomDialogCat>("SportRoomParent/RoomDialogCat2");
        RoomDialogCatMgr.Inst.AfterSportRoomInitCall();
    }

    private void OpenForPlay()
    {
        // The started flag is set before the forms, guide and purchase query run, so they already
        // see a running game.
        GameMgr.Inst.pGameIsStart = true;
        m_pACanvasForms.AfterGameLoad();

        OfflineBenefitsMgr.Inst.OnGameShowLogoEndCall();

        GameGuideMgr1.Inst.ShowGameGuideOnGameOpen();

        SdkMgr.Inst.queryPurchaseApp();
        GameDotMgr.Inst.OnGameStartCall();
    }
}
