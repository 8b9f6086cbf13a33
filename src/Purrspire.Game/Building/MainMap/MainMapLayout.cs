namespace Purrspire.Game.Building;

/// <summary>What the main map holds. Its root is the walk area of every cat under it.</summary>
internal static class MainMapLayout
{
    /// <summary>The sort order of tips and effects, which lie over the cats.</summary>
    public const int TipOrder = 5;

    private static IEnumerable<int> FloorNumbers => Enumerable.Range(1, MainMapPlan.FloorCount);

    public static Node Build() => new Node("MainMap",
    [
        MainMapScenery.Grounds(),
        new("MapBuilds",
        [
            Building(),
            EnergyShow(),
            StockPotLayout.Build(),
            new Node("MainMapRoomOpenAnim").With(new SortGroup(TipOrder + 1), new MainMapRoomOpenAnim()),

            AdCatsLayout.Build(),
        ]),

        BoxCatLayout.Layer(),

        CustomerCatParent.Create(),

        DialogCatParent.Create(),

        ObjAddEnergyTips.Create(),

        new Node("ObjCatMoveOutPos").At(MainMapPlan.Exit),
        new Node("LogoData").With(new LogoData()),
        new Node("Obstacles").With([.. MainMapPlan.Obstacles.Select(box => new WalkObstacle(box))]),
        .. CmvCamLayout.Build(MainMapPlan.PanBox, MainMapPlan.DefaultFocus),
    ]).With(new WalkArea([.. MainMapPlan.WalkAreas]), new CullBox(MainMapPlan.PanBox.Grow((20, 20))), new MainMap());

    private static Node Building() => new("ObjRankMainBuild",
    [
        .. FloorNumbers.Select(MainMapScenery.Floor),
        MainMapScenery.Roof("SpriteMainTop").Add(
            Kit.Text("TextTitle", Caption.GameTitle, (360, 70), 58).Tinted(Palette.Coral).At(MainMapPlan.RoofSignOffset)),
        new Node("LiftDots").AddRange(FloorNumbers.Select(LiftLayout.Build)),
        new Node("Rooms").AddRange(MainMapBuildMgr.Inst.m_pSportRoomIds.Select(RoomDoorLayout.Build)),
    ]);

    private static Node EnergyShow() => new Node(
            "EnergyShow",
            Sprite.Create("map_plinth"),
            MainMapZhaoCaiMao.Create(),
            // Like the stock pot's amount, the energy lies over the box cats that wander past the plinth.
            Kit.Bar("SpriteEnergyBg", (176, 56), Tone.Gold, "SpriteEnergyPrp").At(MainMapPlan.EnergyOffset + (0.1f, 0))
                .With(new SortGroup(TipOrder)).Add(
                Kit.Icon("SpriteEnergy", "item_energy", 76).At(-0.92f, 0.02f),
                Kit.Text("TextEnergy", "", (136, 46), 32).At(0.08f, 0)))
        .At(MainMapPlan.Plinth)
        .With(new SortGroup());
}
