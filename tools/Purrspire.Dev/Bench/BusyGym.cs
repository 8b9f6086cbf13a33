namespace Purrspire.Dev;

/// <summary>A fully built gym that is kept at a number of customers: whoever leaves is replaced.</summary>
internal sealed class BusyGym : IDisposable
{
    private const int TopRank = 5;

    /// <summary>Long enough for the first arrivals to have spread over all rooms, and some to have left.</summary>
    private const float FillSeconds = 120;

    /// <summary>Newcomers are spread out, and counting the crowd need not weigh on every frame.</summary>
    private const int FramesPerCount = 10;

    private readonly TestGame _game;
    private readonly int _customers;

    public BusyGym(int customers, IScreen? screen)
    {
        _customers = customers;
        _game = TestGame.Start(Saves.AfterTutorial.WithWholeGym(TopRank), new RunOptions { Screen = screen });
        Play(FillSeconds);
    }

    public string View => ShowCameraMgr.Inst.IsShowingMainMap ? "main map" : $"room {ShowCameraMgr.Inst.m_nCurShowCameraId}";

    public void Step()
    {
        if (_game.Stage.Frame % FramesPerCount == 0 && _game.CustomerCount() < _customers)
            _game.Invite(1);
        _game.Step();
    }

    public void Play(float seconds)
    {
        for (var frame = 0; frame < seconds / Time.FrameSeconds; frame++)
            Step();
    }

    public DrawList StepAndDraw()
    {
        Step();
        return _game.Draw();
    }

    /// <summary>Turns to the map that has the most to draw, zoomed all the way out.</summary>
    public void ShowBusiestView() => Show(MainMapBuildMgr.Inst.m_pSportRoomIds.Prepend(0).MaxBy(roomId =>
    {
        Show(roomId);
        return _game.Draw().Vertices.Length;
    }));

    public void Dispose() => _game.Dispose();

    private void Show(int roomId)
    {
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
