/*
 * Keeps the tap hint on at most one box. SetShouldShowBoxCatTouchTip records whether a hint is
 * wanted and moves the paw, and TakeHintFrom passes it on when its box drops out. The bubble of
 * words is shown and hidden separately.
 */
namespace Purrspire.Game.Cats;

// The paw that shows the player which box to tap.
public sealed partial class MainMapBoxCatMgr
{
    /// <summary>
    /// Can be true while no box carries the hint, if no shut box was there to take it.
    /// </summary>
    private bool m_bShouldShowBoxCatTouchTip;

    public BoxCat? m_pTipBoxCat { get; private set; }
    public Node? pMainMapSolicitWeakGuide { get => field.Exists() ? field : null; set; }

    public bool IsShouldShowBoxCatTouchTip() => m_bShouldShowBoxCatTouchTip;

    /// <summary>Gives the hint to the shut box nearest the middle of the map, or takes it away.</summary>
    public void SetShouldShowBoxCatTouchTip(bool state, BoxCat? pNotBeBoxCat = null)
    {
        m_bShouldShowBoxCatTouchTip = state;
        // The old paw goes first, since the choice below may fall on another box or on none.
        m_pTipBoxCat?.HideTouchTip();
        m_pTipBoxCat = state
            ? _shown.Where(box => box != pNotBeBoxCat && !box.bBoxIsOpening).MinBy(box => Math.Abs(box.Node.Position.X))
            : null;
        m_pTipBoxCat?.ShowTouchTip();
    }

    public void ShowMainMapSolicitWeakGuide()
    {
        SetShouldShowBoxCatTouchTip(true);

        if (!WeakGuideMgr.Inst.ShouldShowMainMapSolicitTextTip() || pMainMapSolicitWeakGuide is not { } bubble)
            return;

        bubble.Active = true;
        WeakGuideMgr.Inst.OnShowMainMapSolicitTextTipCall();
    }

    public void HideMainMapSolicitWeakGuide()
    {
        SetShouldShowBoxCatTouchTip(false);
        HideMainMapSolicitWeakGuideOnFormsShow();
    }

    /// <summary>
    /// Hides only the words and leaves the paw on its box.
    /// </summary>
    public void HideMainMapSolicitWeakGuideOnFormsShow() => pMainMapSolicitWeakGuide?.Active = false;

    private void TakeHintFrom(BoxCat box, bool passOn)
    {
        if (box != m_pTipBoxCat)
            return;

        box.HideTouchTip();
        m_pTipBoxCat = null;
        // The box is excluded by name, or it could be chosen again while still in the shown list.
        if (passOn && m_bShouldShowBoxCatTouchTip)
            SetShouldShowBoxCatTouchTip(true, box);
    }
}
