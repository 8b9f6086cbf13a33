/*
 * Keeps the box id of each cell in a dictionary that mirrors the save, and carries out what a drag
 * or a new box does to it. LoadBoard fills the dictionary at start-up; after that SetGridBoxId is
 * the way to change a cell, since it updates memory, save and box count together. A drop goes
 * through OnBoxMoveToGridCall, which picks return, swap, merge or refusal. The model changes
 * first, and then the open window, the red dots and the achievements are told.
 */
namespace Purrspire.Game.MergeBox;

// Which box lies in which cell.
public sealed partial class MergeBoxMgr
{
    /// <summary>The cell id that stands for no cell.</summary>
    public const int NoGrid = 0;

    private readonly Dictionary<int, int> m_pGridBoxIdDic = [];

    /// <summary>
    /// Counts on LoadBoard having made an entry for empty cells too: with 12 entries, 5 of them
    /// holding boxes, 7 cells are free.
    /// </summary>
    public int m_nAllFreeGridCount => m_pGridBoxIdDic.Count - m_nHaveBoxNum;

    public int m_nHaveBoxNum { get; private set; }

    public int GetGridBoxId(int gridId) => m_pGridBoxIdDic.GetValueOrDefault(gridId, NoBox);

    /// <summary>Puts boxes into the first free cells and returns those cells. Boxes that find no cell are lost.</summary>
    public List<int> OnGetBoxCall(int boxId, int boxNum, bool shouldRefresh)
    {
        // The cells are copied into a list before any is filled, as a lazy query would pick
        // different cells when the caller reads the result. Asking for 3 boxes with 2 free cells
        // returns 2 cells; a full board returns an empty list.
        List<int> filled = [.. Table.m_pAllGridIds.Where(gridId => GetGridBoxId(gridId) == NoBox).Take(boxNum)];
        foreach (var gridId in filled)
        {
            SetGridBoxId(gridId, boxId);
            if (shouldRefresh)
                pMergeBoxForm?.m_pMergeBoxGrids.OnGetBoxCall(gridId);
        }

        GameDotMgr.Inst.OnPlayerHaveMergeBoxCountChangeCall();
        GameDotMgr.Inst.OnMergeBoxAddCall(boxId, boxNum);
        RefreshHudDot();
        return filled;
    }

    /// <summary>A box dragged from one cell was let go over another: it merges with its twin, or trades places.</summary>
    public void OnBoxMoveToGridCall(int resGridId, int resBoxId, int aidGridId)
    {
        // This has to be tested first. The cell still holds the dragged box, so it would pass for
        // its own twin below and be upgraded for nothing.
        if (resGridId == aidGridId)
        {
            pMergeBoxForm?.m_pMergeBoxGrids.OnGridBoxChangeGridPosCall(resGridId, NoGrid);
        }
        else if (GetGridBoxId(aidGridId) != resBoxId)
        {
            // An empty target comes here as well: it holds NoBox, which differs from the dragged
            // box, so the swap amounts to a plain move.
            Swap(resGridId, resBoxId, aidGridId);
        }
        else if (Table.GetMergeBoxConfigDataById(resBoxId) is { MergeRst: > 0 } box)
        {
            Merge(resGridId, aidGridId, box.MergeRst);
        }
        else
        {
            UIMapFormsMgr.Inst.ShowTip(MergeBoxTexts.CannotMerge);
            pMergeBoxForm?.m_pMergeBoxGrids.OnGridBoxChangeGridPosCall(resGridId, NoGrid);
        }
    }

    private void Swap(int resGridId, int resBoxId, int aidGridId)
    {
        // The source cell is written first, while the target still holds its own box. With box 5
        // in cell 3 dropped on box 7 in cell 8, cell 3 takes 7 and then cell 8 takes 5; the other
        // order would leave 5 in both.
        SetGridBoxId(resGridId, GetGridBoxId(aidGridId));
        SetGridBoxId(aidGridId, resBoxId);
        pMergeBoxForm?.m_pMergeBoxGrids.OnGridBoxChangeGridPosCall(resGridId, aidGridId);
        SoundMgr.Inst.PlayEffectSound(SoundType.BoxDrop);
    }

    /// <summary>
    /// The result lies where the box was dropped and the dragged box's cell is emptied, so the
    /// board ends with one box fewer.
    /// </summary>
    private void Merge(int resGridId, int aidGridId, int mergedBoxId)
    {
        SetGridBoxId(resGridId, NoBox);
        SetGridBoxId(aidGridId, mergedBoxId);
        pMergeBoxForm?.m_pMergeBoxGrids.OnGridBoxComposedCall(resGridId, aidGridId);
        AchieveMgr.Inst.OnSynthesisBoxCall(1);
        GameDotMgr.Inst.OnPlayerHaveMergeBoxCountChangeCall();
        GameDotMgr.Inst.OnMergeBoxSynthesisSucCall(mergedBoxId);
        RefreshHudDot();
        SoundMgr.Inst.PlayEffectSound(SoundType.ClickRuo2);
        JudgeMergeBoxTypeUnlockState(mergedBoxId);
    }

    private void TakeOffBoard(int gridId)
    {
        SetGridBoxId(gridId, NoBox);
        GameDotMgr.Inst.OnPlayerHaveMergeBoxCountChangeCall();
    }

    private void LoadBoard()
    {
        foreach (var gridId in Table.m_pAllGridIds)
        {
            var boxId = m_pGridBoxIdDic[gridId] = Load(Key(SaveDataDefine.DS_MergeGridBoxId, gridId));
            // A saved box that the table doesn't list is cleared from the save too. IsKnownBox
            // needs the box types to be loaded by now.
            if (boxId != NoBox && !IsKnownBox(boxId))
                SetGridBoxId(gridId, NoBox);
        }

        // Loaded cells went straight into the dictionary, so the count is still due.
        RecountBoxes();
    }

    private void SetGridBoxId(int gridId, int boxId)
    {
        m_pGridBoxIdDic[gridId] = Store(Key(SaveDataDefine.DS_MergeGridBoxId, gridId), boxId);
        RecountBoxes();
    }

    /// <summary>
    /// Counting afresh keeps the number right whether a cell was filled, emptied or overwritten.
    /// </summary>
    private void RecountBoxes() => m_nHaveBoxNum = m_pGridBoxIdDic.Values.Count(boxId => boxId != NoBox);
}
