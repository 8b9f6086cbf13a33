/*
 * Checks where a player is led when something cannot be paid for, and when the map's hand points
 * at uncollected gold. Most tests start from Broke, a save past the tutorial without gold or gems,
 * or from HintPlay.Gym, then either tap a purchase or call the price or tip code directly. They
 * judge the result by the front form, the tip's text, the camera and the hand.
 */
namespace Purrspire.Game.Tests.Tutorial;

public sealed class ShortageTests
{
    private const int CatId = 10;
    private const int ChipId = 20001;
    private const string MapHand = "ObjHandTouchAnim";

    /// <summary>
    /// Looked up at each use rather than once when the class loads, so they are read while a test's
    /// game is running.
    /// </summary>
    private static GoToTipMgr Tips => GoToTipMgr.Inst;
    private static UIMapFormsType Front => UIMapFormsMgr.Inst.GetFrontShowUIType();
    private static string NotEnough => ItemConfigMgr.Inst.GetItemLangByLangId(1001);

    /// <summary>
    /// Only the level varies, and it decides the outcome: a level 4 player gets a tip, while at
    /// level 5 the gold is offered for gems.
    /// </summary>
    private static PreparedSave Broke(int level) => Saves.AfterTutorial.AtLevel(level).WithRoom(1, 1).WithGold(0).WithGems(0);

    /// <summary>
    /// With no customers the player leaves the room and is shown the box to touch; with 20 he stays
    /// in the room and gets another text.
    /// </summary>
    [Theory]
    [InlineData(0, 1002, false)]
    [InlineData(20, 1003, true)]
    public void ABeginnerWithoutGoldIsSentToTheBoxesUnlessTheGymIsBusy(int customers, int langId, bool staysInRoom)
    {
        using var game = TestGame.Start(Broke(4)).InRoom(1);
        MainMapCustomerCatMgr.Inst.OnBoxCatOpenCustomerCall(customers);
        game.PlaceBox(1);
        game.Tap("BtnRoomBuild").Tap("RoomBuildForm/BtnUnlock").WaitUntilGone("RoomBuildForm", 1);

        Assert.Equal(BoxCatConfigMgr.Inst.GetBoxCatLangByLangId(langId), game.TextOf("TipForm/TextContent"));
        Assert.Equal((staysInRoom, !staysInRoom), (ShowCameraMgr.Inst.IsShowingRoom(1), game.IsShown("ObjTouchTip")));
    }

    [Fact]
    public void LaterTheGoldIsOfferedForGemsAndGoLeadsToAPileInAnotherRoom()
    {
        using var game = TestGame.Start(Broke(5));
        // The purchase is made on the main map and the pile lies in room 1, so the button has to
        // move the camera as well as close the forms.
        var pile = game.Pile(1, 1, 100_000);
        game.Tap("BtnMainBuild").Tap("MainMapBuildForm/BtnUnlock").Tap("GetGoldPathForm/BtnGoTo").Wait(1.5f);

        Assert.Equal((true, false), (ShowCameraMgr.Inst.IsShowingRoom(1), UIMapFormsMgr.Inst.IsHaveShowUI()));
        Assert.True(game.IsShown(MapHand) && game.Find(MapHand).IsWithin(pile.Node) && game.CanTap(pile.Node));
        // The hand goes away by itself once m_nTipLastTime has passed, without a tap on the pile.
        Assert.False(game.Wait(GoToTipMgr.m_nTipLastTime).IsShown(MapHand));
    }

    /// <summary>
    /// The offer covers the missing 1000 in full minutes, rounded up: at 300 a minute that is 4
    /// minutes or 1200, and at 250 exactly 4 minutes or 1000. Without income there are no minutes
    /// to count, and the bare 1000 is offered.
    /// </summary>
    [Theory]
    [InlineData(300, "1200_12")]
    [InlineData(250, "1000_12")]
    [InlineData(0, "1000_75")]
    public void GoldIsOfferedInWholeMinutesOfIncome(int income, string offer)
    {
        using var game = TestGame.Start(Broke(7));
        PlayerMgr.Inst.ReCountIncomeNum(income);
        Price.Gold(1000).TryPayOrShowShortage();
        Assert.Equal(offer, UIMapFormsMgr.Inst.pGetGoldPathForm.GetParaStr());
    }

