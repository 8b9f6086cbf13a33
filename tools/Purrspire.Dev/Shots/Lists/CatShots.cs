/*
 * Takes pictures of the album, the cat windows and the talks with visiting cats. The window shots
 * go through Open, which starts a new game on the Collection save and shows one window with a text
 * parameter. The two talk methods start from saves of their own and play on in a single game, so
 * their pictures depend on the order of the taps and waits before them.
 */
namespace Purrspire.Dev;

/// <summary>The album, its windows, and the cats that come to visit.</summary>
internal sealed class CatShots : ShotList
{
    private static PreparedSave Gym => Saves.AfterTutorial.AtLevel(9).WithBuildings(1).WithDevices(110111, 110311);

    /// <summary>
    /// The ids here decide what CatInfoForm shows: 10, 11, 12, 63 and 104 are in the collection,
    /// while 21 is left out for the Locked picture. Keep the two in step.
    /// </summary>
    private static PreparedSave Collection => Gym
        .WithCat(10, 2).WithClaimedStars(10, 1, 2)
        .WithCat(11, 2, served: 12).WithClaimedStars(11, 1, 2)
        .WithCat(12, 2, served: 99).WithClaimedStars(12, 1)
        .WithCat(13, 1).WithClaimedStars(13, 1)
        .WithCat(20, 1, served: 99).WithClaimedStars(20, 1)
        .WithCat(63, 3, served: 99).WithClaimedStars(63, 1, 2)
        .WithCats(103, 104)
        .WithItem(20001, 30).WithItem(20002, 2);

    public void CatIllustratedForm()
    {
        var game = Open(UIMapFormsType.CatIllustrated, "1");
        Snap(game);
        // Asking for the largest offset, not a measured one, keeps the End picture right however
        // many cats the list holds.
        game.Find<ScrollView>("ScrollItems1").Offset = float.MaxValue;
        Snap(game, "CatIllustratedFormEnd");
        Snap(game.Tap("BtnType2"), "CatIllustratedFormStaff");
    }

    public void CatInfoForm()
    {
        Snap(Open(UIMapFormsType.CatInfo, "12"));
        Snap(Open(UIMapFormsType.CatInfo, "11"), "CatInfoFormTraining");
        Snap(Open(UIMapFormsType.CatInfo, "21").Tap("BtnRewards"), "CatInfoFormLocked");
        Snap(Open(UIMapFormsType.CatInfo, "63").Tap("BtnRewards"), "CatInfoFormRewards");
        Snap(Open(UIMapFormsType.CatInfo, "10").Tap("BtnRewards"), "CatInfoFormTopStar");
        Snap(Open(UIMapFormsType.CatInfo, "104"), "CatInfoFormStaff");
    }

    public void CatUnlockForm()
    {
        Snap(Open(UIMapFormsType.CatUnlock, "43").Wait(1.5f));
        Snap(Open(UIMapFormsType.CatUnlock, "103"), "CatUnlockFormStaff");
        Snap(Open(UIMapFormsType.CatUnlock, "104"), "CatUnlockFormLucky");
    }

    public void CatLvUpForm() => Snap(Open(UIMapFormsType.CatLvUp, "63").Wait(1));

    public void CatChipChangeForm() => Snap(Open(UIMapFormsType.CatChipChange, "20001_7_14"));

    public void DialogPlotForm()
    {
        var game = Start(Gym.WithStoryCat(22));
        Snap(game, "StoryCat");
        // The talk needs two taps on the centre before its main picture: one here and one in the
        // Snap below, with a second's wait after the first.
        game.Tap("DialogCatItem").Wait(1).TapAt(Canvas.Screen.Center).Wait(1);
        Snap(game.TapAt(Canvas.Screen.Center));
        Snap(game.HearOutPlot(), "DialogPlotFormEnd");
    }

    public void RoomVisitors()
    {
        var game = Start(Saves.AfterTutorial.WithWholeGym().WithSmallTalk(3, spot: 2));
        SportRoomMapMgr.Inst.GoToRoom(1);
        // The room is entered first, and the visitor is then taken to exist: were it null, the
        // next line would throw.
        var cat = RoomRichCatMgr.Inst.m_pRoomRichCat!;
        cat.ShowRichCatCall(1, game.Find<RoomRichCatParent>("SportRoom1/RoomRichCatParent"));
        cat.OnShowSportRoomCall(1);
        Snap(game.Wait(5));

        // The tap on the centre waits for the dialog to appear and for one more second, so that it
        // falls on the dialog and not on the room.
        game.Reveal("RoomDialogCat1").Tap("RoomDialogCat1").WaitFor("DialogPlotForm").Wait(1).TapAt(Canvas.Screen.Center);
        Snap(game.Wait(1), "SmallTalk");
        Snap(game.HearOutPlot(), "SmallTalkEnd");
        // BtnOverPlot is tapped only after the talk has been heard out, and the reward window it
        // leads to is waited for before the picture.
        Snap(game.Tap("BtnOverPlot").WaitFor("GetRewardForm"), "SmallTalkBonus", settle: 1.4f);
    }

    private TestGame Open(UIMapFormsType window, string parameter)
    {
        var game = Start(Collection);
        UIMapFormsMgr.Inst.ShowMapUIForm(window, parameter);
        return game;
    }
}
