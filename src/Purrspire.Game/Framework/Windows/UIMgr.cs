/*
 * Holds the type and id of the current set of windows, and passes showing, hiding and the back key
 * to UIMapFormsMgr or UIMiniGameFormsMgr according to the type. OnGameStartCall sets the pair to
 * the main map and brings up its windows; after that ChangeCurShowUI hides the old set before it
 * shows the new one. OnKeyExitGameDown offers the key to the exit question first and to the
 * current set second.
 */
namespace Purrspire.Game.Framework;

/// <summary>Knows which set of windows is current, switches between the sets, and answers the back key.</summary>
public sealed class UIMgr : Singleton<UIMgr>
{
    public const int MainMapUIId = 101;

    /// <summary>A sport room's screen has this id plus the room's.</summary>
    public const int SportRoomUIIdBase = 200;

    private ShowUIType m_pCurShowUIType;
    private int m_nCurShowUIId;

    public ExitGameTipForm? pExitGameTipForm { get; set; }
    public Node? pObjGameStopTouch { get; set; }

    public LoadGameForm? pLoadGameForm { get; set; }

    public bool IsMainMapUI => m_pCurShowUIType == ShowUIType.MainMapAndSportRoomUI;

    /// <summary>Whether something lies over all the windows.</summary>
    public bool IsOverlayShowing =>
        pExitGameTipForm is { Node.ActiveInHierarchy: true } || GameGuideMgr1.Inst.pGameGuideForm is { Node.Active: true };

    /// <summary>
    /// With no blocker assigned the pattern still matches, so touch counts as on.
    /// </summary>
    public bool IsGameTouchOn => pObjGameStopTouch is not { Active: true };

    public ShowUIType GetCurShowUIType() => m_pCurShowUIType;
    public int GetCurShowUIId() => m_nCurShowUIId;
    public bool IsHaveShowMainMapUI() => IsMainMapUI && (UIMapFormsMgr.Inst.IsHaveShowUI() || IsOverlayShowing);

    public void InitBaseData() => (m_pCurShowUIType, m_nCurShowUIId) = (ShowUIType.MainMapAndSportRoomUI, MainMapUIId);

    public void OnGameStartCall()
    {
        InitBaseData();
        UIMapFormsMgr.Inst.ShowUIMapFormsOnGameStart();
        UIMiniGameFormsMgr.Inst.HideUIMiniGameForms();
    }

    public void ChangeCurShowUI(ShowUIType type, int id)
    {
        var (oldType, oldId) = (m_pCurShowUIType, m_nCurShowUIId);
        if (type == oldType && id == oldId)
            return;

        (m_pCurShowUIType, m_nCurShowUIId) = (type, id);
        // Same type but another id, such as 101 to 203 for room 3: the windows stay up and the
        // main menu alone is refreshed.
        if (type == oldType)
        {
            if (IsMainMapUI)
                UIMapFormsMgr.Inst.pMainMenuForm1.RefreshOnMapUIIdChange();
            return;
        }

        if (oldType == ShowUIType.MainMapAndSportRoomUI)
            UIMapFormsMgr.Inst.HideUIMapForms();
        if (oldType == ShowUIType.MiniGameUI)
            UIMiniGameFormsMgr.Inst.HideUIMiniGameForms();

        // The fields already hold the new pair here, so IsMainMapUI speaks of the set being
        // entered, not the one just hidden.
        if (IsMainMapUI)
            UIMapFormsMgr.Inst.ShowUIMapForms(isOnStart: false);
        if (type == ShowUIType.MiniGameUI)
            UIMiniGameFormsMgr.Inst.ShowUIMiniGameForms(oldType, oldId);
    }

    public void OnKeyExitGameDown()
    {
        if (GameGuideMgr1.Inst.IsRunning || pExitGameTipForm.OrNull() is not { } question)
            return;

        // The key closes one thing at a time: the question if it shows, else a window, and the
        // question opens when no window used the key.
        if (question.IsFormShow())
            question.HideExitGameTipForm();
        else if (!CloseFrontWindow())
            question.ShowExitGameTipForm();
    }

    /// <summary>While touch is off a blocker covers the map and every window.</summary>
    public void SetGameTouchState(bool touchState) => pObjGameStopTouch?.Active = !touchState;

    public void OnSceneDestroyCall()
    {
        UIMapFormsMgr.Inst.OnSceneDestroyCall();
        UIMiniGameFormsMgr.Inst.OnSceneDestroyCall();
    }

    /// <summary>
    /// Answers whether the key has been used up. Any other type answers true, which keeps the exit
    /// question from opening there.
    /// </summary>
    private bool CloseFrontWindow() => m_pCurShowUIType switch
    {
        ShowUIType.MainMapAndSportRoomUI => UIMapFormsMgr.Inst.OnKeyExitGameDown(),
        ShowUIType.MiniGameUI => UIMiniGameFormsMgr.Inst.OnKeyExitGameDown(),
        _ => true,
    };
}
