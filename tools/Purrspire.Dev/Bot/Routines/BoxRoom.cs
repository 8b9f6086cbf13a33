/*
 * Plays the merge box window in one pass per visit. Visit first decides from the game's state
 * whether the trip is worth it, then claims, draws, merges and hands over in that order, so the
 * box handed over is picked after the merging. The loops ask again whether the hand is still at
 * the board before each step.
 */
namespace Purrspire.Dev;

/// <summary>Collects the opened box, spends the draws, merges every pair, and hands over the best box.</summary>
internal sealed class BoxRoom(Hand hand, Journal journal)
{
    private const int DrawsWorthAVisit = 4;
    private const float LandingSeconds = 0.5f;

    private static MergeBoxMgr Boxes => MergeBoxMgr.Inst;
    private static Node Window => Hand.Window(UIMapFormsType.MergeBox);
    private static bool CanHandOver => Boxes.FindTool(OpenBoxToolState.Free) is not null && Boxes.m_nHaveBoxNum > 0;

    private static IEnumerable<(int Grid, MergeBoxConfigData Box)> Board =>
        from grid in MergeBoxConfigMgr.Inst.m_pAllGridIds
        let box = MergeBoxConfigMgr.Inst.GetMergeBoxConfigDataById(Boxes.GetGridBoxId(grid))
        where box is not null
        select (grid, box);

    private bool IsAtBoard => hand.Settle(UIMapFormsType.MergeBox);

    public void Visit()
    {
        // Three draws on an otherwise idle board are left to pile up; the fourth makes the visit
        // due, provided a cell is free.
        var isDue = CanHandOver || Boxes.FindTool(OpenBoxToolState.Done) is not null
            || (Boxes.nCurMergeGotchaTimes >= DrawsWorthAVisit && Boxes.m_nAllFreeGridCount > 0);
        if (Boxes.m_nMergeBoxFuncUnlockState == 0 || !isDue)
            return;
        if (!hand.GoOutside() || !hand.Open(Hand.Hud.m_pBtnMergeBox.Node, UIMapFormsType.MergeBox))
            return;

        if (hand.Tap(Window, "BtnGetReward"))
            journal.NoteClaim();
        while (IsAtBoard && Boxes.nCurMergeGotchaTimes > 0 && Boxes.m_nAllFreeGridCount > 0 && hand.Tap(Window, "BtnGotcha"))
            hand.Game.Wait(LandingSeconds);
        while (IsAtBoard && MergeAPair())
            continue;
        // MaxBy throws on an empty board, so CanHandOver has to be asked first.
        if (IsAtBoard && CanHandOver)
            HandOver(Board.MaxBy(cell => cell.Box.TimeCost).Grid);
    }

    /// <summary>
    /// Drags the last of the first group of alike boxes onto its first. False means no pair was
    /// left or the box count did not fall, and that ends the caller's loop.
    /// </summary>
    private bool MergeAPair()
    {
        var alike = Board.Where(cell => cell.Box.MergeRst > 0).GroupBy(cell => cell.Box, cell => Cell(cell.Grid));
        var before = Boxes.m_nHaveBoxNum;
        return alike.FirstOrDefault(cells => cells.Count() > 1)?.ToList() is [var first, .., var last]
            && hand.Drag(last, first) && Boxes.m_nHaveBoxNum < before;
    }

    /// <summary>
    /// Needs a free tool, since its number completes the name of the node that the box is dropped
    /// on.
    /// </summary>
    private void HandOver(int grid)
    {
        hand.Drag(Cell(grid), Hand.Shown(Window, $"OpenBoxCat{Boxes.FindTool(OpenBoxToolState.Free)}").First().Find("ImgBg"));
        hand.Game.Wait(LandingSeconds);
    }

    private static Node Cell(int grid) => Hand.Shown(Window, $"BoxGridItem{grid}").First().Find("BtnItem");
}
