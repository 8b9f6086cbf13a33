/*
 * Tests buying and switching machines and decorations, from the tips on a room's empty positions
 * and from the build window with its tabs for the rooms. A test starts from a prepared save,
 * enters a room, buys through taps and then checks the price paid, the camera, the celebration and
 * what a restart keeps. BuildForm and Tab wait for the window before they look inside it, so they
 * may directly follow the tap that opens it. Some tests also call a click handler themselves, to
 * repeat a purchase that must count only once.
 */
namespace Purrspire.Game.Tests;

public sealed class RoomBuyingTests
{
    private const long Purse = 10_000_000;
    /// <summary>
    /// The tip that shows the popularity gained. Its presence tells a purchase from a mere switch.
    /// </summary>
    private const string Gains = "UnlockDeviceRenQiTipTemplate";

    private static PreparedSave Rich => Saves.AfterTutorial.AtLevel(20).WithGold(Purse);

    private static DeviceConfigData Device(int roomId, int posTag, int rank) =>
        DeviceConfigMgr.Inst.GetDeviceConfigDataByDeviceId(RoomSaves.DeviceId(roomId, posTag, rank))!;

    /// <summary>
    /// NeedPop in a level's row is what it takes to leave that level, so the popularity at which
    /// level 5 begins stands in the row of level 4.
    /// </summary>
    private static int PopularityFor(int lv) => LvConfigMgr.Inst.GetLvConfigDataByLv(lv - 1)!.NeedPop;

    private static RoomBuildForm BuildForm(TestGame game) =>
        game.WaitFor("RoomBuildForm").Wait(0.4f).Find<RoomBuildForm>("RoomBuildForm");

    /// <summary>
    /// The look names the child to tap, such as BtnUnlock for an open room or BtnLock for a locked
    /// one. Single fails unless exactly one tab belongs to the room.
    /// </summary>
    private static Node Tab(TestGame game, int roomId, string look) =>
        game.WaitFor("RoomBuildForm").All<RoomPageIndexTemplate>().Single(tab => tab.m_nRoomId == roomId).Node.Find(look);

