/*
 * Checks the boxes that walk past the gym: what each kind gives when opened, what a tap does, and
 * how many may be out at once. Start prepares a whole gym and clears its boxes, so that a test
 * handles only those it places with PlaceBox or waits for. Opening a box touches three managers,
 * for boxes, customers and energy, and the tests compare their counters with what is on the map.
 * The signal robot's burst runs in steps over several seconds, so those tests wait for a state
 * with a time limit.
 */
namespace Purrspire.Game.Tests;

public sealed class BoxCatTests
{
    private const int PlainBox = 1;
    private const int SignalRobot = 6;
    private const int CarBox = GameStaticDataMgr.pCarBoxCatId;
    private const int AdBox = GameStaticDataMgr.pAdBoxCatId;
    private const int LightningRobot = GameStaticDataMgr.pLightningBoxRobotBoxCatId;

    private static MainMapBoxCatMgr Boxes => MainMapBoxCatMgr.Inst;
    private static MainMapCustomerCatMgr Customers => MainMapCustomerCatMgr.Inst;
    private static PlayerEnergyMgr Energy => PlayerEnergyMgr.Inst;

    // DrawTime is 3 for every kind here: only the car may go by it.
    [Theory]
    [InlineData(PlainBox, 1, -1)]
    [InlineData(CarBox, 3, -1)]
    [InlineData(AdBox, 2, -1)]
    [InlineData(SignalRobot, 0, 0)]
    [InlineData(LightningRobot, 0, BoxCat.LightningEnergy)]
    public void EachKindOpensAndOnlyCatsThatComeAreCounted(int boxId, int cats, int energyChange)
    {
        using var game = Start(() => TableTexts.Inst.Edit("BoxCat/box", "", "DrawTime=3"));
        SetEnergy(5);
        var box = game.PlaceBox(boxId);
        // The box must be out of use before anything is counted, since its cats come while it
        // opens. A plain box then leaves 4 of the 5 energy, and a signal robot all 5.
        game.TapOpen(box).WaitUntil(() => !box.IsUsed());

        Assert.Equal((cats, cats), (Customers.Customers.Count(), Customers.GetAllDoAndToDoSportCatNum()));
        Assert.Equal(5 + energyChange, Energy.m_nPlayerEnergyNum);
        Assert.DoesNotContain(box, Boxes.m_pShowBoxCatArr);
    }

    [Fact]
    public void ABoxWithNoCatToGiveLeavesNobodyCounted()
    {
        // An empty pool lets the car open without a cat to give, and the counter of expected
        // customers must still end at 0.
        using var game = Start(() => TableTexts.Inst.Edit("BoxCat/box", $"Id={CarBox}", "DrawPool="));
        game.TapOpen(game.PlaceBox(CarBox)).Wait(4);
        Assert.Equal((0, 0), (Customers.Customers.Count(), Customers.GetAllDoAndToDoSportCatNum()));
    }

    [Fact]
    public void ATapDentsABoxOnceAndStopsItForAMoment()
    {
        using var game = Start(() =>
        {
            TableTexts.Inst.Edit("BoxCat/box", "", "ClickCount=5");
            TableTexts.Inst.Edit("BoxCat/cfg", "key=ClickDmg", "value=2");
        });
        var box = game.PlaceBox(PlainBox);
        box.OnTouchBoxCall();
        // Comes in the same moment as the first and must not count: one tap deals 2 of 5, which
        // fills the bar to 0.4, where two would show 0.8.
        box.OnTouchBoxCall();
        var place = box.Node.Position;
        Assert.Equal(0.4f, game.Find<Image>("SpritePro1/ImgPro").FillAmount, 3);

        // The box still stands after 0.8 seconds and has moved on after 0.9, so the stop ends
        // between them.
        game.Wait(0.8f);
        Assert.Equal(place, box.Node.Position);
        game.Wait(0.1f);
        Assert.True(box.Node.Position.X > place.X);
    }

    [Fact]
    public void WithoutEnergyOnlyRobotsOpenAndInAFullGymNothingDoes()
    {
        using var game = Start();
        SetEnergy(0);
        game.TapOpen(game.PlaceBox(LightningRobot)).Wait(3);
        Assert.Equal(BoxCat.LightningEnergy, Energy.m_nPlayerEnergyNum);

        // The robot has just given energy, which has to go again before the plain box can show
        // what happens without any.
        SetEnergy(0);
        var box = game.WithoutBoxes().PlaceBox(PlainBox);
        Assert.True(game.Tap(box.Node).IsShown("AdEnergyForm"));

        SetEnergy(5);
        // A thousand expected customers fill the gym. With energy at hand, the refusal can then
        // come only from the lack of room, and the box must keep all its hit points.
        Customers.OnBoxCatOpenCustomerCall(1000);
        box.OnTouchBoxCall();
        Assert.True(game.IsShown("TipForm"));
        Assert.Equal(box.m_pBoxCatConfigData.ClickCount, box.m_nCurHp);
    }

