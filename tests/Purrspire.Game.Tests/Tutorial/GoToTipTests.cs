/*
 * Checks where the player is led when pressing Go on a task: which room or map is shown, which
 * window opens and which control the guiding hand points at. The tests reach GoToTipMgr either
 * through GoOnTask, with a save whose open task has the wanted kind, or by calling one of its tip
 * methods directly. They then read the view from the camera and window managers and the target
 * from UnderHand. The later tests cover how a tip ends: by a tap, a change of view, another tip or
 * its time running out.
 */
namespace Purrspire.Game.Tests.Tutorial;

public sealed class GoToTipTests
{
    /// <summary>
    /// Stands for the main map among the room numbers, so that one int can name any view.
    /// </summary>
    private const int Map = 0;
    /// <summary>
    /// Marks the cases whose tip is an object on the map rather than a hand on a button; the test
    /// branches on it.
    /// </summary>
    private const string OnABox = "ObjTouchTip";

    private static GoToTipMgr Tips => GoToTipMgr.Inst;
    /// <summary>
    /// The main map is asked about first, as it is told by a flag and not by a camera id.
    /// </summary>
    private static int RoomShown => ShowCameraMgr.Inst.IsShowingMainMap ? Map : ShowCameraMgr.Inst.m_nCurShowCameraId;

    [Theory]
    [InlineData(TaskTypeEnum.DeviceUnlock, 1, UIMapFormsType.RoomMapBuild, "BtnUnlock")]
    [InlineData(TaskTypeEnum.MainBuildUnlock, Map, UIMapFormsType.MainMapBuild, "BtnUnlock")]
    [InlineData(TaskTypeEnum.GetGold, Map, UIMapFormsType.None, OnABox)]
    [InlineData(TaskTypeEnum.SolocitedCustomer, Map, UIMapFormsType.None, OnABox)]
    [InlineData(TaskTypeEnum.PlayerMood, 1, UIMapFormsType.None, "BtnRoomDeviceUnlock")]
    [InlineData(TaskTypeEnum.CatLvUp, Map, UIMapFormsType.CatIllustrated, "BtnItem")]
    [InlineData(TaskTypeEnum.StockLvUp, Map, UIMapFormsType.MainMapBuild, "BtnStockPotLvUp")]
    [InlineData(TaskTypeEnum.OfflineLvUp, Map, UIMapFormsType.MainMapBuild, "BtnOfflineLvUp")]
    [InlineData(TaskTypeEnum.AutoCustomerLvUp, Map, UIMapFormsType.MainMapBuild, "BtnAutoCustomerLvUp")]
    public void GoLeadsFromAnyViewToAHandOnTheControl(TaskTypeEnum kind, int room, UIMapFormsType window, string control)
    {
        var save = HintPlay.Gym.WithOpenTask(kind);
        // The same task is tried from the map and from two rooms, each in a new game, since the
        // way there must not depend on where the player was.
        foreach (var from in (int[])[Map, 1, 3])
        {
            using var game = StartIn(from, save);
            game.PlaceBox(1);
            game.GoOnTask();
            Assert.Equal((room, window), (RoomShown, UIMapFormsMgr.Inst.GetFrontShowUIType()));
            // The interface must agree with the camera: room 1, for instance, has the id
            // SportRoomUIIdBase + 1.
            Assert.Equal(room == Map ? UIMgr.MainMapUIId : UIMgr.SportRoomUIIdBase + room, UIMgr.Inst.GetCurShowUIId());
            if (control == OnABox)
            {
                Assert.True(game.IsShown(OnABox));
                // Nothing is tapped here, so the tip has to go by its own time limit.
                Assert.False(game.Wait(GoToTipMgr.m_nTipLastTime).IsShown(OnABox));
                continue;
            }

            Assert.Equal(control, game.UnderHand()?.Name);
            // Tapping the control the hand points at uses the tip up.
            Assert.False(game.TapUnderHand().IsShown("GuideHandTouch"));
        }
    }

    [Theory]
    [InlineData(TaskTypeEnum.ChallegeTaskNum, Map, UIMapFormsType.ChallengeTask)]
    [InlineData(TaskTypeEnum.ChallegeTaskNum, 1, UIMapFormsType.ChallengeTask)]
    [InlineData(TaskTypeEnum.OpenBoxNum, Map, UIMapFormsType.MergeBox)]
    public void GoOpensAWindowThatNeedsNoHand(TaskTypeEnum kind, int from, UIMapFormsType window)
    {
        using var game = StartIn(from, HintPlay.Gym.WithOpenTask(kind)).GoOnTask();
        // The room must still be the starting one: the window opens over it without a change of
        // view.
        Assert.Equal((from, window), (RoomShown, UIMapFormsMgr.Inst.GetFrontShowUIType()));
    }

