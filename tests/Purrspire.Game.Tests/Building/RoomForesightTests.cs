namespace Purrspire.Game.Tests.Building;

/// <summary>
/// Every way into a room lets the renderer hear of the room before it is shown, as a press on its door does, and of every
/// page that the entry then draws, the room's HUD and windows with its floor.
/// </summary>
public sealed class RoomForesightTests
{
    private const int PressFrames = 6;
    private const float JourneySeconds = 1.5f;
    private const string DeviceInfo = "RoomDeviceInfoForm";

    private static PreparedSave Rich => HintPlay.Gym.WithGold(1_000_000_000);

    public static TheoryData<string> Buttons =>
    [
        "task", "task panel", "task in a built gym", "mood task", "build row", "device info", "device info on the map",
        "quick buy", "gold", "shortage",
    ];

    [Theory]
    [MemberData(nameof(Buttons))]
    public void AButtonThatLeadsIntoARoomForeseesItWhileThePlayersFingerIsDown(string way)
    {
        var (save, from, button) = Way(way);
        using var game = TestGame.Start(save);
        if (from > 0)
            game.InRoom(from);
        var forecast = Watch(game);
        var point = game.PointOn(button(game));
        var onCard = PagesDrawn(game, 1);

        game.Input.Press(point);
        onCard.UnionWith(PagesDrawn(game, PressFrames));
        var entered = forecast.Rooms.LastOrDefault();
        Assert.True(entered > 0, $"Pressing the button of {way} foresaw no room.");
        Assert.Equal(from, RoomShown);

        game.Input.Release(point);
        var drawn = PagesDrawn(game, JourneySeconds / Time.FrameSeconds);
        Assert.Equal(entered, RoomShown);
        Assert.Single(forecast.Rooms);
        Assert.Empty(Unforeseen(drawn, onCard, forecast));
    }

    [Fact]
    public void TheTutorialForeseesTheRoomThatItZoomsInTo()
    {
        using var game = TestGame.Start(Saves.New).FollowGuideTo(1016);
        var forecast = Watch(game);
        game.FollowGuideTo(1017);
        Assert.Equal([1], forecast.Rooms);
        Assert.Equal(0, RoomShown);
        var onCard = PagesDrawn(game, 1);
        game.FollowGuideTo(1018);
        Assert.Equal(1, RoomShown);
        Assert.Empty(Unforeseen(PagesDrawn(game, JourneySeconds / Time.FrameSeconds), onCard, forecast));
    }

    [Fact]
    public void LeavingTheRunForeseesTheRoomItCameFromWhileItsWindowCloses()
    {
        using var game = TestGame.Start(HintPlay.Gym).InRoom(3).Tap("BtnMiniRun").WaitFor("MiniGameStartForm", 1).Wait(1);
        var forecast = Watch(game);
        var onCard = PagesDrawn(game, 1);
        game.Tap("MiniGameStartForm/BtnBack");
        Assert.Equal([3], forecast.Rooms);
        Assert.NotEqual(3, RoomShown);
        game.WaitUntilGone("MiniGameStartForm");
        var drawn = PagesDrawn(game, JourneySeconds / Time.FrameSeconds);
        Assert.Equal(3, RoomShown);
        Assert.Empty(Unforeseen(drawn, onCard, forecast));
    }

    /// <summary>The save, the room to start in (0 for the map), and the button, found once its window is open.</summary>
    private static (PreparedSave Save, int From, Func<TestGame, Node> Button) Way(string way) => way switch
    {
        "task" => (WithTask(TaskTypeEnum.DeviceUnlock), 0, game => OpenTasks(game).Find("TaskForm/BtnGoto")),
        "task panel" => (WithTask(TaskTypeEnum.DeviceUnlock), 0, game => game.Find("ObjTaskInfo/BtnTaskInfo")),
        // The room opens its build window at the device on entry. Built, the room shows no icon of that window's page, and
        // the quick buy's offer is of another room.
        "task in a built gym" => (BuiltGymWithTask(RoomSaves.DeviceId(2, 1, 2)), 0,
            game => OpenTasks(game).Find("TaskForm/BtnGoto")),
        "mood task" => (WithTask(TaskTypeEnum.PlayerMood), 0, game => OpenTasks(game).Find("TaskForm/BtnGoto")),
        "build row" => (Rich, 3, game => Open(game, UIMapFormsType.RoomMapBuild, "1,2,0")
            .Find<RoomBuildForm>("RoomBuildForm").GetDeviceTypeItem(1, 2)!.m_pBtnUnlock),
        "device info" => (Rich, 3, OpenDeviceInfo),
        // On the map the HUD has no quick buy, which the room then shows.
        "device info on the map" => (Rich, 0, game => OpenDeviceInfo(game, RoomSaves.DeviceId(3, 1, 2))),
        "quick buy" => (Rich, 3, game => game.Find("BtnRoomDeviceUnlock")),
        "gold" => (HintPlay.Gym, 0, game => Open(WithPile(game), UIMapFormsType.GetGoldPath, SaveText.Fields(100, 10))
            .Find("GetGoldPathForm/BtnGoTo")),
        // Below the level of gold offers, a price that the wallet cannot pay leads the way to gold.
        _ => (HintPlay.Gym.AtLevel(3).WithGold(0), 1, game => OpenDeviceInfo(WithPile(game))),
    };

