/*
 * Plays the opening of a new game by taps and checks what the player sees and may do at chosen
 * steps. Each test runs its own TestGame, from a new save or from the one Playthrough recorded at
 * step 1039. FollowGuideTo carries the guide to a step, and the test then reads the managers
 * through Inst or the text on screen.
 */
namespace Purrspire.Game.Tests;

/// <summary>The first minutes of a new game.</summary>
public sealed class OpeningTests
{
    private static GameGuideMgr1 Guide => GameGuideMgr1.Inst;

    /// <summary>
    /// Step 0 means that no guide runs, and the test then also demands that the Opening group has
    /// ended. So 1999 under DS_V2CurGameGuideId skips the opening and shows level 1, while 7 under
    /// the same key still starts it at 1001 with level 0.
    /// </summary>
    [Theory]
    [InlineData(SaveDataDefine.DS_TaskVersionShow2, 1, 1001, "0")]
    [InlineData(SaveDataDefine.DS_CurGameGuideId, 5, 0, "1")]
    [InlineData(SaveDataDefine.DS_V2CurGameGuideId, 1999, 0, "1")]
    [InlineData(SaveDataDefine.DS_V2CurGameGuideId, 7, 1001, "0")]
    public void OnlyASaveThatHasHadNoOpeningGetsOne(string key, int value, int step, string level)
    {
        using var game = TestGame.Start(Saves.New.With(key, value));

        Assert.Equal((step, step == 0), (Guide.nCurGuideId, Guide.HasEnded(GuideGroup.Opening)));
        Assert.Equal(level, game.TextOf("ImgBgLv/TextLv"));
    }

    [Fact]
    public void TheGameHoldsBackUntilTheOpeningHasComeToIt()
    {
        using var game = TestGame.Start(Saves.New).FollowGuideTo(1003);
        Assert.Equal(MainMapZhaoCaiMao.AsleepClip, game.Find<Rig>("ObjZhaoCaiMao").Animation);

        // Both ways out are tried at step 1003, and the guide must still reach 1031 afterwards
        // with no form left open.
        game.Escape().TapAt(game.Find("BtnSet").Position).FollowGuideTo(1031);
        Assert.False(game.IsShown("ExitGameTipForm") || game.IsShown("GameSetForm") || game.IsShown("ObjTask"));
        Assert.Empty(MainMapBoxCatMgr.Inst.m_pShowBoxCatArr);
        Assert.Equal("0", game.TextOf("ImgBgLv/TextLv"));

        game.FollowGuideTo(1033);
        Assert.Equal("1", game.TextOf("ImgBgLv/TextLv"));
    }

    [Fact]
    public void TheFirstCustomerIsCountedFromHisArrivalToTheEndOfHisRun()
    {
        using var game = TestGame.Start(Saves.New).FollowGuideTo(1012);
        var customers = MainMapCustomerCatMgr.Inst;
        (int, int) Counts() => (customers.m_nAllDoAndToDoSportCatNum, customers.GetDoAndToDoDeviceSportCatNum(DeviceType.PaoBuJi));
        Assert.Equal((1, 1), Counts());

        game.FollowGuideTo(1023);
        // The added customer raises both counts from 1 to 2, so the later drop to 1 can only be
        // the first one leaving them.
        customers.pCustomerCatParent!.CreatGroupFreeCustomerCat(1, false, 0, false);
        Assert.Equal((2, 2), Counts());

        // The other one is still on his way when Biscuit has paid and left the treadmill.
        game.FollowGuideTo(1027);
        Assert.Equal((1, 1), Counts());
    }

    [Fact]
    public void WhileBoxesAreToBeOpenedNothingElseAnswers()
    {
        using var game = Playthrough.ResumeFrom(1039).FollowGuideTo(1039);
        var door = MainMapBuildMgr.Inst.GetRoomDoor(1)!.Node;

        // A window that comes and goes must not bring the level button back.
        UIMapFormsMgr.Inst.ShowTip("Hello");
        game.WaitUntilGone("TipForm");
        foreach (var button in (string[])["BtnSet", "BtnMiniRun", "ImgBgLv", "BtnMainBuild", "ObjZhaoCaiMao"])
            game.TapAt(game.PointOn(button));
        game.Tap(door);

        Assert.False(UIMapFormsMgr.Inst.IsHaveShowUI());
        Assert.True(ShowCameraMgr.Inst.IsShowingMainMap);

        // The lock has to end with the guide: after a restart the same BtnSet opens its form
        // again.
        game.FollowGuide().Restart().Tap("BtnSet").WaitFor("GameSetForm", 1);
    }

    [Fact]
    public void ThePicturesGoldIsPaidOnceHoweverOftenItIsTapped()
    {
        using var game = Playthrough.ResumeFrom(1039).FollowGuideTo(1042);
        var pile = SportRoomMapMgr.Inst.GetSportRoomMapByRoomId(1)!.m_pGoldCollects[0];
        var before = pile.m_nAllGoldNum;
        Assert.True(game.IsShown("GameGuide_EarnGold_En"));

        // Two taps more than needed: the pile may grow by PictureGift once, not three times.
        game.TapAt(Canvas.Screen.Center).TapAt(Canvas.Screen.Center).TapAt(Canvas.Screen.Center);

        Assert.Equal(before + GameGuideMgr1.PictureGift, pile.m_nAllGoldNum);
    }
}
