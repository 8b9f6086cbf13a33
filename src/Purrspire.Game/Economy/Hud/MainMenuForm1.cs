/*
 * Finds the HUD's buttons and widgets once in InitUI, then keeps them in step with the view and
 * hands them to the managers that update them. InitUI must run first, because the other methods
 * use the references it fills. RefreshOnGameStart and RefreshOnMapFormsShow refresh the pieces and
 * then register them; OnMapFormsHideCall tells the pieces that have work to stop and takes the
 * registrations back. Between those, a change of view only needs the HudButtons refreshed.
 */
namespace Purrspire.Game.Economy;

/// <summary>The HUD's buttons: the top row, the left column, and the bottom bar, which changes with the view.</summary>
public sealed partial class MainMenuForm1 : Component
{
    private MainMenuTopLeft m_pMainMenuTopLeft = null!;

    public MainMenuBtnMainBuild m_pBtnMainBuild { get; private set; } = null!;
    public MainMenuBtnBoxCats m_pBtnBoxCats { get; private set; } = null!;
    public MainMenuBtnMergeBox m_pBtnMergeBox { get; private set; } = null!;
    public MainMenuBtnRoomBuild m_pBtnRoomBuild { get; private set; } = null!;
    public MainMenuBtnRoomDeviceUnlock m_pMainMenuBtnRoomDeviceUnlock { get; private set; } = null!;
    public MainMenuBtnBackToMainMap m_pMainMenuBtnBackToMainMap { get; private set; } = null!;

    public MainMenObjTask m_pMainMenObjTask { get; private set; } = null!;
    public MainMenuBtnAchieve m_pMainMenuBtnAchieve { get; private set; } = null!;
    public MainMenuBtnChallengeTask m_pMainMenuBtnChallengeTask { get; private set; } = null!;

    public MainMenuBtnActivites m_pMainMenuBtnActivites { get; private set; } = null!;
    public ObjPackageParent m_pObjPackageParent { get; private set; } = null!;

    /// <summary>
    /// Holds the HudButtons alone, which share InitUI and RefreshBtnShow; the settings and mini run
    /// buttons are plain ones and have to be handled by name.
    /// </summary>
    private HudButton[] Buttons { get; set; } = [];