    [Fact]
    public void TheSignalRobotClearsThePathForABurstOfAdBoxesThatStopWhenOpened()
    {
        using var game = Start();
        var bystander = game.PlaceBox(PlainBox, -4);
        game.TapOpen(game.PlaceBox(SignalRobot));
        // While the path is being cleared, a touch must not hurt a box that is already out.
        bystander.OnTouchBoxCall();
        Assert.Equal(bystander.m_pBoxCatConfigData.ClickCount, bystander.m_nCurHp);

        game.WaitUntil(() => Boxes.nInIndicatorLightRobotCreatAdBoxCatNum == 1, 6);
        var first = Boxes.m_pShowBoxCatArr[^1];
        // No game time passes in this loop, so it ends only if an ad box opens without a pause
        // between touches.
        while (!first.bBoxIsOpening)
            first.OnTouchBoxCall();
        var place = first.Node.Position;
        game.Wait(1.6f);
        Assert.Equal(place, first.Node.Position);

        game.WaitUntil(() => Boxes.nInIndicatorLightRobotEffectStep == IndicatorLightStep.None, 20);
        // The plain bystander must be gone by now; only ad and car boxes may be out after the
        // burst.
        Assert.All(Boxes.m_pShowBoxCatArr, box => Assert.True(box.Kind is BoxKind.Ad or BoxKind.Car));
    }

    [Fact]
    public void ABurstKeepsItsPaceUnderTheToolCatAndANewSceneEndsAClearing()
    {
        using var game = Start();
        game.TapOpen(game.PlaceBox(SignalRobot)).WaitUntil(() => Boxes.nInIndicatorLightRobotCreatAdBoxCatNum == 1, 15);

        Boxes.OnAutoPickAndSolicitToolCatStartUseCall();
        game.Wait(1.7f);
        // At least 4 boxes in 1.7 seconds show that the burst goes on at its own pace, and the cap
        // still holds.
        Assert.InRange(Boxes.m_nCurShowBoxCatNum, 4, Boxes.m_nCurShowBoxCatMaxNum);

        Boxes.OnIndicatorLightRobotOpenCall();
        game.Stage.Scenes.Load(SceneNames.Reload);
        // The old map has to go first, or WaitFor would find it at once and the checks would run
        // before the new scene.
        game.WaitUntilGone("MainMap").WaitFor("MainMap").WithoutBoxes().WaitUntil(() => Boxes.m_nCurShowBoxCatNum > 0, 5);
        Assert.Equal(IndicatorLightStep.None, Boxes.nInIndicatorLightRobotEffectStep);
    }

    [Fact]
    public void LightningRobotsStayAwayForThreeMinutesOfPlay()
    {
        // With the lightning robot alone in all three pools, an ad box can only be its replacement
        // while it is kept away. The hour's pause must not shorten that time, as only play counts.
        var pools = $"LowLevelDrawPool={LightningRobot}:1 DrawPool={LightningRobot}:1 HighLevelDrawPool={LightningRobot}:1";
        using var game = Start(() => TableTexts.Inst.Edit("BoxCat/main", "", pools));
        game.TapOpen(game.PlaceBox(LightningRobot)).Pause(TimeSpan.FromHours(1)).Wait(MainMapBoxCatMgr.LightningBlockSeconds - 2);
        game.WithoutBoxes();
        Assert.Equal(AdBox, Boxes.GetCreatBoxCatId());

        game.Wait(3).WithoutBoxes();
        Assert.Equal(LightningRobot, Boxes.GetCreatBoxCatId());
    }

    [Fact]
    public void BoxesComeUpToTheCapAlsoInANewScene()
    {
        // Boxes this slow do not walk off during the wait, so the count can reach the cap and stay
        // there.
        using var game = Start(() => TableTexts.Inst.Edit("BoxCat/box", "", "MoveSpeed=0.1"));
        var cap = BoxCatConfigMgr.Inst.nCustomerMaxCount;
        for (var scene = 0; scene < 2; scene++)
        {
            // Time for three boxes more than the cap, so that one too many would show. A cap of 6
            // and an interval of 2 seconds make 23 seconds.
            game.Wait((cap + 3) * Boxes.fBoxCatCreatDiv + 5);
            Assert.Equal((cap, cap), (game.All<BoxCat>().Count(), Boxes.m_nCurShowBoxCatNum));
            game.Stage.Scenes.Load(SceneNames.Reload);
        }
    }

    [Fact]
    public void TheHintTakesTheMiddleBoxMovesOnWhenItWalksOffAndEndsWithATap()
    {
        using var game = Start();
        // At 1 the second box is nearer the middle than the first at -3, so it gets the hint, and
        // the first inherits it when the second leaves.
        var (far, near) = (game.PlaceBox(PlainBox, -3), game.PlaceBox(PlainBox, 1));
        Boxes.SetShouldShowBoxCatTouchTip(true);
        Assert.Same(near, Boxes.m_pTipBoxCat);

        near.OnBoxCatMoveEndCall();
        Assert.True(far.Node.Find("ObjTouchTip").Active);
        Assert.False(game.Tap(far.Node).IsShown("BoxCat/ObjTouchTip"));
    }

    /// <summary>
    /// The manager takes a change, not a total, so going from 5 to 0 adds -5.
    /// </summary>
    private static void SetEnergy(int energy) => Energy.AddPlayerEnergy(energy - (int)Energy.m_nPlayerEnergyNum, true);

    private static TestGame Start(Action? editTables = null) =>
        TestGame.Start(Saves.AfterTutorial.WithWholeGym(), new() { BeforeStart = editTables }).WithoutBoxes();
}
