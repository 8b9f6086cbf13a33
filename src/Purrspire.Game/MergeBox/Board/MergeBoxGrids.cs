/*
 * Owns the cell views and turns the model's results into what they show. InitUI finds the views
 * and connects them and the tool cats to the drag handlers; RefreshOnFormShow then gives each view
 * its cell id, on which FindItem depends. The model's reports of a move, a merge or a departure
 * arrive through the On... methods, which redraw the cells concerned. Select keeps the marks and
 * the info panel on the same cell.
 */
namespace Purrspire.Game.MergeBox;

/// <summary>The board's cells: what they show, which is selected, and where a dragged box ends up.</summary>
public sealed partial class MergeBoxGrids : Component
{
    public const int m_nAllGridNum = 24;

    private MergeBoxGridItem[] _items = [];
    private MergeBoxInfos _infos = null!;

    public void InitUI(MergeBoxInfos infos, IEnumerable<MergeBoxOpenBoxCat> toolCats, Action<bool> setCanTouch)
    {
        (_infos, _setCanTouch) = (infos, setCanTouch);
        // Node names count from 1, so the array's index 0 is BoxGridItem1 and index 23 is
        // BoxGridItem24.
        _items = [.. Enumerable.Range(1, m_nAllGridNum).Select(n => Node.Find<MergeBoxGridItem>($"BoxGridItem{n}"))];
        foreach (var item in _items)
            item.InitUI(OnItemTouchDownCallFunc, OnItemTouchUpCallFunc, OnItemEntered, OnItemLeft);
        foreach (var cat in toolCats)
            cat.SetTriggerCalls(entered => m_pSelOpenBoxCat = entered, OnToolCatLeft);

        _moveBox = Node.Find<MergeBoxMoveBox>("TouchMoveBoxParent");
        _moveBox.Node.MoveToFront();
    }

    public void RefreshOnFormShow()
    {
        foreach (var (index, item) in _items.Index())
            item.RefreshOnFormShow(MergeBoxConfigMgr.Inst.m_pAllGridIds.ElementAtOrDefault(index));
    }

    public void SetCollidersEnabled(bool enabled) => Array.ForEach(_items, item => item.m_pItemCollider.Enabled = enabled);

    public void RefreshRedDots() => Array.ForEach(_items, item => item.RefreshRedDot());

    /// <summary>The view of a cell; null for cells of the table beyond those that the board has room for.</summary>
    public MergeBoxGridItem? FindItem(int gridId) => Array.Find(_items, item => item.GridId == gridId);

    public Node? GetGridTrans(int gridId) => FindItem(gridId)?.Node;

    /// <summary>The first cell that shows a kind of box, and a second one.</summary>
    public MergeBoxGridItem? GetGuideTouchItem(int boxId, out MergeBoxGridItem? pItem2)
    {
        // Holders come in board order, so the same pair is found until the boxes move.
        var holders = Array.FindAll(_items, item => item.Box?.Id == boxId);
        pItem2 = holders.ElementAtOrDefault(1);
        return holders.FirstOrDefault();
    }

    public void OnGetBoxCall(int gridId) => FindItem(gridId)?.RefreshUIShow();

    /// <summary>Two cells trade icons; with no second cell, the first takes its own back.</summary>
    public void OnGridBoxChangeGridPosCall(int resGridId, int aidGridId)
    {
        if (FindItem(resGridId) is not { } source)
            return;

        // NoGrid is tested by itself, because spare views carry that id and FindItem could return
        // one of them.
        if (aidGridId == MergeBoxMgr.NoGrid || FindItem(aidGridId) is not { } target)
        {
            PutBack(source);
            return;
        }

        // Both icons are read before either cell changes, since ChangeBoxIcon overwrites the
        // cell's own reference.
        var (dragged, displaced) = (source.Icon, target.Icon);
        target.ChangeBoxIcon(dragged);
        source.ChangeBoxIcon(displaced);
        Select(target);
    }

    public void OnGridBoxComposedCall(int resGridId, int aidGridId)
    {
        if (FindItem(resGridId) is not { } source || FindItem(aidGridId) is not { } target)
            return;

        // The source reclaims its icon from the move box and shows what the model holds there
        // after the merge.
        source.ChangeBoxIcon(source.Icon);
        PutBack(target);
        // The pulse comes last, because ChangeBoxIcon kills the tweens on the icon.
        target.PlayMerged();
    }

    public void OnBoxLeftForTool(int gridId)
    {
        FindItem(gridId)?.RefreshUIShow();
        RefreshRedDots();
        // Clears the marks and switches the panel to its state without a box.
        Select(null);
    }

    public void OpenBoxImmediately(int gridId)
    {
        // Matches a cell that exists and holds a box. The box is kept from before the call, while
        // PutBack afterwards shows what the cell holds then.
        if (FindItem(gridId) is not { Box: { } box } item)
            return;

        MergeBoxMgr.Inst.OnGridBoxToOpenImmediately(gridId, box.Id);
        PutBack(item);
        SoundMgr.Inst.PlayEffectSound(SoundType.BoxOpen);
    }

    /// <summary>Wiggles the first two boxes that would merge, unless the player is holding one of them.</summary>
    public void DoCanHeChangTip()
    {
        // With mergeable boxes 5, 7, 5, 7 in a row, the two 5s wiggle, as 5 is met first. If one
        // of them is held, the method ends without trying the 7s.
        foreach (var item in _items)
        {
            if (item.Box is not { MergeRst: > 0 } box)
                continue;

            if (GetGuideTouchItem(box.Id, out var second) is not { } first || second is null)
                continue;

            if (first.IsTouched || second.IsTouched)
                return;

            first.PlayMergeHint();
            second.PlayMergeHint();
            return;
        }
    }

    private void PutBack(MergeBoxGridItem item)
    {
        item.ChangeBoxIcon(item.Icon);
        Select(item);
    }

    private void Select(MergeBoxGridItem? selected)
    {
        // Null matches no cell, so it clears every selection mark; the merge marks go as well,
        // since ShowMarks turns them off by default.
        foreach (var item in _items)
            item.ShowMarks(selected: item == selected);
        _infos.ShowGridInfo(selected?.GridId ?? MergeBoxMgr.NoGrid);
    }
}