    public MainMenuForm1 InitUI()
    {
        var (top, bottom) = (Node.TopContentClearOfNotch(), Node.Find("ObjBottom"));
        m_pMainMenuTopLeft = top.Find<MainMenuTopLeft>("ObjTopLeft").InitUI();
        top.Find<Button>("BtnSet").OnClick(() => UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.GameSet));
        top.Find<Button>("BtnMiniRun").OnClick(OnBtnMiniRunClick);
        m_pMainMenuBtnAchieve = top.Find<MainMenuBtnAchieve>("BtnAchieve");
        m_pMainMenuBtnChallengeTask = top.Find<MainMenuBtnChallengeTask>("BtnChallengeTask");
        m_pMainMenObjTask = bottom.Find<MainMenObjTask>("ObjTask").InitUI();
        m_pMainMenuBtnActivites = top.Find<MainMenuBtnActivites>("BtnActivites").InitUI();
        m_pObjPackageParent = bottom.Find<ObjPackageParent>("ObjPackageParent").InitUI();
        m_pBtnMainBuild = bottom.Find<MainMenuBtnMainBuild>("BtnMainBuild");
        m_pBtnBoxCats = bottom.Find<MainMenuBtnBoxCats>("BtnBoxCats");
        m_pBtnMergeBox = bottom.Find<MainMenuBtnMergeBox>("BtnMergeBox");
        m_pBtnRoomBuild = bottom.Find<MainMenuBtnRoomBuild>("BtnRoomBuild");
        m_pMainMenuBtnRoomDeviceUnlock = bottom.Find<MainMenuBtnRoomDeviceUnlock>("BtnRoomDeviceUnlock");
        m_pMainMenuBtnBackToMainMap = bottom.Find<MainMenuBtnBackToMainMap>("BtnBackToMainMap");
        Buttons = [.. Node.GetAll<HudButton>()];
        // InitUI hides each button as it binds the tap, so none of them shows until RefreshUIShow
        // has run.
        Array.ForEach(Buttons, button => button.InitUI());
        return this;
    }

    public MainMenuBtnRoomDeviceUnlock GetMainMenuBtnRoomDeviceUnlock() => m_pMainMenuBtnRoomDeviceUnlock;

    public MainMenuBtnBackToMainMap GetBtnBackToMainMap() => m_pMainMenuBtnBackToMainMap;

    /// <summary>
    /// Registers last, so that the managers get their references once the widgets have been
    /// refreshed.
    /// </summary>
    public void RefreshOnGameStart()
    {
        RefreshUIShow();
        m_pMainMenuTopLeft.RefreshOnGameStart();
        m_pMainMenObjTask.RefreshOnGameStart();
        m_pMainMenuBtnActivites.RefreshOnGameStart();
        m_pObjPackageParent.RefreshOnGameStart();
        Register(isShown: true);
    }

    public void RefreshOnMapFormsShow(bool isOnStart)
    {
        RefreshUIShow();
        // With isOnStart true the top left is skipped here, as its refresh is the same call that
        // RefreshOnGameStart makes.
        if (!isOnStart)
            m_pMainMenuTopLeft.RefreshOnGameStart();
        m_pMainMenObjTask.Refresh();
        m_pMainMenuBtnActivites.RefreshOnMapFormsShow();
        m_pObjPackageParent.RefreshOnMapFormsShow(isOnStart);
        Register(isShown: true);
    }

    /// <summary>
    /// Each button decides for itself from ShowCameraMgr: on entering a room, the building list
    /// hides while the device list and the way back appear.
    /// </summary>
    public void RefreshOnMapUIIdChange() => RefreshUIShow();

    /// <summary>
    /// Clears the managers' references, so a change that comes while the HUD is hidden does not
    /// reach its buttons; the next show refreshes them all from current state.
    /// </summary>
    public void OnMapFormsHideCall()
    {
        m_pMainMenuTopLeft.OnMapFormsHideCall();
        m_pMainMenuBtnActivites.OnMapFormsHideCall();
        m_pObjPackageParent.OnMapFormsHideCall();
        Register(isShown: false);
    }

    /// <summary>For the tutorial. The device shortcut, which only rooms have, stays as it is.</summary>
    public void SetMenuFormTouchEnable(bool state)
    {
        m_pMainMenuTopLeft.SetMenuFormTouchEnable(state);
        // The shortcut is left out because it switches its own touch off for half a second after a
        // tap and then on again.
        foreach (var button in Buttons.Where(button => button != m_pMainMenuBtnRoomDeviceUnlock))
            button.Node.SetTouchEnable(state);
        // These two are not in Buttons, so the loop above does not reach them.
        Node.Find("ObjTop/ObjTopContent/BtnSet").SetTouchEnable(state);
        Node.Find("ObjTop/ObjTopContent/BtnMiniRun").SetTouchEnable(state);
        m_pMainMenObjTask.SetBtnTouchEnableState(state);
        m_pMainMenuBtnActivites.SetBtnTouchEnableState(state);
        m_pObjPackageParent.SetBtnTouchEnableState(state);
    }

    private void RefreshUIShow() => Array.ForEach(Buttons, button => button.RefreshBtnShow());

    /// <summary>The managers call the HUD only while it is on screen.</summary>
    private void Register(bool isShown)
    {
        // Passing null is how a manager learns that the HUD is gone, so whatever is registered
        // here must be cleared by the same line when isShown is false.
        MainMapBuildMgr.Inst.pMainMenuBtnMainBuild = isShown ? m_pBtnMainBuild : null;
        CustomerCatMgr.Inst.pMainMenuBtnBoxCats = isShown ? m_pBtnBoxCats : null;
        MergeBoxMgr.Inst.pMainMenuBtnMergeBox = isShown ? m_pBtnMergeBox : null;
        TaskMgr.Inst.pMainMenObjTask = isShown ? m_pMainMenObjTask : null;
        AchieveMgr.Inst.pMainMenuBtnAchieve = isShown ? m_pMainMenuBtnAchieve : null;
        ChallengeTaskMgr.Inst.SetMainMenuBtnChallengeTask(isShown ? m_pMainMenuBtnChallengeTask : null);
        WeakGuideMgr.Inst.pMainMenuForm1 = isShown ? this : null;

        // Runs on showing as well as on hiding, so each showing starts with no hint on screen and
        // the hint tag back at 0.
        HideMainTaskWeakGuide();
        HideSportRoomDeviceUnlockWeakGuide();
    }

    private static void OnBtnMiniRunClick()
    {
        // One number serves the camera lookup, the camera change and the UI change, which keeps
        // all three on the same mini game.
        const int run = (int)GameFuncType.MiniRun;
        ShowCameraMgr.Inst.ChangeCurShowCamera(ShowCameraMgr.Inst.GetShowCameraTypeByMiniGameTag(run), run);
        UIMgr.Inst.ChangeCurShowUI(ShowUIType.MiniGameUI, run);
    }
}
