/*
 * Follows cats that visit the gym to tell a story before they join as customers. An unlocked cat
 * waits in a saved list until its machine is there; DialogCatMgr then makes it the current
 * visitor, a tap opens the plot, and the button at the plot's end unlocks the cat and calls the
 * next one. The tests drive this through the managers and the screen, and break it off with
 * restarts, early closing, drags and stale saves.
 */
namespace Purrspire.Game.Tests;

public sealed class StoryCatTests
{
    private const int Treadmill = 110111;
    private const int SecondTreadmill = 110211;
    private const int Elliptical = 110311;
    private const string Visitor = "DialogCatItem";

    private static PreparedSave Gym => Saves.AfterTutorial.AtLevel(8).WithBuildings(1).WithDevices(Treadmill);
    private static DialogCatMgr Stories => DialogCatMgr.Inst;

    /// <summary>Cats 20 and 21 train on treadmills, cat 22 on elliptical trainers.</summary>
    private static RunOptions Sports => new()
    {
        BeforeStart = () =>
        {
            // The edit for cat 22 comes second so that it has the last word should its row match
            // Group=2 as well.
            TableTexts.Inst.Edit("Cat/main", "Group=2", $"Trainning=101:{Treadmill}");
            TableTexts.Inst.Edit("Cat/main", "Id=22", $"Trainning=105:{Elliptical}");
        },
    };

    [Fact]
    public void ACatWaitsForItsMachineThenWalksInTellsItsStoryAndJoins()
    {
        using var game = TestGame.Start(Gym, Sports);
        Stories.OnPlayerLvUpUnlockCatCall([22], 5);
        Unlock(SecondTreadmill);
        // A current cat of 0 means no visitor. The second treadmill is a new machine but of the
        // wrong type for cat 22, so the cat goes on waiting.
        Assert.Equal(0, Stories.m_nCurCatId);

        // The cat and its level must outlive this restart, as nothing queues them again before the
        // elliptical trainer arrives.
        game.Restart();
        Unlock(Elliptical);
        Assert.Equal((22, 5), (Stories.m_nCurCatId, Stories.m_nCurCatUnlockLv));
        // The visitor cannot be tapped while it is still walking in, hence the wait of 8 seconds
        // before the tap below.
        Assert.False(game.Find<Collider>(Visitor).Enabled);

        game.Wait(8).Restart().Tap(Visitor).HearOutPlot();
        Assert.Equal(CatConfigMgr.Inst.GetCatDialogDataList(22).Count, Bubbles(game).Count);
        // Hearing the story to its end is not enough: the cat joins when the closing button is
        // tapped.
        Assert.False(CustomerCatMgr.Inst.IsCatUnlock(22));

        game.Tap("BtnOverPlot").WaitFor("CatUnlockForm");
        Assert.True(CustomerCatMgr.Inst.IsCatUnlock(22));
        Assert.Contains(game.All<CustomerCat>(), cat => cat.m_pDataCtrl.m_pCatConfigData?.Id == 22);
        Assert.False(game.Restart().IsShown(Visitor));
    }

