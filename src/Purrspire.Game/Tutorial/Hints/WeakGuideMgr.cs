/*
 * Waits for the player to be idle on the main map's UI, then has the fitting owner show a hint. A
 * touch comes in through OnGameTouchCall, which hides the hint and restarts the timer; when the
 * timer runs out, ShowWeakGuide chooses by what is on screen. The current type records which hint
 * is up, and HideWeakGuide depends on it to reach the right owner, so hints are to be shown
 * through HandTo, which sets it.
 */
namespace Purrspire.Game.Tutorial;

/// <summary>Chooses one light hint for a player who has been idle, and takes it away at the next touch.</summary>
public sealed partial class WeakGuideMgr : Singleton<WeakGuideMgr>
{
    public const int m_nWeakGuideTimeDiv = 10;

    public WeakGuideTimer? m_pGameTouchTimer { get; set; }
    public CurWeakGuideType m_nCurWeakGuideType { get; private set; }
    public MergeBoxForm? pMergeBoxForm { get => field.OrNull(); set; }
    public MainMenuForm1? pMainMenuForm1 { get => field.OrNull(); set; }

    /// <summary>
    /// A form that is absent yields null, and the comparison with true turns that into false.
    /// </summary>
    private bool CanOpenSelectedBox =>
        UIMapFormsMgr.Inst.GetFrontShowUIType() == UIMapFormsType.MergeBox
        && MergeBoxMgr.Inst.FindTool(OpenBoxToolState.Free) is not null
        && pMergeBoxForm?.IsSelBoxCanOpen() == true;

    /// <summary>
    /// Starts nothing while another UI is up, so a touch there stops the wait and leaves it stopped
    /// until the main map's UI is shown again.
    /// </summary>
    public void OnMainMapUIShowCall()
    {
        if (UIMgr.Inst.IsMainMapUI)
            m_pGameTouchTimer?.StartTimerRun(m_nWeakGuideTimeDiv);
    }

    public void OnMainMapUIHideCall()
    {
        m_pGameTouchTimer?.StopTimerRun();
        HideWeakGuide();
    }

    /// <summary>Hides the hint and begins the wait again.</summary>
    public void OnGameTouchCall()
    {
        OnMainMapUIHideCall();
        OnMainMapUIShowCall();
    }

    /// <summary>
    /// Both conditions may have changed during the wait, so they are checked at its end. No new
    /// wait begins here; that takes a touch or a new showing of the UI.
    /// </summary>
    public void OnGameTouchTimerEndCall()
    {
        if (UIMgr.Inst.IsMainMapUI && !GameGuideMgr1.Inst.IsRunning)
            ShowWeakGuide();
    }

    /// <summary>
    /// The first branch that matches decides. An open window shuts out the other hints even when
    /// its box cannot be opened, and a task reward goes before the map and room hints.
    /// </summary>
    public void ShowWeakGuide()
    {
        if (UIMgr.Inst.IsHaveShowMainMapUI())
        {
            if (CanOpenSelectedBox)
                ShowMergeBoxFreeToolCatWeakGuide();
        }
        else if (TaskMgr.Inst.HaveRewardTaskItem())
        {
            ShowMainTaskWeakGuide(isAfterGuide: false);
        }
        else if (ShowCameraMgr.Inst.IsShowingMainMap)
        {
            ShowMainMapSolicitWeakGuide();
        }
        else if (ShowCameraMgr.Inst.IsShowingAnyRoom)
        {
            ShowSportRoomDeviceUnlockWeakGuide();
        }
    }

    /// <summary>
    /// With None no case matches, so a second call in a row hides nothing more.
    /// </summary>
    public void HideWeakGuide()
    {
        switch (m_nCurWeakGuideType)
        {
            case CurWeakGuideType.MainMapSolicit:
                HideMainMapSolicitWeakGuide();
                break;
            case CurWeakGuideType.SportRoomDeviceUnlock:
                HideSportRoomDeviceUnlockWeakGuide();
                break;
            case CurWeakGuideType.MainTaskComp:
                HideMainTaskWeakGuide();
                break;
            case CurWeakGuideType.MergeBoxFreeToolCat:
                HideMergeBoxFreeToolCatWeakGuide();
                break;
        }

        m_nCurWeakGuideType = CurWeakGuideType.None;
    }

    public void ShowMainMapSolicitWeakGuide() =>
        HandTo(MainMapBoxCatMgr.Inst, CurWeakGuideType.MainMapSolicit)?.ShowMainMapSolicitWeakGuide();

    public void ShowSportRoomDeviceUnlockWeakGuide() =>
        HandTo(pMainMenuForm1, CurWeakGuideType.SportRoomDeviceUnlock)?.ShowSportRoomDeviceUnlockWeakGuide();

    public void ShowMainTaskWeakGuide(bool isAfterGuide) =>
        HandTo(pMainMenuForm1, CurWeakGuideType.MainTaskComp)?.ShowMainTaskWeakGuide(isAfterGuide);

    public void ShowMergeBoxFreeToolCatWeakGuide() =>
        HandTo(pMergeBoxForm, CurWeakGuideType.MergeBoxFreeToolCat)?.ShowMergeBoxFreeToolCatWeakGuide();

    public void HideMainMapSolicitWeakGuide() => MainMapBoxCatMgr.Inst.HideMainMapSolicitWeakGuide();

    /// <summary>
    /// The form's answer tells which hint it took down; BackHintTag leads on to a go-to tip.
    /// </summary>
    public void HideSportRoomDeviceUnlockWeakGuide()
    {
        // A player who was sent back to the map should find something to do there.
        if (pMainMenuForm1?.HideSportRoomDeviceUnlockWeakGuide() == MainMenuForm1.BackHintTag)
            GoToTipMgr.Inst.ShowSportRoomDeviceUnlockBackWeakGuide();
    }

    public void HideMainTaskWeakGuide() => pMainMenuForm1?.HideMainTaskWeakGuide();

    public void HideMergeBoxFreeToolCatWeakGuide() => pMergeBoxForm?.HideMergeBoxFreeToolCatWeakGuide();

    /// <summary>Makes a hint the current one, if its owner is there to show it.</summary>
    private T? HandTo<T>(T? owner, CurWeakGuideType hint) where T : class
    {
        // Leaving before the hide keeps the present hint and its type as they were, and the null
        // makes the caller's ?. skip the showing.
        if (owner is null)
            return null;

        // The tutorial's parting hint may still be up, and nothing would remember to hide it.
        HideWeakGuide();
        // Must follow the hide, which resets the type to None.
        m_nCurWeakGuideType = hint;
        return owner;
    }
}
