/*
 * Takes the player through the merge box with Parcel: the board opens, two boxes are merged, one
 * is handed to Parcel to open, its reward is taken, and two draws end the group. The two drag
 * steps do not name a successor; the board's callbacks set steps 2006 and 2012 once the drop has
 * worked. Steps 2007, 2012 and 2014 need the board, so they lead the player to it, and their _1
 * methods hold what happens there. Checks after a tap end the group when the expected window is
 * missing.
 */
namespace Purrspire.Game.Tutorial;

// Parcel shows the merge box: a merge, a free opening and two draws. The two drags have a file of their own.
public sealed partial class GameGuideMgr1
{
    private static MergeBoxForm Board => Form<MergeBoxForm>(UIMapFormsType.MergeBox);

    private void ShowGameGuide_2001() => OnMainMap(2001, ShowGameGuide_2001_1);

    private void ShowGameGuide_2001_1() => Hear(Parcel, 2001, ShowGameGuide_2002);

    private void ShowGameGuide_2002() => SayTo(Parcel, 2002, ShowGameGuide_2003);

    private void ShowGameGuide_2003() => Hear(Parcel, 2003, ShowGameGuide_2004);

    private void ShowGameGuide_2004() =>
        Point(2004, Menu.m_pBtnMergeBox.Node.Position, () => Open(2005, UIMapFormsType.MergeBox), TipOverHud);

    private void ShowGameGuide_2006() =>
        Close<MergeBoxTypeUnlockForm>(UIMapFormsType.MergeBoxTypeUnlock, form => form.GetBtnClosePos(), 2007);

    private void ShowGameGuide_2007() => LeadToBoard();

    private void ShowGameGuide_2007_1() => Hear(Parcel, 2007, ShowGameGuide_2008);

    private void ShowGameGuide_2008() => SayTo(Parcel, 2008, ShowGameGuide_2009);

    private void ShowGameGuide_2009() => Hear(Parcel, 2009, ShowGameGuide_2010);

    private void ShowGameGuide_2010() => Hear(Parcel, 2010, ShowGameGuide_2011);

    private void ShowGameGuide_2012() => LeadToBoard();

    /// <summary>
    /// The box may have finished while the tutorial waited, or while the game was closed. A box
    /// still opening gets its timer skipped, a finished one gives its reward at once, and in any
    /// other state there is nothing to take, so the group ends.
    /// </summary>
    private void ShowGameGuide_2012_1() => Run(MergeBoxMgr.Inst.GetOpenBoxToolState(MergeBoxMgr.FirstTool) switch
    {
        OpenBoxToolState.Opening => () => TakeBoxReward(MergeBoxMgr.Inst.GetOpenBoxToolTimer(MergeBoxMgr.FirstTool).SkipTime),
        OpenBoxToolState.Done => ShowGameGuide_2012_2,
        _ => EndGroup,
    });

    private void ShowGameGuide_2012_2() => TakeBoxReward(Board.GetGuideMergeBoxOpenBoxCat().OnBtnGetRewardClick);

    private void ShowGameGuide_2013()
    {
        var form = Form<GetRewardAdDoubleForm>(UIMapFormsType.GetRewardAdDouble);
        Overlay.ShowHandTouchGuide(form.m_pTextClostTip.Position);
        // The hand points at the closing hint, but the handler sits on the background button, so a
        // tap beside the hint closes the window too.
        Overlay.f_OnGuideBgBtnClickCallFunc = Done(() => HandOver(2014, form.OnBtnCloseClick));
    }

    private void ShowGameGuide_2014() => LeadToBoard();

    private void ShowGameGuide_2014_1() => SayTo(Parcel, 2014, ShowGameGuide_2015);

    private void ShowGameGuide_2015() => Hear(Parcel, 2015, ShowGameGuide_2016);

    private void ShowGameGuide_2016() => ShowPicture(2016, GuidePicture.MergeBox);

    private void ShowGameGuide_2016_1() => ClosePicture(nextId: 2017);

    private void ShowGameGuide_2017() => Hear(Parcel, 2017, ShowGameGuide_2018);

    private void ShowGameGuide_2018() => Hear(Parcel, 2018, ShowGameGuide_2019);

    private void ShowGameGuide_2019() => Say(2019, ShowGameGuide_2020);

    private void ShowGameGuide_2020() => PointAtDraw(2020, () =>
    {
        // Read before the draw, which may use up what it checks. With one draw and one free cell
        // left the answer is true, although both may be 0 afterwards. With either at 0 the tap
        // draws nothing and the group ends.
        var canDraw = MergeBoxMgr.Inst is { nCurMergeGotchaTimes: > 0, m_nAllFreeGridCount: > 0 };
        HandOver(2021, Board.OnBtnGotchaClick);
        EndGroupUnless(canDraw);
    });

    private void ShowGameGuide_2021() => PointAtDraw(2021, () =>
    {
        // The group is closed before the last draw, so this draw runs as an ordinary one with no
        // step behind it.
        EndGroup();
        Board.OnBtnGotchaClick();
    });

    /// <summary>After a restart, the board has to be opened again before the step can go on.</summary>
    private void LeadToBoard() => Lead(Menu.m_pBtnMergeBox.Node.Position, () => Open(nCurGuideId, UIMapFormsType.MergeBox));

    private void TakeBoxReward(Action take)
    {
        // A delayed call to 2012_1 may still be pending, and would set this step up a second time.
        ClearDelaySeq();
        var cat = Board.GetGuideMergeBoxOpenBoxCat();
        Point(2012, cat.GetGuideSkipTimeShowPos(), () =>
        {
            // The way of taking the reward differs, but both have to lead to the reward window. If
            // it is not open after the tap, step 2013 has nothing to close and the group ends.
            HandOver(2013, take);
            EndGroupUnless(IsOpen(UIMapFormsType.GetRewardAdDouble));
        }, size: cat.GetSkipTimeBtnSize(), hole: ButtonHole);
    }

    private void PointAtDraw(int id, Action then)
    {
        var button = Board.m_pBtnGotcha.Node.Position;
        Point(id, button, then, tipY: button.Y + TipOverButton);
    }
}