    [Fact]
    public void TheWayToTheMergeBoxLeadsOutOfARoomByItsBackButton()
    {
        using var game = StartIn(1, HintPlay.Gym.WithOpenTask(TaskTypeEnum.OpenBoxNum)).GoOnTask();
        Assert.Equal("BtnBackToMainMap", game.UnderHand()?.Name);
        // The one tap leaves the room and also opens the merge box. Entering the room again
        // afterwards shows that the tip is spent and does not return.
        game.TapUnderHand().WaitFor("MergeBoxForm", 1).Wait(1).Escape().Wait(0.5f).InRoom(1);
        Assert.False(game.IsShown("GuideHandTouch"));
    }

    [Fact]
    public void EveryCatThatATaskAsksForIsInViewUnderTheHand()
    {
        using var game = TestGame.Start(HintPlay.Gym);
        // The cats come from the task table itself, so a cat added there is covered without a
        // change here.
        var tasks = TaskConfigMgr.Inst.m_pMainDataList.Where(task => task.Type == (int)TaskTypeEnum.CatLvUp);
        foreach (var catId in tasks.Select(task => (int)task.ParaList[0]).Distinct())
        {
            Tips.ShowGoToTipCatLvUp(catId);
            Assert.Equal(catId, game.Wait(1).UnderHand()?.TryGetInParents<IllustratedItem>()?.m_nShowCatId);
            // Closes the window so that the next cat has to be brought into view from a fresh
            // opening.
            game.Escape().Wait(1);
        }
    }

    [Fact]
    public void ADeviceInALockedRoomLeadsToThatRoomsUnlockButton()
    {
        using var game = StartIn(1, HintPlay.Gym);
        Tips.ShowGoToTipDeviceUnlock(RoomSaves.DeviceId(4, 1, 1));
        // The hand must sit inside the lock item of room 4, the room the device belongs to,
        // although the player started in room 1.
        Assert.Equal(4, game.Wait(1).Find("GuideHandTouch").TryGetInParents<MainMapLockItemTemplate>()?.m_nItemId);
        Assert.Equal(Map, RoomShown);
    }

    [Fact]
    public void AnUpgradeIsPointedAtOnItsCellUntilTheRowsShowAnotherRoom()
    {
        using var game = TestGame.Start(HintPlay.Gym);
        var upgrade = RoomSaves.DeviceId(1, 1, 2);
        Tips.ShowGoToTipDeviceUnlock(upgrade);
        Assert.Equal(game.Wait(1).Cell(upgrade), game.UnderHand());

        // Showing room 3's rows takes away the cell that the hand pointed at, so the hand must go
        // too.
        game.Find<RoomBuildForm>("RoomBuildForm").OnRoomListUnlockBtnClickCall(3);
        Assert.False(game.IsShown("GuideHandTouch"));
    }

    [Fact]
    public void TheHandGoesWhenItsTipIsReplacedByAnyOther()
    {
        using var game = StartIn(1, HintPlay.Gym);
        Action[] others =
        [
            Tips.ShowSportRoomDeviceUnlockBackWeakGuide, Tips.ShowCustomerCatActingTip,
            () => Tips.ShowGoToMiniGame(MiniGameDataMgr.RunId), () => Tips.ShowGoToTipSportRoomGoldCollect(),
            () => Tips.ShowGoToTipEarnGolds(), () => Tips.ShowGoToTipSolicitedCustomer(),
        ];
        foreach (var replace in others)
        {
            // A replacement may have led to another view, so each round starts from room 1 again.
            game.InRoom(1);
            Tips.ShowGoToTipOpenMergeBox();
            Assert.True(game.IsShown("GuideHandTouch"));
            replace();
            // Looks again in room 1, where the hand was seen, so that a mere change of view cannot
            // pass for its removal.
            Assert.False(game.InRoom(1).IsShown("GuideHandTouch"));
        }
    }

    [Fact]
    public void ATipLastsFromTheLatestGoAndOutlivesItsHandsTarget()
    {
        using var game = StartIn(1, HintPlay.Gym);
        // A throwaway node to point at, destroyed below to show that losing the target neither
        // breaks nor ends the tip.
        var target = game.Find("ACanvasForms").AddChild("Row");
        Tips.ShowGoToTipIncreaseMood();
        Tips.PointAt(target);
        target.Destroy();

        // The tip is renewed after 3 seconds. At 6 seconds from the first call it still shows,
        // being only 3 old; after 3 more it has gone.
        game.Wait(3);
        Tips.ShowGoToTipIncreaseMood();
        Assert.Equal("BtnRoomDeviceUnlock", game.Wait(3).UnderHand()?.Name);
        Assert.Equal((false, GoToTipType.None), (game.Wait(3).IsShown("GuideHandTouch"), Tips.GetCurTipType()));
    }

    private static TestGame StartIn(int room, PreparedSave save) =>
        room == Map ? TestGame.Start(save) : TestGame.Start(save).InRoom(room);
}
