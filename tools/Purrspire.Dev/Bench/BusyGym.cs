namespace Purrspire.Dev;

/// <summary>A fully built gym that is kept at a number of customers: whoever leaves is replaced.</summary>
public sealed class BusyGym : IDisposable
{
    private const int TopRank = 5;

    /// <summary>Long enough for the first arrivals to have spread over all rooms, and some to have left.</summary>
    private const float FillSeconds = 120;

    /// <summary>Newcomers are spread out, and counting the crowd need not weigh on every frame.</summary>
    private const int FramesPerCount = 10;

    private readonly int _customers;

    public BusyGym(int customers, IScreen? screen)
    {
        _customers = customers;
        Game = TestGame.Start(Saves.AfterTutorial.WithWholeGym(TopRank), new RunOptions { Screen = screen });
        Play(FillSeconds);
    }

    public TestGame Game { get; }

    public void Step()
    {
        Game.Stage.MakeCurrent();
        if (Game.Stage.Frame % FramesPerCount == 0 && Game.CustomerCount() < _customers)
            Game.Invite(1);
        Game.Step();
    }

    public void Play(float seconds)
    {
        for (var frame = 0; frame < seconds / Time.FrameSeconds; frame++)
            Step();
    }

    public DrawList StepAndDraw()
    {
        Step();
        return Game.Draw();
    }

    /// <summary>Turns to the room that has the most to draw, zoomed all the way out, and names it.</summary>
    public string ShowBusiestRoom()
    {
        var busiest = MainMapBuildMgr.Inst.m_pSportRoomIds.MaxBy(roomId =>
        {
            Show(roomId);
            return Game.Draw().Vertices.Length;
        });
        Show(busiest);
        return $"room {busiest}";
    }

    /// <summary>Turns to the main map, zoomed all the way out, with no window open.</summary>
    public void ShowMainMap() => Show(0);

    public void Dispose() => Game.Dispose();

    private void Show(int roomId)
    {
        Game.Stage.MakeCurrent();
        if (roomId > 0)
        {
            SportRoomMapMgr.Inst.GoToRoom(roomId);
        }
        else
        {
            ShowCameraMgr.Inst.ChangeCurShowCamera(ShowCameraType.MainMap, ShowCameraMgr.MainMapId);
            UIMgr.Inst.ChangeCurShowUI(ShowUIType.MainMapAndSportRoomUI, UIMgr.MainMapUIId);
        }

        if (CmvCamMgr.Inst.pActiveCmvCam is { } camera)
            camera.SetOrthographicSize(camera.fMaxSize);
        Play(1);
    }
}
