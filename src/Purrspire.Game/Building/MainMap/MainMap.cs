/*
 * Wires up the building view and switches its camera. InitObj finds and initialises the parts,
 * registers the buildings with MainMapBuildMgr by id, and publishes the map there last; MainScene
 * calls it and then hides the view. ShowMainMapOnGameStart does the opening show, which also sets
 * the cats going, while ShowMainMap serves a return from another view. Showing and hiding work
 * through the camera alone; the nodes are not deactivated here. ShowMainBuildUnlock focuses a new
 * building after a short delay and plays its opening.
 */
namespace Purrspire.Game.Building;

/// <summary>The building seen from the side: sets up its parts, and shows and hides its view.</summary>
public sealed partial class MainMap : Component
{
    private const float UnlockFocusDelay = 0.1f;

    private CmvCam m_pCmvCam = null!;
    private BoxCatBaseParent m_pBoxCatBaseParent = null!;
    private Node m_pObjCatMoveOutPos = null!;
    private Tween? m_pMainMapBuildUnlockSeq;

    public MainMapZhaoCaiMao m_pMainMapZhaoCaiMao { get; private set; } = null!;
    public LogoData m_pLogoData { get; private set; } = null!;

    /// <summary>
    /// Looked up on each use, so the path must match the names that MainMapLayout gives.
    /// </summary>
    private Node Building => Node.Find("MapBuilds/ObjRankMainBuild");

    public MainMap InitObj()
    {
        m_pCmvCam = Node.Find<CmvCam>("CmvCam").InitObj(CmvCamType.MainMap);
        m_pCmvCam.SwitchOff();

        var energy = Node.Find("MapBuilds/EnergyShow/SpriteEnergyBg");
        PlayerEnergyMgr.Inst.AddPlayerEnergyText(energy.Find<Label>("TextEnergy"));
        PlayerEnergyMgr.Inst.SetMainMapEnergyPro(energy.Find<Image>("SpriteEnergyPrp"));

        InitBuildings();
        InitCatLayers();
        m_pObjCatMoveOutPos = Node.Find("ObjCatMoveOutPos");
        m_pLogoData = Node.Find<LogoData>("LogoData");
        SoundMgr.Inst.PlayMusic(SoundType.MainMusic1);
        // Runs after InitBuildings, so the doors and lift stops are initialised before those above
        // the open floors are hidden.
        RefreshMainBuildShow();
        MainMapBuildMgr.Inst.pMainMap = this;
        return this;
    }

    public MainMapLiftDot GetLiftDot(int floor) => Building.Find<MainMapLiftDot>($"LiftDots/LiftDot{floor}");

    public CmvCam GetCmvCam() => m_pCmvCam;

    public void ShowMainMapOnGameStart()
    {
        m_pCmvCam.SwitchOn();
        MainMapBuildMgr.Inst.RefreshMainMapBuildOnGameStart();
        // The statue registers with the cat managers here, before the box cats and random
        // customers start, so it can be reached when they arrive.
        m_pMainMapZhaoCaiMao.RefreshPackageShowOnStart();
        m_pBoxCatBaseParent.OnGameStartCall();
        Node.Find<CustomerCatParent>("CustomerCatParent").StartCreatRandomCustomerCat();

        Node.Find<DialogCatParent>("DialogCatParent").RefreshOnGameStart();
    }

    public void ShowMainMap()
    {
        m_pCmvCam.SwitchOn();
        MainMapBuildMgr.Inst.OnChangeToMainMapSceneCall();

        // The menu form may not exist yet, in which case its button is left alone.
        UIMapFormsMgr.Inst.pMainMenuForm1.OrNull()?.GetMainMenuBtnRoomDeviceUnlock().RefreshBtnShow();

        // A pending pointer tip resumes only when no guide is running, so the two do not compete.
        if (!GameGuideMgr1.Inst.IsRunning)
            GoToTipMgr.Inst.ContinueOnMainMap();
    }

    public void HideMainMap() => m_pCmvCam.SwitchOff();

    /// <summary>Lets the renderer get ready what the map would show, before it is shown again.</summary>
    public void Foresee() => m_pCmvCam.Foresee();

    /// <summary>Shows the opening of a building that was bought in another view.</summary>
    public void ShowMainBuildUnlock(int mianBuildId)
    {
        // A second purchase within the delay replaces the first, so only the last building gets
        // the focus and the opening.
        m_pMainMapBuildUnlockSeq?.Kill();
        m_pMainMapBuildUnlockSeq = Tween.After(UnlockFocusDelay, () => FocusOpening(mianBuildId), Node);
    }

    /// <summary>Where a leaving customer walks to, a little different each time.</summary>
    public Vec2 GetCustomerCatMoveOutPos()
    {
        // The shift is in hundredths and goes either way: a draw of 37 moves the exit point 0.37
        // left or right, with the height unchanged.
        var shift = Rand.Range(0, 100) / 100f;
        return m_pObjCatMoveOutPos.Position + (Rand.Range(0, 2) == 0 ? -shift : shift, 0);
    }

    private void FocusOpening(int buildId)
    {
        // An id without a registered building is ignored, leaving the camera where it is.
        if (MainMapBuildMgr.Inst.GetMainMapBuildByBuildId(buildId) is not { } build)
            return;

        m_pCmvCam.ShowDfaultSizeAndFocusPos(build.Node.Position);
        MainMapBuildMgr.Inst.PlayOpening(buildId);
    }

    private void InitBuildings()
    {
        // Stops find their door parts here, and the one on floor 1 also registers itself as the
        // ground stop.
        foreach (var stop in Building.Find("LiftDots").GetAll<MainMapLiftDot>())
            stop.InitObj();
        foreach (var door in Building.Find("Rooms").GetAll<MainMapRoomDoor>())
            Register(door.InitObj());
        Register(Node.Find<MainMapStockPotShow>("MapBuilds/StockPotShow").InitObj());
        Node.Find<MainMapRoomOpenAnim>("MapBuilds/MainMapRoomOpenAnim").InitObj();
        m_pMainMapZhaoCaiMao = Node.Find<MainMapZhaoCaiMao>("MapBuilds/EnergyShow/ObjZhaoCaiMao").InitObj();

        Node.Find<MainMapAdCatsParent>("MapBuilds/AdCats").InitObj();
    }

    private void InitCatLayers()
    {
        // Kept in a field because the game start calls it again, while the other cat parents are
        // found by path when needed.
        m_pBoxCatBaseParent = Node.Find<BoxCatBaseParent>("BoxCatBaseParent").InitObj();
        MainMapBoxCatMgr.Inst.EndIndicatorLightEffect();
        Node.Find<CustomerCatParent>("CustomerCatParent").InitObj();

        Node.Find<DialogCatParent>("DialogCatParent").InitObj();

        Node.Find<ObjAddEnergyTips>("ObjAddEnergyTips").InitObj();
    }

    /// <summary>
    /// Doors and the stock pot share one id space, by which FocusOpening later finds them.
    /// </summary>
    private static void Register(MainMapBuild build) => MainMapBuildMgr.Inst.AddMainMapBuild(build.m_nMainBuildId, build);
}
