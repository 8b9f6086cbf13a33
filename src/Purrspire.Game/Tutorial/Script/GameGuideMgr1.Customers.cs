/*
 * Leads from the first room back to the map, has the player open boxes until three customers are
 * counted, then sends in a crowd and explains gold and the task widget. Step 1039 is entered once
 * from the talk and again from OnCustomerSolicitedCall, and m_nHaveSolicitCatNum carries the
 * progress between these calls. The other steps pass control on through the callback of a tap, a
 * talk or a closed window.
 */
namespace Purrspire.Game.Tutorial;

// The opening, last third: three boxes, a crowd, and the task widget.
public sealed partial class GameGuideMgr1
{
    public const int PictureGift = 60;

    private const int BoxesToOpen = 3;
    private const int CrowdSize = 10;
    private const float CrowdInterval = 0.5f;

    private int m_nHaveSolicitCatNum;

    private static Vec2 TaskPanel => Menu.m_pMainMenObjTask.m_pBtnTaskInfo.Node.Position;

    public void OnCustomerSolicitedCall(int soliciteNum)
    {
        // Boxes opened at other times do not count towards the step.
        if (nCurGuideId != GuideStep.OpenThreeBoxes)
            return;

        m_nHaveSolicitCatNum += soliciteNum;
        ShowGameGuide_1039();
    }

    private void ShowGameGuide_1036() => Say(1036, ShowGameGuide_1037);

    private void ShowGameGuide_1037() => Point(1037, Menu.m_pMainMenuBtnBackToMainMap.Node.Position, () =>
    {
        // Moves the camera's focus before the room is left, so that the map is already set when
        // step 1038 begins.
        MainMapBuildMgr.Inst.pMainMap!.GetCmvCam().OnGameGuideEndFocusCallWithoutMove((0, 1));
        LeaveRoom(1038, ShowGameGuide_1038);
    });

    private void ShowGameGuide_1038()
    {
        Say(1038, ShowGameGuide_1039);
        Overlay.RaiseDialog();
    }

    // The one step that lets touches through. Everything but the boxes is switched off instead.
    private void ShowGameGuide_1039()
    {
        // The same switches serve both ways: off at 0, 1 and 2, and on again at 3 or more, before
        // the next step starts.
        var isDone = m_nHaveSolicitCatNum >= BoxesToOpen;
        Wait(1039);
        Menu.SetMenuFormTouchEnable(isDone);
        UIMapFormsMgr.Inst.pMainMenuForm2.SetMenuFormTouchEnable(isDone);
        MainMapBuildMgr.Inst.m_bIsCanTouchRoomDoor = isDone;
        if (isDone)
        {
            ShowGameGuide_1040();
            return;
        }

        // The text has one part per count, split at the bar: with "a|b|c" and one customer
        // counted, b is shown. A missing or empty part gives way to a text with the step and the
        // count.
        var part = StepText.Split('|').ElementAtOrDefault(m_nHaveSolicitCatNum);
        ShowTip(m_pScreenCenterPos.Y, string.IsNullOrEmpty(part) ? $"引导1039——{m_nHaveSolicitCatNum}" : part);
        // The background button would catch the taps meant for the boxes. Step 1040 brings it
        // back.
        Overlay.HideGuideBgBtn();
        MainMapBoxCatMgr.Inst.SetShouldShowBoxCatTouchTip(true);
    }

    private void ShowGameGuide_1040()
    {
        Wait(1040);
        Overlay.ShowGuideBgBtn();
        AutoCustomerMgr.Inst.pCustomerCatParent!.CreatGuideGroupFreeCustomerCat(CrowdSize, CrowdInterval);
        // The step goes on when this tip is done, not when the crowd of 10 has arrived, which
        // takes about 5 s at one every 0.5 s.
        UIMapFormsMgr.Inst.pAchieveTipForm.ShowGameGuideTip(StepText, Done(ShowGameGuide_1041));
        Report(1039);
    }

    private void ShowGameGuide_1041() => Say(1041, ShowGameGuide_1042);

    private void ShowGameGuide_1042() => ShowPicture(1042, GuidePicture.EarnGold);

    private void ShowGameGuide_1042_1() => ClosePicture(nextId: 1043, () => FirstGoldPile.AddOfflineGold(PictureGift));

    private void ShowGameGuide_1043()
    {
        Say(1043, ShowGameGuide_1044);
        Menu.m_pMainMenObjTask.OnGameGuide1043StartCall();
    }

    private void ShowGameGuide_1044() => Point(1044, TaskPanel, () =>
    {
        Wait(1045);
        // The opening is reported as over here, while the talk at 1045 and the second tap at 1046
        // are still to come. EndGroup follows at 1046.
        OnGuideGroupOverCall(GuideGroup.Opening);
        Menu.m_pMainMenObjTask.OnBtnTaskInfoClick();
        ShowGameGuide_1045();
    }, tipY: TaskPanel.Y + TipOverButton);

    private void ShowGameGuide_1045() => Say(1045, ShowGameGuide_1046);

    private void ShowGameGuide_1046() => Point(1046, TaskPanel, () =>
    {
        Overlay.HideGuide();
        Menu.m_pMainMenObjTask.OnBtnTaskInfoClick();
        EndGroup();
        Room(FirstRoom).OnGameGuideGroup1OverCall();
        WeakGuideMgr.Inst.ShowMainTaskWeakGuide(true);
    });
}
