/*
 * Shows and hides the main map's windows as one set, and keeps the HUD's add and level buttons in
 * step with the window queues. UIMapForms.InitUI has to run first, since showing and hiding call
 * straight into the forms it sets. The class refreshes the HUD buttons after it takes a request
 * for a window and after a close report.
 */
namespace Purrspire.Game.Framework;

// The main map's set as a whole, and the HUD that lies under its windows.
public sealed partial class UIMapFormsMgr
{
    public UIMapForms pUIMapForms { get; set; } = null!;
    public MainMenuForm1 pMainMenuForm1 { get; set; } = null!;

    public MainMenuForm2 pMainMenuForm2 { get; set; } = null!;
    public RewardPickForm pRewardPickForm { get; set; } = null!;
    /// <summary>
    /// Read from the registry at each use, so it throws until the window is registered and again
    /// after OnSceneDestroyCall.
    /// </summary>
    public GetGoldPathForm pGetGoldPathForm => (GetGoldPathForm)m_pAllFormItemArr[UIMapFormsType.GetGoldPath];
    public GetItemPathForm pGetItemPathForm => (GetItemPathForm)m_pAllFormItemArr[UIMapFormsType.GetItemPath];

    public AchieveTipForm pAchieveTipForm { get; set; } = null!;

    public Button? pGoldAddBtn { get; set; }
    public Button? pGemsAddBtn { get; set; }
    public Button? pLvBtn { get; set; }
    public ButtonChangeScale? pLvBtnCtrl { get; set; }

    /// <summary>
    /// Refreshes only the two menus; unlike ShowUIMapForms, it does not notify the registered
    /// windows, the reward form or the weak guide.
    /// </summary>
    public void ShowUIMapFormsOnGameStart()
    {
        pUIMapForms.Node.Active = true;

        pMainMenuForm1.RefreshOnGameStart();
        pMainMenuForm2.RefreshOnGameStart();

        MainMapBoxCatMgr.Inst.HideMainMapSolicitWeakGuideOnFormsShow();
    }

    public void ShowUIMapForms(bool isOnStart)
    {
        pUIMapForms.Node.Active = true;

        pMainMenuForm1.RefreshOnMapFormsShow(isOnStart);
        pMainMenuForm2.RefreshOnMapFormsShow();
        pRewardPickForm.RefreshOnMapFormsShow();

        foreach (var form in m_pAllFormItemArr.Values)
            form.OnMapFormsShowCall();

        WeakGuideMgr.Inst.OnMainMapUIShowCall();

        MainMapBoxCatMgr.Inst.HideMainMapSolicitWeakGuideOnFormsShow();
    }

    /// <summary>Closes every window at once and forgets all that wait.</summary>
    public void HideUIMapForms()
    {
        WeakGuideMgr.Inst.OnMainMapUIHideCall();

        MainMapBoxCatMgr.Inst.HideMainMapSolicitWeakGuideOnFormsShow();

        pUIMapForms.Node.Active = false;

        pMainMenuForm1.OnMapFormsHideCall();
        pMainMenuForm2.OnMapFormsHideCall();
        pAchieveTipForm.OnMapFormsHideCall();
        pRewardPickForm.OnMapFormsHideCall();

        // An AnimatedForm closes at once here without a close report, so no queue moves on and
        // opens its next window during the loop.
        foreach (var form in m_pAllFormItemArr.Values)
            form.OnMapFormsHideCall();
        // An entry left behind would make the next request of its level wait for a window that is
        // no longer open.
        ClearQueues();
    }

    public void RefreshGoldAddShowAndGemsAddBtnShow()
    {
        // Off the main map the queues do not count. On it, an open Shop (level 4) hides the
        // buttons, while Task (level 2) leaves them.
        var isShown = ShopMgr.Inst.IsUnlocked
            && (!UIMgr.Inst.IsMainMapUI || AreQueuesEmpty(UIFormLvType.ForthLv, UIFormLvType.SixthLv));
        pGoldAddBtn.OrNull()?.Node.Active = isShown;
        pGemsAddBtn.OrNull()?.Node.Active = isShown;
    }

    public void RefreshLvBtnTouchEnable()
    {
        // A menu form not set yet counts as enabled. The range starts at level 2, so here Task is
        // enough to disable the button.
        var isEnabled = pMainMenuForm2 is not { IsTouchEnabled: false }
            && (!UIMgr.Inst.IsMainMapUI || AreQueuesEmpty(UIFormLvType.SecondLv, UIFormLvType.SixthLv));
        pLvBtn.OrNull()?.Interactable = isEnabled;
        pLvBtnCtrl.OrNull()?.SetTouchEnabel(isEnabled);
    }

    private void RefreshHudButtons()
    {
        RefreshGoldAddShowAndGemsAddBtnShow();
        RefreshLvBtnTouchEnable();
    }
}
