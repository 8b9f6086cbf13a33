/*
 * Takes pictures of the main map with few and many floors, while a building opens, and with its
 * boxes and windows showing. The buildings in each save set the height of the map, and Pot is
 * listed beside the floors where the stock pot should stand. Methods that move the camera or open
 * a building take several pictures from one game, so each begins where the last one ended and the
 * order matters.
 */
namespace Purrspire.Dev;

/// <summary>The main map at each height, its effects and its two windows.</summary>
internal sealed class MainMapShots : ShotList
{
    private const int Pot = GameStaticDataMgr.pStockPotBuildId;

    public void MainMapNew() => Snap(Start(Saves.AfterOpening));

    public void MainMapTwoFloors()
    {
        var game = Start(Saves.AfterTutorial.AtLevel(5).WithBuildings(1, 2, Pot).WithPotGold(900));
        // Building 1 is in the save, so its door is taken to exist; a null would throw here.
        MainMapBuildMgr.Inst.GetRoomDoor(1)!.ShowHaveGoldTip();
        MainMapBoxCatMgr.Inst.ShowMainMapSolicitWeakGuide();
        game.Find("MainMapSolicitWeakGuide").Active = true;
        Snap(game);
    }

    public void MainMapThreeFloors() =>
        Snap(Start(Saves.AfterTutorial.AtLevel(12).WithBuildings(1, 2, 3, Pot).WithPotGold(1600)));

    public void MainMapFourFloors()
    {
        var game = Start(Saves.AfterTutorial.AtLevel(20).WithWholeGym().WithBuildings(Pot));
        // Both boxes are opened and given two seconds, so that the map is busy before the first
        // picture.
        game.TapOpen(game.PlaceBox(GameStaticDataMgr.pCarBoxCatId)).TapOpen(game.PlaceBox(GameStaticDataMgr.pAdBoxCatId)).Wait(2);
        Snap(game, "MainMapBusy");
        var camera = CmvCamMgr.Inst.pActiveCmvCam!;
        // Each move of the camera is followed by a second's wait before its picture, so that the
        // view has time to arrive.
        camera.DoFucus(MainMapPlan.FloorCentre(MainMapPlan.FloorCount), camera.fDefaultSize, null);
        Snap(game.Wait(1), "MainMapTop");
        camera.DoFucus(MainMapPlan.FloorCentre(2), camera.fMaxSize, null);
        Snap(game.Wait(1));
        camera.DoFucus(MainMapPlan.PanBox.Min, camera.fMaxSize, null);
        Snap(game.Wait(1), "MainMapGarden");
    }

    public void MainMapOpening()
    {
        var game = Start(Saves.AfterTutorial.AtLevel(9).WithBuildings(1, 2, Pot));
        // Building 3 is missing from the save and is opened here. The three pictures follow that
        // one opening, with waits of 0.5, 1.5 and 1 second on top of each Snap's own settling.
        MainMapBuildMgr.Inst.OnMainMapBuildUnlockCall(3);
        Snap(game.Wait(0.5f));
        Snap(game.Wait(1.5f), "MainMapRoofRising");
        Snap(game.Wait(1), "MainMapNewFloor");
    }

    /// <summary>An opening centres the camera on its building, also past the edge of where the player can pan.</summary>
    public void MainMapEdges()
    {
        // The pot and building 7 are left out so that both can be opened below.
        var game = Start(Saves.AfterTutorial.AtLevel(20).WithBuildings(1, 2, 3, 4, 5, 6));
        var camera = CmvCamMgr.Inst.pActiveCmvCam!;
        // The widest view is set before the openings, as it reaches furthest past the edges.
        camera.SetOrthographicSize(camera.fMaxSize);
        MainMapBuildMgr.Inst.OnMainMapBuildUnlockCall(Pot);
        Snap(game, "MainMapPotOpening");
        MainMapBuildMgr.Inst.OnMainMapBuildUnlockCall(7);
        Snap(game, "MainMapTopOpening");
    }

    public void BoxCats()
    {
        // The map's own boxes go first, leaving just the three placed below at -3.4, -0.6 and 2.
        // The outer two are touched and the middle one is not, and the short settle catches the
        // response.
        var game = Start(Saves.AfterTutorial).WithoutBoxes();
        game.PlaceBox(GameStaticDataMgr.pCarBoxCatId, -3.4f).OnTouchBoxCall();
        game.PlaceBox(GameStaticDataMgr.pLightningBoxRobotBoxCatId, -0.6f);
        game.PlaceBox(GameStaticDataMgr.pAdBoxCatId, 2).OnTouchBoxCall();
        Snap(game, settle: 0.2f);
    }

    public void MainMapBuildForm()
    {
        Snap(Start(Saves.AfterOpening).Tap("BtnMainBuild"), "MainMapBuildFormNew");
        var midGame = Saves.AfterTutorial.AtLevel(12).WithBuildings(1, 2, Pot).WithFunctions(GameFuncType.FuncOffline);
        Snap(Start(midGame).Tap("BtnMainBuild"));
        var done = Saves.AfterTutorial.AtLevel(20).WithBuildings(1, 2, 3, 4, 5, 6, 7, Pot).WithFunctions(GameFuncType.FuncOffline)
            .With(SaveDataDefine.DS_StockPotLv, StockPotMgr.Inst.GetMaxLv());
        Snap(Start(done).Tap("BtnMainBuild"), "MainMapBuildFormDone");
    }

    public void StockPotRewardForm() =>
        Snap(Start(Saves.AfterTutorial.AtLevel(20).WithWholeGym().WithBuildings(Pot).WithPotGold(125_000)).Tap("StockPotShow"));
}