    [Fact]
    public void LevelCatsGoFirstAndEachPlotsEndCallsTheNext()
    {
        using var game = TestGame.Start(Gym, Sports);
        CustomerCatMgr.Inst.UnlockCatCall([20], CatUnlockSource.Shop, 0);
        Stories.OnPlayerLvUpUnlockCatCall([21], 5);
        game.Tap("CatUnlockForm/BtnClose");
        // Neither the unlocking nor the closed form calls a visitor; that takes
        // OnShowDialogCatCall.
        Assert.Equal(0, Stories.m_nCurCatId);

        Stories.OnShowDialogCatCall();
        // Cat 20 was queued first, but it came from the shop with level 0, so cat 21 with level 5
        // overtakes it.
        Assert.Equal(21, Stories.m_nCurCatId);
        game.Wait(8).Tap(Visitor).HearOutPlot().Tap("BtnOverPlot");
        // No second OnShowDialogCatCall is made here: the end of the plot itself brings cat 20.
        Assert.Equal((20, 0), (Stories.m_nCurCatId, Stories.m_nCurCatUnlockLv));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStoryClosedEarlyCanBeHeardAgain(bool byBackKey)
    {
        using var game = TestGame.Start(Gym.WithStoryCat(20));
        game.Tap(Visitor).WaitFor("DialogPlotForm");
        if (byBackKey)
        {
            game.Escape();
        }
        else
        {
            UIMapFormsMgr.Inst.HideUIMapForms();
            UIMapFormsMgr.Inst.ShowUIMapForms(isOnStart: false);
        }

        // Bubbles left in use would mix with those of the second hearing.
        Assert.DoesNotContain(game.Wait(0.5f).All<DialogPlotFormItem>(), bubble => bubble.m_bIsUsed);
        Assert.True(game.IsShown($"{Visitor}/SpriteDialogBg"));
        game.Tap(Visitor).HearOutPlot().Tap("BtnOverPlot");
        Assert.True(CustomerCatMgr.Inst.IsCatUnlock(20));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCatsOfEveryLevelPassedCome(bool atStartUp)
    {
        // At start-up the machines' popularity raises the saved level.
        var startLv = atStartUp ? 2 : 16;
        using var game = TestGame.Start(Saves.AfterTutorial.WithWholeGym().AtLevel(startLv));
        if (!atStartUp)
            PlayerMgr.Inst.AddMoodNum(1_000_000);

        // The starting level is left out because its cats were due earlier, while the level
        // reached counts. From 16 to 18, for instance, the cats of 17 and 18 are due.
        var due = LvConfigMgr.Inst.Levels.Where(level => level.Lv > startLv && level.Lv <= PlayerMgr.Inst.m_nPlayerLv)
            .SelectMany(level => level.UnlockCats).ToList();
        // With one cat or none, the comparison could not show that the levels in between are kept,
        // nor their order.
        Assert.True(due.Count > 1);
        var ready = SaveDataMgr.Inst.GetStringSaveData(SaveDataDefine.DS_DialogLvAndDeviceUnlockCatIds, "");
        Assert.Equal(SaveText.Fields(due), ready);
    }

    [Fact]
    public void OneTapCompletesALineAndStartsTheNextButADragDoesNeither()
    {
        using var game = TestGame.Start(Gym.WithStoryCat(20));
        // Waits until the first bubble has its size, which is while its text is still being typed
        // out; the next assertion makes sure of that.
        game.Tap(Visitor).WaitUntil(() => Bubbles(game) is [{ m_bHaveResize: true }]);
        var first = Bubbles(game)[0].Node.Find<Label>("ImgBg/TextContent");
        Assert.True(first.VisibleCharacters < first.CharacterCount);

        game.TapAt(Canvas.Screen.Center).Step();
        // The same tap shows the rest of the first line and opens the second bubble within one
        // step.
        Assert.Equal((first.CharacterCount, 2), (first.VisibleCharacters, Bubbles(game).Count));

        game.Wait(0.2f).Drag(Canvas.Screen.Center, Canvas.Screen.Center + (0, 300)).Wait(0.2f);
        Assert.Equal(2, Bubbles(game).Count);
    }

    [Fact]
    public void CatsThatTheTableNoLongerHasAreDropped()
    {
        // Ids and levels are saved as parallel lists, so dropping 998 has to drop its 4 too.
        // Otherwise cat 21 would come with level 4 instead of 7.
        var save = Gym.WithStoryCat(999).With(SaveDataDefine.DS_DialogLvAndDeviceUnlockCatIds, "998_21")
            .With(SaveDataDefine.DS_DialogLvAndDeviceUnlockCatLvs, "4_7");
        using var game = TestGame.Start(save);
        Stories.OnShowDialogCatCall();
        Assert.Equal((21, 7), (Stories.m_nCurCatId, Stories.m_nCurCatUnlockLv));
    }

    /// <summary>
    /// Counts the bubbles in use, since forms may hold unused ones as well.
    /// </summary>
    private static List<DialogPlotFormItem> Bubbles(TestGame game) =>
        [.. game.All<DialogPlotFormItem>().Where(bubble => bubble.m_bIsUsed)];

    private static void Unlock(int deviceId)
    {
        // The id must be in the device table: the lookup can give null, and the next line reads
        // from its result.
        var device = DeviceConfigMgr.Inst.GetDeviceConfigDataByDeviceId(deviceId)!;
        SportRoomDataMgr.Inst.UnlockDeviceCall(deviceId, device.DevType, device.RoomPage, device.ListPos, device.Rank);
    }
}
