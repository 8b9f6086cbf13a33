using System.Diagnostics;

namespace Purrspire.Dev;

/// <summary>
/// Each room entered for the first time at 1080 x 1920, through a tap on its door or on the buy button of one of its
/// machines as a player's finger gives it: the longest frame from the press until the room has stood a while.
/// </summary>
internal static class RoomEntryBench
{
    private const string DeviceInfo = "RoomDeviceInfoForm";

    /// <summary>A quick tap holds the finger down about a tenth of a second.</summary>
    private const int PressFrames = 6;

    private const int AfterFrames = 60;
    private const int SettleFrames = 30;
    private const float WarmUpSeconds = 3;

    /// <param name="foresee">Whether the renderer hears of a room when its door is pressed, as in the game.</param>
    /// <param name="byPurchase">
    /// Whether to go in by buying the next rank of the room's first machine in its window, opened on the map, rather than
    /// through the door.
    /// </param>
    public static Figure Measure(bool foresee = true, Action<string>? tell = null, bool byPurchase = false)
    {
        using var display = new OffscreenDisplay(1);
        var options = new RunOptions
        {
            Screen = display,
            BeforeStart = foresee ? () => Stage.Current.Provide<IArtForecast>(display.Renderer) : null,
        };
        using var game = TestGame.Start(Saves.AfterTutorial.WithWholeGym().WithGold(1_000_000_000_000_000), options);
        var frames = new Frames(game, display);
        frames.Draw(WarmUpSeconds / Time.FrameSeconds);
        var worst = 0.0;
        foreach (var roomId in MainMapBuildMgr.Inst.m_pSportRoomIds)
        {
            BackToMap(game);
            var button = $"SportRoomDoor{roomId}";
            if (byPurchase)
            {
                UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.RoomDeviceInfo, SaveText.Of(RoomSaves.DeviceId(roomId, 1, 2)));
                button = $"{DeviceInfo}/BtnBuy";
            }

            game.Reveal(button);
            frames.Draw(SettleFrames);
            var settled = frames.Draw(SettleFrames);

            var point = game.PointOn(button);
            var onDemand = display.Renderer.PagesLoadedOnDemand;
            game.Input.Press(point);
            var entry = frames.Draw(PressFrames);
            game.Input.Release(point);
            entry = Math.Max(entry, frames.Draw(AfterFrames));
            if (!ShowCameraMgr.Inst.IsShowingRoom(roomId))
                throw new DriverException($"The tap on {button} did not enter room {roomId}.");

            onDemand = display.Renderer.PagesLoadedOnDemand - onDemand;
            var again = Reenter(game, frames, roomId);
            tell?.Invoke($"room {roomId}: first entry {entry:0.0} ms ({onDemand} pages loaded when drawn), again {again:0.0} ms,"
                + $" on the map {settled:0.0} ms");
            worst = Math.Max(worst, entry);
        }

        return new Figure("room_entry_ms", worst);
    }

    /// <summary>The longest frame of the same entry once the room's art is on the card.</summary>
    private static double Reenter(TestGame game, Frames frames, int roomId)
    {
        BackToMap(game);
        frames.Draw(SettleFrames);
        SportRoomMapMgr.Inst.GoToRoom(roomId);
        return frames.Draw(AfterFrames);
    }

    private static void BackToMap(TestGame game)
    {
        game.Stage.MakeCurrent();
        ShowCameraMgr.Inst.ChangeCurShowCamera(ShowCameraType.MainMap, ShowCameraMgr.MainMapId);
        UIMgr.Inst.ChangeCurShowUI(ShowUIType.MainMapAndSportRoomUI, UIMgr.MainMapUIId);
        if (CmvCamMgr.Inst.pActiveCmvCam is { } camera)
            camera.SetOrthographicSize(camera.fMaxSize);
    }

    /// <summary>Steps and shows frames as the window does, and gives the longest in milliseconds.</summary>
    private sealed class Frames(TestGame game, OffscreenDisplay display)
    {
        public double Draw(float count)
        {
            var longest = 0.0;
            for (var frame = 0; frame < count; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                game.Step();
                display.Show(game.Draw());
                longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            return longest;
        }
    }
}
