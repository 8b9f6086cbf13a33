/*
 * Covers the first treadmill, Biscuit's run and payment, the second treadmill and the first
 * level-up. Purchases and taps go through the game's own handlers, with the next step's number
 * handed over alongside. The run is different: 1024 gives Biscuit to the treadmill, and the end of
 * the run calls 1025 from outside. Steps that must take place in the room pass through
 * InFirstRoom, with their real content in a _1 method. Biscuit, the treadmill and the first gold
 * pile are looked up anew where they are needed.
 */
namespace Purrspire.Game.Tutorial;

// The opening, second third: a treadmill, Biscuit's run, his gold, a second treadmill and the first level.
public sealed partial class GameGuideMgr1
{
    private const float PileSize = 200;
    private const float TipUnderTreadmill = 140;

    private void ShowGameGuide_1019() => Point(1019, Menu.m_pBtnRoomBuild.Node.Position, () => OpenRoomBuild(1020), TipOverHud);

    private void ShowGameGuide_1020() => BuyTreadmill(1020, posTag: 1, nextId: 1021);

    private void ShowGameGuide_1021() => Delay(1, Done(ShowGameGuide_1022));

    /// <summary>
    /// Biscuit is put beside the treadmill again on entering, so that step 1024 finds him there.
    /// </summary>
    private void ShowGameGuide_1022() => InFirstRoom(1022, ShowGameGuide_1022_1, onEntering: BringBiscuitIn);

    private void ShowGameGuide_1022_1() =>
        Open(1022, UIMapFormsType.FirstDeviceUnlock, SaveText.Of(GetGuideSportRoomPaoBuJi().m_nUseDeviceId));

    private void ShowGameGuide_1022_2()
    {
        var form = Form<FirstDeviceUnlockForm>(UIMapFormsType.FirstDeviceUnlock);
        ShowHand(form.m_pTextClostTip.Position, size: null, form.OnBtnCloseClick);
    }

    private void ShowGameGuide_1023()
    {
        Say(1023, ShowGameGuide_1024);
        Report(1022);
    }

    private void ShowGameGuide_1024()
    {
        Wait(1024);
        ShowTip(m_pScreenCenterPos.Y - TipUnderTreadmill);
        // Starts the run and leaves the step waiting; nothing here times its end.
        GetGuideSportRoomPaoBuJi().OnCustomerCatTrigger(GetGuideCustomerCat());
    }

    /// <summary>Biscuit has finished his run, and speaks before he pays.</summary>
    public void ShowGameGuide_1025()
    {
        // Done first, while his current machine type still tells whether he was counted in.
        CountOutGuideCustomer();
        Hear(Biscuit, 1025, ShowGameGuide_1026, withLucky: false);
        Report(1024);
    }

    // The treadmill leaves his next machine to the tutorial, which has none for him. One made anew after a restart was never
    // counted in.
    private void CountOutGuideCustomer()
    {
        var cat = GetGuideCustomerCat();
        if (cat.m_pDataCtrl.pCurToDoDeviceType != DeviceType.PaoBuJi)
            return;

        // Clearing the type also makes a repeated call harmless to the count, since the check
        // above then returns.
        cat.m_pDataCtrl.pCurToDoDeviceType = DeviceType.None;
        MainMapCustomerCatMgr.Inst.OnCatOverDeviceSportCall(DeviceType.PaoBuJi);
    }

    private void ShowGameGuide_1026()
    {
        Wait(1026);
        var treadmill = GetGuideSportRoomPaoBuJi();
        // The treadmill is released in the callback, when the gold has been added. The 0 tells it
        // that no next machine follows, and only then does the talk go on.
        FirstGoldPile.AddGold(treadmill.m_nActRewardGoldNum, GetGuideCustomerCat().m_pBodyCtrl.m_pDropGoldTrans, Done(() =>
        {
            treadmill.AfterDropGoldCall(nextDeviceType: 0);
            ShowGameGuide_1027();
        }));
    }

    private void ShowGameGuide_1027() => InFirstRoom(1027, ShowGameGuide_1027_1);

    private void ShowGameGuide_1027_1() => ZoomOut(1027, FirstGoldPile.Node.Position, () => Say(1027, ShowGameGuide_1028));

    private void ShowGameGuide_1028() => Point(1028, OnScreen(FirstGoldPile.GetGuideShowPos()), () =>
    {
        HandOver(1029, FirstGoldPile.OnSpriteClickCallFunc);
        // Leaves half a second for the gold to be collected before the next step covers the room.
        Delay(0.5f, ShowGameGuide_1029);
    }, size: (PileSize, PileSize), hole: PileSize);

    private void ShowGameGuide_1029() => InFirstRoom(1029, ShowGameGuide_1029_1);

    private void ShowGameGuide_1029_1() => Say(1029, ShowGameGuide_1030);

    private void ShowGameGuide_1030() => Point(1030, Menu.m_pBtnRoomBuild.Node.Position, () => OpenRoomBuild(1031));

    /// <summary>
    /// The extra action runs before the purchase: the box cats are started and the level display is
    /// changed ahead of whatever the unlocking sets off.
    /// </summary>
    private void ShowGameGuide_1031() => BuyTreadmill(1031, posTag: 2, nextId: 1032, () =>
    {
        MainMapBoxCatMgr.Inst.pBoxCatBaseParent!.StartCreatBoxCatsOnGameGuide1032Call();
        ChangeDefaultShowLvCall();
    });

    /// <summary>
    /// Gives the player a second to see the new treadmill before the level-up window covers it.
    /// </summary>
    private void ShowGameGuide_1032() => Delay(1, () =>
    {
        UIMapFormsMgr.Inst.ShowLvUpForm(0);
        PlayerMgr.Inst.RefreshPlayerLvShow();
    });

    private void ShowGameGuide_1032_1() => Close<LvUpForm>(UIMapFormsType.LvUp, form => form.m_pTextClostTip.Position, 1033);

    private void ShowGameGuide_1033() => InFirstRoom(1033, ShowGameGuide_1033_1);

    private void ShowGameGuide_1033_1() => Say(1033, ShowGameGuide_1034);

    private void ShowGameGuide_1034() => Say(1034, ShowGameGuide_1035);

    private void ShowGameGuide_1035() => ShowPicture(1035, GuidePicture.LvUp);

    private void ShowGameGuide_1035_1() => ClosePicture(nextId: 1036);

    private void OpenRoomBuild(int nextId) => Open(nextId, UIMapFormsType.RoomMapBuild, $"{FirstRoom},0,0");

    private void BuyTreadmill(int id, int posTag, int nextId, Action? first = null)
    {
        // Needs the room's build window to be open, as the step before has left it. Positions 1
        // and 2 give the rows of the first and the second treadmill.
        var row = SportRoomDataMgr.Inst.pRoomBuildForm!.GetDeviceTypeItem(FirstRoom, posTag)!;
        var (button, price) = (row.Node.Find("BtnUnlock"), row.Node.Find("UnlockPrice"));
        // Adding delegates runs them in order, first and then the unlock. When first is null, the
        // sum is the unlock alone.
        PointAtPrice(id, row.GetGuidePos(), button, price, () => HandOver(nextId, first + row.OnBtnUnlockClick));
    }
}
