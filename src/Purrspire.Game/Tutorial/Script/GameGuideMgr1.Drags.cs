namespace Purrspire.Game.Tutorial;

// The two steps at which the player drags a box. The overlay passes the press and the release on to the real cell.
public sealed partial class GameGuideMgr1
{
    private const int StarterBox = GameStaticDataMgr.pMergeBoxTypeSecondId;

    /// <summary>A little longer than the board takes to settle after a drop, during which no box may be picked up.</summary>
    private const float RetrySeconds = 0.2f;

    /// <summary>A box has been dropped on another cell.</summary>
    public void OnMergeBoxHeChengHuiDiao(bool hasMerged)
    {
        if (!hasMerged || nCurGuideId != GuideStep.MergeTwoBoxes)
            return;

        SetStep(2006);
        Report(2005);
        EndGroupUnless(IsOpen(UIMapFormsType.MergeBoxTypeUnlock));
    }

    /// <summary>A box has been handed to a tool cat that was free.</summary>
    public void OnMergeBoxStartOpenCall()
    {
        if (nCurGuideId != GuideStep.HandBoxToParcel)
            return;

        SetStep(2012);
        Delay(1, ShowGameGuide_2012_1);
        Report(2011);
    }

    private void ShowGameGuide_2005()
    {
        var first = Board.m_pMergeBoxGrids.GetGuideTouchItem(StarterBox, out var second);
        Drag(2005, second, first?.GetBtnItemTrans(), again: ShowGameGuide_2005, TipOverCentre);
    }

    private void ShowGameGuide_2011()
    {
        var mergedBox = MergeBoxConfigMgr.Inst.GetMergeBoxConfigDataById(StarterBox)!.MergeRst;
        var isFree = MergeBoxMgr.Inst.GetOpenBoxToolState(MergeBoxMgr.FirstTool) == OpenBoxToolState.Free;
        var parcel = isFree ? Board.GetGuideMergeBoxOpenBoxCat().Node : null;
        Drag(2011, Board.m_pMergeBoxGrids.GetGuideTouchItem(mergedBox, out _), parcel, again: ShowGameGuide_2011);
    }

    private void Drag(int id, MergeBoxGridItem? cell, Node? goal, Action again, float? tipY = null)
    {
        if (cell is null || goal is null)
        {
            EndGroup();
            return;
        }

        Wait(id);
        ShowTip(tipY);
        var start = cell.GetBtnItemTrans().Position;
        Overlay.ShowHandMoveGuide(start, goal.Position);
        Overlay.ShowGuideTouchBtn(start, cell.GetGuideTouchSize(), clickCallFunc: null);

        var listener = EventTriggerListener.Get(Overlay.GetGuideTouchBtn().Node);
        listener.onDown = button =>
        {
            cell.OnBtnTouchDownCall();
            Block();

            // The button has to stay, to be told of the release.
            button.Active = true;
        };
        listener.onUp = _ =>
        {
            listener.DestroyThis();
            Block();
            cell.OnBtnTouchUpCall();
            if (nCurGuideId == id)
                Delay(RetrySeconds, again);
        };
    }
}
