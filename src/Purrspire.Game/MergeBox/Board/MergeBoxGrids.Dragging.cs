/*
 * A press stores the held cell and hands its icon to the move box, whose contacts then set the
 * target cell or tool cat. The release passes the drop to the model, clears those three references
 * and locks touch until the icons have settled. A flight started from the info panel joins the
 * same path: FlyToTool marks the cell as held, and LandOnTool treats the arrival as a release.
 * Hiding the form cancels whichever of these is running.
 */
namespace Purrspire.Game.MergeBox;

// From the press on a box to its landing, by hand or by the info panel's button.
public sealed partial class MergeBoxGrids
{
    /// <summary>How long the board ignores the player after a drop, while the icons slide into place.</summary>
    private const float SettleSeconds = 0.15f;

    private MergeBoxMoveBox _moveBox = null!;
    private Action<bool> _setCanTouch = null!;
    private MergeBoxGridItem? m_pSelTouchItem;
    private MergeBoxGridItem? m_pTouchItem;
    private MergeBoxOpenBoxCat? m_pSelOpenBoxCat;
    /// <summary>
    /// Set before the colliders go off at a release, so that an exit reported from then on cannot
    /// clear the target before Drop reads it.
    /// </summary>
    private bool _isReleased;
    private Sequence? _settling;
    private Sequence? _flight;

    /// <summary>Calls off a drag or a flight, with the box back in its cell, and stops listening for contacts.</summary>
    public void OnFromHideCall()
    {
        // A pending OnSettled would turn the colliders on again after the hide.
        _settling?.Kill();
        _flight?.Kill();
        if (m_pSelTouchItem is { } held)
            PutBack(held);
        EndDrag();
        SetCollidersEnabled(false);
        _setCanTouch(true);
    }

    public void FlyToTool(int gridId, MergeBoxOpenBoxCat cat)
    {
        if (FindItem(gridId) is not { } item)
            return;

        _settling?.Kill();
        _setCanTouch(false);
        // Marked as held so that the release check accepts it on landing, and a hide in mid-flight
        // puts it back.
        m_pSelTouchItem = item;
        _flight = item.FlyIconTo(cat.Node.Position).Call(() => MergeBoxMgr.Inst.AfterItemFlyAnimCall(gridId, cat.m_nToolTag));
    }

    public void LandOnTool(int gridId, MergeBoxOpenBoxCat cat)
    {
        // Touch is returned first, so a cell that is not found leaves the board usable; a valid
        // drop locks it again.
        _setCanTouch(true);
        m_pSelOpenBoxCat = cat;
        if (FindItem(gridId) is { } item)
            OnItemTouchUpCallFunc(item);
    }

    private void OnItemTouchDownCallFunc(MergeBoxGridItem item)
    {
        _isReleased = false;
        m_pSelTouchItem = item;
        Select(item);
        if (item.Box is not null)
            _moveBox.StartCol(item.Icon.Node);
        SoundMgr.Inst.PlayEffectSound(item.Box is null ? SoundType.ClickRuo3 : SoundType.BoxDrag);
    }

    private void OnItemEntered(MergeBoxGridItem item)
    {
        m_pTouchItem = item;
        // Twins share the same config entry. An empty cell or another kind of box gets the plain
        // selection mark.
        var isTwin = item.Box is not null && item.Box == m_pSelTouchItem?.Box;
        item.ShowMarks(selected: !isTwin, merging: isTwin);
    }

    private void OnItemLeft(MergeBoxGridItem item)
    {
        item.ShowMarks(selected: false);
        // When the box passes from one cell to the next, the exit of the old one may come after
        // the entry of the new one, and must not clear it.
        if (!_isReleased && m_pTouchItem == item)
            m_pTouchItem = null;
    }

    private void OnToolCatLeft(MergeBoxOpenBoxCat cat)
    {
        if (m_pSelOpenBoxCat == cat)
            m_pSelOpenBoxCat = null;
    }

    private void OnItemTouchUpCallFunc(MergeBoxGridItem item)
    {
        // The finger also lifts after a drag that was called off.
        if (item != m_pSelTouchItem || item.Box is not { } box)
            return;

        _settling?.Kill();
        _isReleased = true;
        SetCollidersEnabled(false);
        _setCanTouch(false);
        // Drop runs before EndDrag, which forgets the targets and sends the move box back to its
        // origin.
        Drop(item, box);
        EndDrag();
        // 0.15 seconds outlast the 0.1 second slide of the icons.
        _settling = Tween.After(SettleSeconds, OnSettled, Node);
    }

    private void Drop(MergeBoxGridItem item, MergeBoxConfigData box)
    {
        if (m_pTouchItem is { } target)
        {
            MergeBoxMgr.Inst.OnBoxMoveToGridCall(item.GridId, box.Id, target.GridId);
            // Asked after the move: if the box has MergeRst 7 and the target now holds 7, the two
            // have merged and the guide is told true.
            GameGuideMgr1.Inst.OnMergeBoxHeChengHuiDiao(MergeBoxMgr.Inst.GetGridBoxId(target.GridId) == box.MergeRst);
            return;
        }

        if (m_pSelOpenBoxCat is { } cat && box.AbleToOpen != 0 && GameGuideMgr1.Inst.nCurGuideId != GuideStep.MergeTwoBoxes)
            DropOnTool(item.GridId, box, cat.m_nToolTag);
        // Also reached after a drop on a tool: the cell is read again from the model, so its icon
        // shows whether the box stayed.
        PutBack(item);
    }

    private static void DropOnTool(int gridId, MergeBoxConfigData box, int toolTag)
    {
        var state = MergeBoxMgr.Inst.GetOpenBoxToolState(toolTag);
        if (state == OpenBoxToolState.Locked)
        {
            UIMapFormsMgr.Inst.ShowTip(MergeBoxTexts.ToolLocked);
        }
        else if (state == OpenBoxToolState.Free || box.TimeCost <= 0)
        {
            MergeBoxMgr.Inst.OnGridBoxToOpenToolCall(gridId, box.Id, toolTag);
            if (state == OpenBoxToolState.Free)
                GameGuideMgr1.Inst.OnMergeBoxStartOpenCall();
            SoundMgr.Inst.PlayEffectSound(SoundType.TanChuangTip);
        }
        else
        {
            MergeBoxMgr.Inst.ShakeOpenToolCat(toolTag);
        }
    }

    private void EndDrag()
    {
        (m_pTouchItem, m_pSelOpenBoxCat, m_pSelTouchItem) = (null, null, null);
        _moveBox.EndCol();
    }

    private void OnSettled()
    {
        _setCanTouch(true);
        SetCollidersEnabled(true);
        // Cells moved themselves to the front as their icons slid home, so the carrier has to go
        // back above them.
        _moveBox.Node.MoveToFront();
    }
}
