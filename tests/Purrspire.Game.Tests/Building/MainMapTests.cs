/*
 * Tests the main map: buying buildings, the floors and roof that follow, the doors into the rooms,
 * and what a tap on a locked door, the lucky cat or an open door sets off. Buy and EnterAndLeave
 * carry the common path from the building window to a new room and back, and both start from the
 * map. The managers reached through Inst belong to the running game, so a test starts its game
 * before it reads them.
 */
namespace Purrspire.Game.Tests;

public sealed class MainMapTests
{
    /// <summary>
    /// Waited after an unlock until the opening has played and doors take taps again.
    /// </summary>
    private const float OpeningSeconds = 4.5f;

    private static MainMapBuildMgr Buildings => MainMapBuildMgr.Inst;
    private static PreparedSave Rich => Saves.AfterTutorial.AtLevel(20).WithGold(1_000_000_000);

    [Fact]
    public void EveryRoomIsBoughtAndEnteredAndTheRoofRisesTwice()
    {
        using var game = TestGame.Start(Rich);
        List<float> roofHeights = [];
        foreach (var roomId in Buildings.m_pSportRoomIds)
        {
            var gold = PlayerMgr.Inst.GetPlayerGoldNum();
            Buy(game, roomId);
            Assert.Equal(gold - RowOf(roomId).CostNum, PlayerMgr.Inst.GetPlayerGoldNum());
            Assert.False(game.IsShown($"SportRoomDoor{roomId}/ObjUnlockTip"));
            // Rounding to two decimals lets the heights be compared exactly with the literals
            // below.
            roofHeights.Add(MathF.Round(game.Find("SpriteMainTop").Position.Y, 2));
            EnterAndLeave(game, roomId);
        }

        // The third and the fifth purchase each raise the roof by 3.2, from 6.93 to 10.13 and then
        // to 13.33; the others leave it where it is.
        Assert.Equal([6.93f, 6.93f, 10.13f, 10.13f, 13.33f, 13.33f, 13.33f], roofHeights);
    }

    /// <summary>
    /// Room 5 brings four floors and room 6 only three, so the number of floors follows the door's
    /// height in the building and not the room's number.
    /// </summary>
    [Theory]
    [InlineData(4, 2)]
    [InlineData(5, 4)]
    [InlineData(6, 3)]
    [InlineData(7, 4)]
    public void ARoomBoughtOutOfTurnGetsTheFloorsUpToItsDoor(int roomId, int floors)
    {
        using var game = TestGame.Start(Rich);
        Buy(game, roomId);
        // The first pass looks at the building right after the purchase, the second after a
        // restart, when it has to come from the save.
        for (var start = 0; start < 2; start++, game.Restart())
        {
            var shown = Enumerable.Range(1, MainMapPlan.FloorCount).Count(floor => game.IsShown($"MainMap/Floor{floor}"));
            Assert.Equal(floors, shown);
            EnterAndLeave(game, roomId);
        }
    }

    [Fact]
    public void ABuildingIsNotSoldTwiceNorOnCredit()
    {
        using var game = TestGame.Start(Rich);
        var row = game.Tap("BtnMainBuild").Find<MainMapBuildForm>("MainMapBuildForm").GetMainMapLockItemTemplateByMainBuildId(1)!;
        var cost = RowOf(1).CostNum;

        ItemMgr.Inst.SetItemCount(GameStaticDataMgr.pItemGoldId, cost - 1);
        game.Tap(row.GetBtnUnlockTrans());
        Assert.Equal((false, cost - 1), (Buildings.IsMainMapBuildUnlock(1), PlayerMgr.Inst.GetPlayerGoldNum()));

        // With twice the price in hand a second purchase could be paid for, so a balance of
        // exactly one price shows that it was refused. Calling the handler directly sends the
        // second click even if the button has gone.
        ItemMgr.Inst.SetItemCount(GameStaticDataMgr.pItemGoldId, 2 * cost);
        row.OnBtnUnlockClick();
        row.OnBtnUnlockClick();
        Assert.Equal((true, cost), (Buildings.IsMainMapBuildUnlock(1), PlayerMgr.Inst.GetPlayerGoldNum()));
    }

    [Fact]
    public void TheWindowScrollsToTheWantedRowAndSellsOnlyWhatTheLevelAllows()
    {
        using var game = TestGame.Start();
        var lastId = Buildings.m_pAllBuildIds[^1];
        // The parameter carries the wanted building's id as text. It is the last in the list, and
        // its row must end up at most 400 units below the Y of the scroll list.
        UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.MainMapBuild, $"{lastId}");
        var row = game.Wait(1).Find<MainMapBuildForm>("MainMapBuildForm").GetMainMapLockItemTemplateByMainBuildId(lastId)!;