    /// <summary>
    /// The first row gets the hand; each of the others changes one thing, the income from 150 to
    /// 250 or the customers from 3 to 4, and that alone is enough to withhold it.
    /// </summary>
    [Theory]
    [InlineData(150, 3, true)]
    [InlineData(250, 0, false)]
    [InlineData(150, 4, false)]
    public void OnlyTheFullestPileOnScreenCountsAndOnlyWhenItIsWorthIt(int income, int customers, bool isPointedAt)
    {
        using var game = TestGame.Start(HintPlay.Gym).InRoom(1);
        // The second pile, with 120, is the fullest in room 1. The 9000 in room 3 must be passed
        // over, as the camera is not there.
        ObjGoldCollect[] piles = [game.Pile(1, 1, 50), game.Pile(1, 2, 120), game.Pile(1, 3, 80), game.Pile(3, 1, 9000)];
        PlayerMgr.Inst.ReCountIncomeNum(income);
        // Only the difference is called in, so that customers already counted are part of the
        // row's total.
        MainMapCustomerCatMgr.Inst.OnBoxCatOpenCustomerCall(customers - MainMapCustomerCatMgr.Inst.m_nAllDoAndToDoSportCatNum);

        Assert.Equal(isPointedAt, Tips.ShowGoToTipSportRoomGoldCollect());
        Assert.Equal(isPointedAt, game.Find(MapHand).IsWithin(piles[1].Node));
        Assert.True(ShowCameraMgr.Inst.IsShowingRoom(1));
    }

    [Fact]
    public void MissingChipsLeadFromTheAlbumToTheMergeBox()
    {
        using var game = TestGame.Start(HintPlay.Gym.With($"{SaveDataDefine.DS_CustomerCatData}{CatId}", "1_1_9999"));
        game.Tap("BtnBoxCats").Wait(1).Tap(game.Find<CatIllustratedForm>("CatIllustratedForm").GetCatItem(CatId)!.Node);
        game.Tap("CatInfoForm/BtnLvUp").Tap("GetItemPathForm/BtnGoTo").Wait(1.5f);
        Assert.Equal(UIMapFormsType.MergeBox, Front);
    }

    [Fact]
    public void AnEmptyBoardLeadsToTheChallenges()
    {
        // WithBoard without arguments leaves the board empty, so the way on must be the challenges
        // and not the merge box itself.
        using var game = TestGame.Start(HintPlay.Gym.WithBoard());
        game.Tap("BtnMergeBox").Tap("MergeBoxForm/BtnGoTo").Tap("GetItemPathForm/BtnGoTo").Wait(1.5f);
        Assert.Equal(UIMapFormsType.ChallengeTask, Front);
    }

    [Fact]
    public void MissingGemsLeadToTheShopsGems()
    {
        using var game = TestGame.Start(Broke(8));
        game.Tap("BtnMainBuild").Tap("MainMapBuildForm/BtnUnlock").Tap("BtnGemsGet").WaitFor("ShopForm", 2).Wait(1);
        Assert.Equal(("2_1", NotEnough), (game.Find<ShopForm>("ShopForm").GetParaStr(), game.TextOf("TipForm/TextContent")));
    }

    /// <summary>
    /// At level 1 neither item has a place to send the player to, so the callback must not run and
    /// the tip must be the front form.
    /// </summary>
    [Theory]
    [InlineData(ChipId)]
    [InlineData(GameStaticDataMgr.pItemGemId)]
    public void WhileItsSourceIsLockedAMissingItemIsOnlyATip(int itemId)
    {
        using var game = TestGame.Start(Broke(1));
        new Price(itemId, 5).TryPayOrShowShortage(() => Assert.Fail("There is nowhere to go"));
        Assert.Equal((UIMapFormsType.Tip, NotEnough), (Front, game.TextOf("TipForm/TextContent")));
    }
}