    [Fact]
    public void AnEmptyPositionShowsItsLevelThenItsPriceThenThatItCanBeBought()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithGold(0).WithRoom(1)).InRoom(1);
        var wheel = Device(1, 5, 1);
        var room = game.Find<SportRoomMap>("SportRoom1");
        // Keeps the kinds whose tip is visible, so comparing the whole list also proves that the
        // other tips are hidden.
        string[] Tips() =>
            [.. new[] { "Lv", "Gold", "Build" }.Where(kind => game.IsShown($"SportRoom1/Device5/SportRoomDevice{kind}Tip"))];
        void Reach(int lv) => PlayerMgr.Inst.ReCountMoodNum(PopularityFor(lv));

        Assert.Empty(Tips());
        // One thing is supplied at a time: first the level below the needed one, then the level
        // itself with no gold, then exactly the price. The tip has to change at each step.
        Reach(wheel.PreLv - 1);
        Assert.Equal(["Lv"], Tips());
        Reach(wheel.PreLv);
        Assert.Equal(["Gold"], Tips());
        PlayerMgr.Inst.AddPlayerGold(wheel.Cost, shouldRefresh: true);
        Assert.Equal(["Build"], Tips());

        var cheapest = Enumerable.Range(1, 8).Select(tag => Device(1, tag, 1)).MinBy(first => first.Cost);
        // Of the first ranks at the eight positions, the room must point to the cheapest,
        // whichever tips are showing.
        Assert.Equal(cheapest, room.m_pCanLvUpDeviceConfigData);
    }

    [Fact]
    public void BuyingFromATipChargesOnceAndCelebratesANewKindOfMachine()
    {
        using var game = TestGame.Start(Rich.WithRoom(1, 1)).InRoom(1);
        var buy = game.Tap("Device3/SportRoomDeviceBuildTip").PointOn("BtnBuy");

        // Two taps on the same spot and a direct call of the handler make three attempts. The
        // balance below must be down by one price.
        game.TapAt(buy).TapAt(buy).Find<RoomDeviceInfoForm>("RoomDeviceInfoForm").OnBtnBuyClick();

        Assert.Equal(Purse - Device(1, 3, 1).Cost, PlayerMgr.Inst.GetPlayerGoldNum());
        Assert.Equal($"+{Device(1, 3, 1).AddPop}", game.WaitFor(Gains, 1).TextOf("TextMoodNum"));
        game.Tap("FirstDeviceUnlockForm/BtnClose").WaitUntilGone("FirstDeviceUnlockForm");
        Assert.False(game.IsShown("SportRoom1/Device3/UnlockTip"));
    }

    [Fact]
    public void TheCameraKeepsBothColumnsOfMachinesInViewWhereverItLooks()
    {
        // Half a machine's platform, in world units.
        const float HalfMachine = 1.6f;
        using var game = TestGame.Start(Rich.WithRoom(1, 1, 1, 1)).InRoom(1);
        var room = game.Find<SportRoomMap>("SportRoom1");
        var machines = Enumerable.Range(1, 6).Select(tag => game.Find($"SportRoom1/Device{tag}")).ToList();
        void AssertAllInView(string after)
        {
            foreach (var machine in machines)
            {
                // Both edges of the platform are projected to the screen, since a machine whose
                // middle is in view can still be cut off at the side.
                var (left, right) = (Camera.Main.WorldToScreen(machine.Position - (HalfMachine, 0)).X,
                    Camera.Main.WorldToScreen(machine.Position + (HalfMachine, 0)).X);
                Assert.True(left >= 0 && right <= Canvas.Width, $"{machine.Name} spans {left}..{right} after {after}");
            }
        }

        game.Tap("Device4/SportRoomDeviceBuildTip").Tap("BtnBuy").Wait(1);
        AssertAllInView("buying Device4");
        foreach (var machine in machines)
        {
            // The camera is sent to each machine in turn, and all six must stay in view across the
            // width. The machine looked at must also stand between 15 and 75 percent of the
            // screen's height.
            room.OnGoToTipFoucusTransform(machine);
            game.Wait(0.5f);
            AssertAllInView($"looking at {machine.Name}");
            var foot = Camera.Main.WorldToScreen(machine.Position).Y;
            Assert.InRange(foot, Canvas.Height * 0.15f, Canvas.Height * 0.75f);
        }
    }

    [Fact]
    public void AShortWalletBuysNothingAndShowsItsPricesInCoral()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.AtLevel(20).WithGold(1).WithRoom(1, 1)).InRoom(1).Tap("BtnRoomBuild");
        var row = BuildForm(game).GetDeviceTypeItem(1, 2)!;
        var price = row.Node.Find<Label>("UnlockPrice/TextPrice");
        // The row's price is for a first purchase at position 2 and the cell's for rank 2 at
        // position 1, so both ways of showing a price are covered.
        var cell = game.Cell(Device(1, 1, 2).Id).Find<Image>("ItemPrice");
        Assert.Equal((Palette.Coral, true), (price.Color, cell.Picture!.Name.EndsWith("coral", StringComparison.Ordinal)));

        game.Tap(row.m_pBtnUnlock);
        // The one coin is still there and the count stays at the single machine from the save, so
        // the tap neither charged nor unlocked anything.
        Assert.Equal((1, 1), (PlayerMgr.Inst.GetPlayerGoldNum(), SportRoomDataMgr.Inst.m_nAllUnlockDeviceCount));

        // Gold that comes in while the window is open shows at once.
        ItemMgr.Inst.AddItemCount(GameStaticDataMgr.pItemGoldId, Purse, shouldRefresh: true);
        game.Wait(0.1f);
        Assert.Equal((false, false), (price.Color == Palette.Coral, cell.Picture!.Name.EndsWith("coral", StringComparison.Ordinal)));
    }

    [Fact]
    public void BuyingFromAnotherRoomsTabGoesThereAndPlaysOnlyOnce()
    {
        using var game = TestGame.Start(Rich.WithRoom(1, 1).WithRoom(2)).InRoom(1).Tap("BtnRoomBuild");
        var row = BuildForm(game.Tap(Tab(game, 2, "BtnUnlock"))).GetDeviceTypeItem(2, 1)!;
        // Choosing another room's tab changes only the window; the camera stays in room 1 until
        // something is bought.
        Assert.True(ShowCameraMgr.Inst.IsShowingRoom(1));

        game.Tap(row.m_pBtnUnlock).WaitFor(Gains, 2);
        // A late second click on the same row must neither charge again nor start anything new.
        row.OnBtnUnlockClick();
        Assert.True(ShowCameraMgr.Inst.IsShowingRoom(2));
        Assert.False(game.IsShown("FirstDeviceUnlockForm"));
        Assert.Equal(Purse - Device(2, 1, 1).Cost, PlayerMgr.Inst.GetPlayerGoldNum());

        // Whoever shows a room next without naming a position must not find the old unlock waiting.
        game.WaitUntilGone(Gains);
        ShowCameraMgr.Inst.ChangeCurShowCamera(ShowCameraType.SportRoom, 1);
        Assert.False(game.Wait(1.2f).IsShown(Gains));
    }

    [Fact]
    public void SwitchingADeviceFromAnotherRoomIsNoPurchase()
    {
        // Ranks 1 and 2 at this position are both in the save, so BtnUse only changes which one
        // stands there and no gains may appear.
        using var game = TestGame.Start(Rich.WithRoom(1, 1).WithRoom(2, 1).WithRoom(2, 2)).InRoom(1).Tap("BtnRoomBuild");
        game.Tap(Tab(game, 2, "BtnUnlock")).Tap(game.Cell(Device(2, 1, 2).Id)).Tap("BtnUse").Wait(1.2f);

        Assert.Equal(Device(2, 1, 2).DeviceResArr[0], game.Find<Sprite>("SportRoom2/Device1/YaLingPart1").Picture!.Name);
        Assert.True(ShowCameraMgr.Inst.IsShowingRoom(2));
        Assert.False(game.IsShown(Gains));
        Assert.True(game.CanTap("BtnRoomBuild"));
    }

    [Fact]
    public void TheLastDeviceOfARankEarnsThePhotoOnce()
    {
        // Positions 1 to 3 already have their first rank, so buying at position 4 completes rank 1
        // of the room.
        using var game = TestGame.Start(Rich.WithRoom(5, 1, 1, 1)).InRoom(5);

        game.Tap("Device4/SportRoomDeviceBuildTip").Tap("BtnBuy").WaitFor("RoomLvUnlockForm", 2);
        Assert.Equal("photo_5_1", game.Find<Image>("ImgPhoto").Picture!.Name);

        game.Restart();
        // Only rank 1 is recorded as complete, and after the restart no celebration is left to be
        // shown again.
        Assert.Equal([1, 0, 0], Enumerable.Range(1, 3).Select(lv => PhotoMgr.Inst.GetRoomAllDeviceLvUnlockState(5, lv)));
        Assert.False(PhotoMgr.Inst.bShouldShowRoomLvUnlock);
    }

    [Theory]
    [InlineData("1,0,0", 5, 0)] // the first position on sale
    [InlineData("1,4,110415", 4, 110415)] // the one asked for, with its last rank
    [InlineData("1,7,110713", 7, 110711)] // a row too short to scroll keeps its first cell in place
    public void TheBuildWindowOpensOnWhatMatters(string parameter, int posTag, int cellInView)
    {
        // Positions 5 and 6 are empty while 1 to 4 and 7 are filled, so the first one on sale is
        // position 5.
        using var game = TestGame.Start(Rich.WithRoom(1, 1, 1, 1, 1, 0, 0, 1)).InRoom(1);

        UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.RoomMapBuild, parameter);

        var row = BuildForm(game).GetDeviceTypeItem(1, posTag)!;
        // A cellInView of 0 stands for the row's unlock button, as an empty position is bought
        // there and not through a cell. The first row's cell must be out of reach, which shows
        // that the window has scrolled.
        Assert.True(game.CanTap(cellInView == 0 ? row.m_pBtnUnlock : game.Cell(cellInView)));
        Assert.False(game.CanTap(game.Cell(Device(1, 1, 1).Id)));
        Assert.True(row.Node.Find<ScrolVHNest>("ScrolLvItems").Offset >= 0);
    }

    [Fact]
    public void WithEveryPositionFilledTheBuildWindowOpensOnAnUpgradeBelowTheFirstRow()
    {
        // All eight positions begin with rank 1. The five rounds then give positions 2 to 5 the
        // ranks 1 to 5 and position 6 only 0 to 4, where 0 adds nothing, so rank 5 at position 6
        // is still to be bought.
        var save = Enumerable.Range(1, 5).Aggregate(
            Rich.WithRoom(1, 1, 1, 1, 1, 1, 1, 1, 1), (owned, rank) => owned.WithRoom(1, 0, rank, rank, rank, rank, rank - 1));
        using var game = TestGame.Start(save.AtLevel(40)).InRoom(1);

        BuildForm(game.Tap("BtnRoomBuild"));

        Assert.True(game.CanTap(game.Cell(Device(1, 6, 5).Id)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoughtDecorationGlowsUnlessALevelUpFollows(bool levelsUp)
    {
        using var game = TestGame.Start(Rich.WithRoom(5)).InRoom(5);
        var player = PlayerMgr.Inst;
        // Popularity is put one point short of the next level, so what the decoration adds carries
        // the player over the line.
        if (levelsUp)
            player.ReCountMoodNum(PopularityFor(player.m_nPlayerLv + 1) - 1);

        game.Tap("SportRoom5/Device2/SportRoomDeviceBuildTip").Tap("BtnBuy").WaitFor(Gains, 2);

        Assert.Equal(!levelsUp, game.Find<SportRoomDeviceLight>("SportRoom5/Device2/SpriteDevice").m_bIsDoLightAnim);
        Assert.False(game.IsShown("SportRoom5/Device2/ObjDefault"));
        Assert.False(game.Wait(0.5f).IsShown("FirstDeviceUnlockForm"));
        // After a level-up a window is open and the build button is out of reach; without one the
        // room takes taps again at once.
        Assert.Equal((levelsUp, !levelsUp), (UIMapFormsMgr.Inst.IsHaveShowUI(), game.CanTap("BtnRoomBuild")));
    }

    /// <summary>
    /// Room 2 is locked in both rows. At level 2 its tab offers the way to level up, and at level
    /// 20 the way to the building window, where the room can be unlocked.
    /// </summary>
    [Theory]
    [InlineData(2, "BtnToLvUp", false)]
    [InlineData(20, "BtnToUnlock", true)]
    public void ALockedRoomsTabLeadsOnAndClosesTheBuildWindow(int level, string button, bool opensMainBuild)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.AtLevel(level).WithRoom(1, 1)).InRoom(1).Tap("BtnRoomBuild");

        game.Tap(Tab(game, 2, "BtnLock")).Tap(button).Wait(0.6f);

        Assert.False(game.IsShown("RoomBuildForm"));
        Assert.Equal(opensMainBuild, game.IsShown("MainMapBuildForm"));
    }
}