        Assert.InRange(row.Node.Position.Y - game.Find("ScrolLockItems").Position.Y, -400, 0);
        Assert.False(row.GetBtnUnlockTrans().Active);
        Assert.Equal($"Level : {RowOf(lastId).NeedLv}", row.Node.Find<Label>("TextNeedLv").Text);
    }

    [Fact]
    public void AnUnlockFromInsideARoomReturnsToTheMapAndGivesTouchBack()
    {
        using var game = TestGame.Start(Rich.WithBuildings(1, 2));
        game.Tap("SportRoomDoor1");
        // The unlock is reported while the player is still in room 1, so the game itself has to
        // return to the map.
        Buildings.OnMainMapBuildUnlockCall(3);

        Assert.True(game.Wait(1).IsShown("ObjGameStopTouch"));
        Assert.Equal(UIMgr.MainMapUIId, UIMgr.Inst.GetCurShowUIId());
        Assert.True(game.Wait(OpeningSeconds).IsShown("SportRoomDoor4/ObjUnlockTip"));
        EnterAndLeave(game, 3);
    }

    /// <summary>
    /// Building 1 is owned, so door 2 is the next one. It explains its lock at level 2 but not at
    /// level 1, and doors 3 and 4 answer a tap with the plain TipForm.
    /// </summary>
    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(2, 2, true)]
    [InlineData(2, 3, false)]
    [InlineData(2, 4, false)]
    public void OnlyTheNextEarlyDoorExplainsItsLock(int level, int roomId, bool explains)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.AtLevel(level).WithBuildings(1));
        var redDot = $"SportRoomDoor{roomId}/ObjMapRedDot";
        Assert.Equal(explains, game.IsShown(redDot));

        game.Tap($"SportRoomDoor{roomId}").Step(2);
        Assert.Equal(!explains, game.IsShown("TipForm"));
        Assert.True(ShowCameraMgr.Inst.IsShowingMainMap);
        // The tap uses the explanation up, so its red dot does not come back with the restart.
        Assert.False(game.Restart().IsShown(redDot));
    }

    [Fact]
    public void TheLuckyCatWavesAndOffersEnergy()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithCats(GameStaticDataMgr.pZhaoCaiMaoId));
        var statue = game.Tap("ObjZhaoCaiMao").Find<Rig>("SpineZhaoCai");
        Assert.Equal("zhaocaimao02_dong", statue.Animation);
        Assert.True(game.Wait(2).IsShown("AdEnergyForm"));
        Assert.Equal("zhaocaimao02_idle", statue.Animation);
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    public void ASaveAtTheWealthGodsLevelGetsItsFlagAtTheStart(int level, int state)
    {
        var unlock = $"FuncUnlock={(int)GameFuncType.FuncWealthGodEntrusted}";
        // The table is edited before the start, so the game finds the feature at level 10. A save
        // that is already there gains no level to set it off, so the start has to set the state.
        using var game = TestGame.Start(
            Saves.AfterTutorial.AtLevel(level),
            new() { BeforeStart = () => TableTexts.Inst.Edit("level/main", "Level=10", unlock) });
        Assert.Equal(state, WealthGodEntrustedMgr.Inst.m_nWealthGodEntrustedSystemState);
    }

    [Fact]
    public void PressingAnOpenDoorForeseesItsRoomOnceAndALockedDoorNothing()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithBuildings(1));
        var forecast = new Forecast();
        game.Stage.Provide<IArtForecast>(forecast);
        var door = game.PointOn("SportRoomDoor1");
        // The door is held and not released, so the forecast has to come from the press alone,
        // while no room is shown yet.
        game.Input.Press(door);
        game.Step(10);
        Assert.False(ShowCameraMgr.Inst.IsShowingAnyRoom);

        // All the room's own pages, and of the rest only those of the room's windows, such as the price tip of a machine.
        var place = ((AtlasPage)Art.Picture("room1_floor").Texture).Place;
        var roomPages = ContentStore.Current.Archives.Values.SelectMany(archive => archive.Pages).Where(page => page.Place == place);
        var foreseen = Assert.Single(forecast.Pages);
        // Superset takes the required set first: the room's pages must be among the foreseen ones,
        // which may include others.
        Assert.Superset(roomPages.Select(page => page.Name).ToHashSet(), foreseen.Select(page => page.Name).ToHashSet());
        Assert.All(foreseen.Where(page => page.Place != AtlasPage.Everywhere),
            page => Assert.EndsWith(place, page.Place, StringComparison.OrdinalIgnoreCase));

        game.Input.Release(door);
        game.Step(2);
        Assert.True(ShowCameraMgr.Inst.IsShowingRoom(1));
        // The way back foresees the map, and the locked door then nothing.
        game.Tap("BtnBackToMainMap");
        Assert.Equal(2, forecast.Pages.Count);
        game.Tap("SportRoomDoor2");
        Assert.Equal(2, forecast.Pages.Count);
    }

    private sealed class Forecast : IArtForecast
    {
        public List<AtlasPage[]> Pages { get; } = [];

        /// <summary>
        /// Adds one entry for each call, even if no atlas page is in the list, so the number of
        /// entries counts the forecasts. Other textures are passed over, and a page used by several
        /// batches is noted once.
        /// </summary>
        public void Expect(DrawList list) =>
            Pages.Add([.. list.Batches.ToArray().Select(batch => batch.Texture).OfType<AtlasPage>().Distinct()]);
    }

    private static MainBuildConfigData RowOf(int buildId) => MainBuildConfigMgr.Inst.GetMainBuildConfigDataById(buildId)!;

    /// <summary>
    /// Returns only after the opening, so a caller can go straight to the new door. The save must
    /// have the level and gold for the building, since nothing here checks that the purchase went
    /// through.
    /// </summary>
    private static void Buy(TestGame game, int buildId)
    {
        var form = game.Tap("BtnMainBuild").Wait(1).Find<MainMapBuildForm>("MainMapBuildForm");
        var button = form.GetMainMapLockItemTemplateByMainBuildId(buildId)!.GetBtnUnlockTrans();
        game.Reveal(button).Tap(button).Wait(OpeningSeconds);
    }

    /// <summary>
    /// Ends on the map, which the next call relies on because it looks for a door there.
    /// </summary>
    private static void EnterAndLeave(TestGame game, int roomId)
    {
        game.Reveal($"SportRoomDoor{roomId}").Tap($"SportRoomDoor{roomId}");
        Assert.True(ShowCameraMgr.Inst.IsShowingRoom(roomId));
        game.Tap("BtnBackToMainMap");
    }
}
