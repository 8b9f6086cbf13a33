namespace Purrspire.Game.Tests.Building;

/// <summary>Every way into a room lets the renderer hear of the room before it is shown, as a press on its door does.</summary>
public sealed class RoomForesightTests
{
    private const int PressFrames = 6;
    private const float JourneySeconds = 1.5f;
    private const string DeviceInfo = "RoomDeviceInfoForm";

    private static PreparedSave Rich => HintPlay.Gym.WithGold(1_000_000_000);

    public static TheoryData<string> Buttons => ["task", "task panel", "mood task", "build row", "device info", "quick buy", "gold"];

    [Theory]
    [MemberData(nameof(Buttons))]
    public void AButtonThatLeadsIntoARoomForeseesItWhileThePlayersFingerIsDown(string way)
    {
        var (save, from, button) = way switch
        {
            "task" => (HintPlay.Gym.WithOpenTask(TaskTypeEnum.DeviceUnlock), 0, "TaskForm/BtnGoto"),
            "task panel" => (HintPlay.Gym.WithOpenTask(TaskTypeEnum.DeviceUnlock), 0, "ObjTaskInfo/BtnTaskInfo"),
            "mood task" => (HintPlay.Gym.WithOpenTask(TaskTypeEnum.PlayerMood), 0, "TaskForm/BtnGoto"),
            "build row" => (Rich, 3, "RoomBuildForm"),
            "device info" => (Rich, 3, $"{DeviceInfo}/BtnBuy"),
            "quick buy" => (Rich, 3, "BtnRoomDeviceUnlock"),
            _ => (HintPlay.Gym, 0, "GetGoldPathForm/BtnGoTo"),
        };
        using var game = TestGame.Start(save);
        if (from > 0)
            game.InRoom(from);
        var forecast = Watch(game);
        switch (way)
        {
            case "task" or "mood task":
                game.Tap("BtnTask").Wait(1);
                break;
            case "build row":
                UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.RoomMapBuild, "1,2,0");
                game.WaitFor(button, 1).Wait(1);
                break;
            case "device info":
                UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.RoomDeviceInfo, SaveText.Of(RoomSaves.DeviceId(1, 2, 1)));
                game.WaitFor(DeviceInfo, 1).Wait(1);
                break;
            case "gold":
                game.Pile(3, 1, 1_000_000);
                UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.GetGoldPath, SaveText.Fields(100, 10));
                game.Wait(1);
                break;
        }

        var point = way == "build row"
            ? game.PointOn(game.Find<RoomBuildForm>(button).GetDeviceTypeItem(1, 2)!.m_pBtnUnlock)
            : game.PointOn(button);
        game.Input.Press(point);
        game.Step(PressFrames);
        var entered = forecast.Rooms.LastOrDefault();
        Assert.True(entered > 0, $"Pressing {button} foresaw no room.");
        Assert.Equal(from, RoomShown);

        game.Input.Release(point);
        game.Wait(JourneySeconds);
        Assert.Equal(entered, RoomShown);
        Assert.Single(forecast.Rooms);
    }

    [Fact]
    public void TheTutorialForeseesTheRoomThatItZoomsInTo()
    {
        using var game = TestGame.Start(Saves.New).FollowGuideTo(1016);
        var forecast = Watch(game);
        game.FollowGuideTo(1017);
        Assert.Equal([1], forecast.Rooms);
        Assert.Equal(0, RoomShown);
        game.FollowGuideTo(1018);
        Assert.Equal(1, RoomShown);
    }

    [Fact]
    public void LeavingTheRunForeseesTheRoomItCameFromWhileItsWindowCloses()
    {
        using var game = TestGame.Start(HintPlay.Gym).InRoom(3).Tap("BtnMiniRun").WaitFor("MiniGameStartForm", 1).Wait(1);
        var forecast = Watch(game);
        game.Tap("MiniGameStartForm/BtnBack");
        Assert.Equal([3], forecast.Rooms);
        Assert.NotEqual(3, RoomShown);
        game.WaitUntilGone("MiniGameStartForm").Wait(0.5f);
        Assert.Equal(3, RoomShown);
    }

    private static int RoomShown => ShowCameraMgr.Inst.IsShowingAnyRoom ? ShowCameraMgr.Inst.m_nCurShowCameraId : 0;

    private static Forecast Watch(TestGame game)
    {
        var forecast = new Forecast();
        game.Stage.Provide<IArtForecast>(forecast);
        return forecast;
    }

    /// <summary>The rooms whose floors were foreseen, in order.</summary>
    private sealed class Forecast : IArtForecast
    {
        public List<int> Rooms { get; } = [];

        public void Expect(DrawList list)
        {
            var pages = list.Batches.ToArray().Select(batch => batch.Texture).OfType<AtlasPage>().ToHashSet();
            Rooms.AddRange(MainMapBuildMgr.Inst.m_pSportRoomIds
                .Where(roomId => pages.Contains((AtlasPage)Art.Picture($"room{roomId}_floor").Texture)));
        }
    }
}
