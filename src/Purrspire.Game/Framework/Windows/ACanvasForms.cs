/*
 * Hands the scene's forms and overlays to the manager singletons, then serves the guide and the
 * back key on each update once the game has started. InitObj has to run before InitUIMapForms and
 * AfterGameLoad, which use the references it fills. It leaves the loading cover showing, and
 * AfterGameLoad takes that away.
 */
namespace Purrspire.Game.Framework;

/// <summary>The main scene's canvas: prepares everything on it and forwards the back key.</summary>
public sealed class ACanvasForms : Component
{
    private LoadInGameForm m_pLoadInGameForm = null!;
    private bool m_bIsInitUI;

    public ACanvasForms InitObj()
    {
        if (m_bIsInitUI)
            return this;

        m_bIsInitUI = true;
        var forms = UIMapFormsMgr.Inst;
        forms.pUIMapForms = Node.Find<UIMapForms>("UIMapForms");
        forms.pUIMapForms.InitUI();
        // Has to follow InitUI, which sets the menu, tip and reward forms that hiding calls.
        forms.HideUIMapForms();

        UIMiniGameFormsMgr.Inst.pUIMiniGameForms = Node.Find<UIMiniGameForms>(nameof(UIMiniGameForms)).InitUI();
        UIMiniGameFormsMgr.Inst.HideUIMiniGameForms();

        GameGuideMgr1.Inst.pGameGuideForm = Node.Find<GameGuideForm>(nameof(GameGuideForm)).InitUI();

        Node.Find<ObjGoToTipShow>(nameof(ObjGoToTipShow)).InitUI();
        UIMgr.Inst.pExitGameTipForm = Node.Find("ExitGameTipForm").Hidden().Get<ExitGameTipForm>().InitUI();
        UIMgr.Inst.pObjGameStopTouch = Node.Find("ObjGameStopTouch").Hidden();

        Node.Find<LoadGameForm>(nameof(LoadGameForm)).InitUI().HideForm();
        m_pLoadInGameForm = Node.Find<LoadInGameForm>(nameof(LoadInGameForm));
        m_pLoadInGameForm.ShowForm();
        return this;
    }

    public void InitUIMapForms() => UIMapFormsMgr.Inst.ShowUIMapForms(isOnStart: true);

    public void AfterGameLoad() => m_pLoadInGameForm.HideForm();

    protected override void Update()
    {
        if (!GameMgr.Inst.pGameIsStart)
            return;

        GameGuideMgr1.Inst.ShowArmedGroup();
        // While a host dialog is showing, Escape is not passed on, so one key press does not also
        // close a window beneath it.
        if (Input.WasPressed(KeyCode.Escape) && !HostDialog.IsShowing)
            UIMgr.Inst.OnKeyExitGameDown();
    }
}
