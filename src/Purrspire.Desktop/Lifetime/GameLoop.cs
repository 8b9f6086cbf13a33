using System.Diagnostics;

namespace Purrspire.Desktop;

/// <summary>Runs a started game in its window until the player, the game or the system ends it.</summary>
internal sealed class GameLoop(Stage stage, ManualClock clock, GameWindow window)
{
    private static readonly TimeSpan MinimizedNap = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// The least time between two frames drawn while the window has no focus: 30 a second, with room for a display's
    /// refresh to come a little early.
    /// </summary>
    private static readonly TimeSpan UnfocusedInterval = TimeSpan.FromSeconds(1 / 30.0) - TimeSpan.FromMilliseconds(2);

    private readonly Pacer _pacer = new(stage, clock);
    private readonly EventPump _events = new(window, stage.Service<InputQueue>());
    private readonly DrawList _list = new();
    private long _lastTick = Stopwatch.GetTimestamp();
    private long _lastDrawn;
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

        // The game plays on at its own rate; only the drawing is spared while nobody looks: hidden by other windows, or
        // unmapped by the desktop. A window that has the keyboard is in front of the player, whatever a stale word from the
        // system still says, and must not stay blank there.
        if (!window.HasFocus
            && (Stopwatch.GetElapsedTime(_lastDrawn, now) < UnfocusedInterval || window.IsOccluded || window.IsUnmapped))
            return;

        _lastDrawn = now;
        stage.Draw(_list);
        window.Renderer.Draw(_list);
        window.Renderer.Present();
    }
}
