using System.Diagnostics;

namespace Purrspire.Desktop;

/// <summary>Runs a started game in its window until the player, the game or the system ends it.</summary>
internal sealed class GameLoop(Stage stage, ManualClock clock, GameWindow window)
{
    private static readonly TimeSpan MinimizedNap = TimeSpan.FromMilliseconds(50);

    private readonly Pacer _pacer = new(stage, clock);

    // The game plays on at its own rate; only the drawing is spared while nobody looks: hidden by other windows, or
    // unmapped by the desktop.
    private readonly DrawGate _gate = new(() => window.IsOccluded || window.IsUnmapped);
    private readonly EventPump _events = new(window, stage.Service<InputQueue>());
    private readonly DrawList _list = new();
    private long _lastTick = Stopwatch.GetTimestamp();
    private bool _wasPlayable;

    /// <summary>
    /// An error passes straight through and skips the quit path, which would save a half-changed game. A signal ends the
    /// game at once; closing the window first asks the game, which may want to ask the player.
    /// </summary>
    public void Run()
    {
        using var signals = new QuitSignals();
        using var audio = new AudioDevice(stage.Service<Mixer>());
        while (!signals.Received && !stage.QuitRequested)
        {
            _events.Pump();
            if (_events.CloseRequested && GameApp.MayClose(stage))
                break;

            _events.CloseRequested = false;
            if (window.IsMinimized)
            {
                stage.Pause();
                Thread.Sleep(MinimizedNap);
                continue;
            }

            Tick();
            audio.Feed();
        }

        stage.Quit();
    }

    private void Tick()
    {
        var now = Stopwatch.GetTimestamp();
        var frames = _pacer.Advance(Stopwatch.GetElapsedTime(_lastTick, now), DateTime.Now);
        _lastTick = now;
        if (frames == 0)
        {
            SDL_DelayNS((ulong)_pacer.UntilNextFrame.TotalNanoseconds);
            return;
        }

        if (!_wasPlayable && GameMgr.Inst.pGameIsStart)
        {
            _wasPlayable = true;
            Log.Info("Ready to play.");
        }

        if (!_gate.Draws(Stopwatch.GetElapsedTime(0, now), window.HasFocus))
            return;

        stage.Draw(_list);
        window.Renderer.Draw(_list);
        window.Renderer.Present();
    }
}