    /// <summary>A pile in the third room that the way to gold leads to.</summary>
    private static TestGame WithPile(TestGame game)
    {
        game.Pile(3, 1, 1_000_000);
        return game;
    }

    private static PreparedSave WithTask(TaskTypeEnum kind) => HintPlay.Gym.WithOpenTask(kind);

    private static PreparedSave BuiltGymWithTask(int deviceId)
    {
        // The tables belong to a run of the game, so ask one.
        using var game = TestGame.Start();
        var task = TaskConfigMgr.Inst.m_pMainDataList
            .First(task => task.Type == (int)TaskTypeEnum.DeviceUnlock && task.ParaList[0] == deviceId);
        return Saves.AfterTutorial.WithWholeGym().WithTasks(task.Id);
    }

    private static TestGame OpenTasks(TestGame game) => game.Tap("BtnTask").Wait(1);

    private static Node OpenDeviceInfo(TestGame game) => OpenDeviceInfo(game, RoomSaves.DeviceId(1, 2, 1));

    private static Node OpenDeviceInfo(TestGame game, int deviceId) =>
        Open(game, UIMapFormsType.RoomDeviceInfo, SaveText.Of(deviceId)).Find($"{DeviceInfo}/BtnBuy");

    private static TestGame Open(TestGame game, UIMapFormsType window, string paraStr)
    {
        UIMapFormsMgr.Inst.ShowMapUIForm(window, paraStr);
        return game.Wait(1);
    }

    /// <summary>The atlas pages that the frames draw, stepped and drawn one after another as the window does.</summary>
    private static HashSet<AtlasPage> PagesDrawn(TestGame game, float frames)
    {
        var pages = new HashSet<AtlasPage>();
        for (var frame = 0; frame < frames; frame++)
            pages.UnionWith(Pages(game.Step().Draw()));
        return pages;
    }

    private static IEnumerable<AtlasPage> Pages(DrawList list) =>
        list.Batches.ToArray().Select(batch => batch.Texture).OfType<AtlasPage>();

    /// <summary>The pages that the entry drew, that were neither on the card before it began nor foreseen.</summary>
    private static IEnumerable<string> Unforeseen(HashSet<AtlasPage> drawn, HashSet<AtlasPage> onCard, Forecast forecast) =>
        drawn.Except(onCard).Except(forecast.Pages).Select(page => Path.GetFileName(page.Name));

    private static int RoomShown => ShowCameraMgr.Inst.IsShowingAnyRoom ? ShowCameraMgr.Inst.m_nCurShowCameraId : 0;

    private static Forecast Watch(TestGame game)
    {
        var forecast = new Forecast();
        game.Stage.Provide<IArtForecast>(forecast);
        return forecast;
    }

    /// <summary>The rooms whose floors were foreseen, in order, and every page foreseen.</summary>
    private sealed class Forecast : IArtForecast
    {
        public List<int> Rooms { get; } = [];
        public HashSet<AtlasPage> Pages { get; } = [];

        public void Expect(DrawList list)
        {
            var pages = RoomForesightTests.Pages(list).ToHashSet();
            Pages.UnionWith(pages);
            Rooms.AddRange(MainMapBuildMgr.Inst.m_pSportRoomIds
                .Where(roomId => pages.Contains((AtlasPage)Art.Picture($"room{roomId}_floor").Texture)));
        }
    }
}
