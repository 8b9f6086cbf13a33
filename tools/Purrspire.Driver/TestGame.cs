using System.Runtime.CompilerServices;

namespace Purrspire.Driver;

/// <summary>
/// The real game with no window, on a hand-driven clock. It becomes the current stage of the thread that drives it, so
/// managers can be asked directly, and games on other threads are none of its business.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private const float StartSeconds = 30;

    /// <summary>Enough for a list to look again for what stands still, when it last found too little of it.</summary>
    private const int StillDraws = 8;

    private readonly RunOptions _options;
    private readonly List<string> _expectedErrors;
    private readonly List<string> _unexpectedErrors = [];
    private readonly DrawList _list = new();

    private TestGame(PreparedSave save, RunOptions options)
    {
        _options = options;
        _expectedErrors = [.. options.ExpectedErrors];
        Clock = new ManualClock(options.Now);
        Save.Save(save.Values);
        Launch();
    }

    /// <summary>The present run; a restart replaces it.</summary>
    public Stage Stage { get; private set; } = null!;

    public ManualClock Clock { get; }

    /// <summary>What has been flushed. It outlives restarts, as do the host and the log.</summary>
    public MemorySave Save { get; } = new();

    public ScriptedHost Host { get; } = new();
    public List<(LogLevel Level, string Message)> Log { get; } = [];
    public IEnumerable<string> Errors => Log.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);
    public Mixer Audio => Stage.Service<Mixer>();

    /// <summary>The names of the clips played so far.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Starts on the save, by default <see cref="Saves.AfterTutorial"/>, and runs until the game is playable.</summary>
    public static TestGame Start(PreparedSave? save = null, RunOptions? options = null) =>
        new(save ?? Saves.AfterTutorial, options ?? new RunOptions());

    /// <summary>From now on, error lines that hold this text do not fail the run.</summary>
    public TestGame ExpectError(string text)
    {
        _expectedErrors.Add(text);
        return this;
    }

    public TestGame Step(int frames = 1)
    {
        if (Stage.IsPaused)
            throw new DriverException("The game is paused.");
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(Time.FrameSeconds));
            Stage.Step();
            FailOnLoggedErrors();
        }

        return this;
    }

    public TestGame Wait(float seconds) => Step((int)MathF.Round(seconds / Time.FrameSeconds));

    public TestGame WaitUntil(
        Func<bool> condition, float seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Await(() => condition() ? null : $"Not so: {what}", seconds);

    /// <summary>Minimises the window, and restores it after a while.</summary>
    public TestGame Pause(TimeSpan span)
    {
        Stage.Pause();
        Clock.Advance(span);
        Stage.Resume();
        return Step();
    }

    /// <summary>Closes the window. <see cref="Save"/> then holds what the game left behind.</summary>
    public void Quit()
    {
        Stage.Quit();
        FailOnLoggedErrors();
    }

    /// <summary>Quits, or with <paramref name="killed"/> just stops dead, and starts again on the same save.</summary>
    public TestGame Restart(TimeSpan after = default, bool killed = false)
    {
        if (!killed)
            Quit();
        Clock.Advance(after);
        Launch();
        return this;
    }

    /// <summary>The picture of this moment, as the renderer would get it.</summary>
    public DrawList Draw()
    {
        Stage.Draw(_list);
        return _list;
    }

    /// <summary>
    /// The moment as a window shows it once it stands still: over the picture that the renderer keeps of what does not move,
    /// which the list finds only when it has drawn the moment more than once.
    /// </summary>
    public void Screenshot(string path)
    {
        var screen = _options.Screen ?? throw new DriverException("A screenshot needs a run with a screen.");
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var list = Draw();
        for (var draw = 0; draw < StillDraws && list.StillBatches == 0; draw++)
            list = Draw();
        File.WriteAllBytes(path, screen.CapturePng(list));
    }

    public void Dispose() => FailOnLoggedErrors();

    private void Launch()
    {
        Stage = new Stage(Clock, _options.Seed);
        Stage.Logged += OnLogged;
        Audio.Started += clip => Sounds.Add(clip.Name);
        Fonts.Current.Source = _options.Screen?.Glyphs ?? Fonts.Current.Source;
        _options.BeforeStart?.Invoke();

        var setup = new GameSetup(Save, _options.DesktopHost ? new VekSdkManger(analyticsPath: null) : Host);
        GameApp.Start(Stage, setup with { SystemLocale = _options.SystemLocale, SkipLoader = !_options.ThroughLoader });
        if (_options.WaitUntilPlayable)
            WaitUntil(() => GameMgr.Inst.pGameIsStart, StartSeconds);
    }

    /// <summary>Steps until there is no obstacle left to name, and fails with the last one when the time is up.</summary>
    private TestGame Await(Func<string?> obstacle, float seconds)
    {
        Stage.MakeCurrent();
        var deadline = Stage.Elapsed + seconds;
        while (obstacle() is { } reason)
        {
            if (Stage.Elapsed >= deadline)
                throw new DriverException($"{reason} (waited {seconds} s)");
            Step();
        }

        return this;
    }

    private void OnLogged(LogLevel level, string message)
    {
        Log.Add((level, message));
        if (level == LogLevel.Error && !_expectedErrors.Exists(message.Contains))
            _unexpectedErrors.Add(message);
    }

    private void FailOnLoggedErrors()
    {
        if (_unexpectedErrors.Count == 0)
            return;
        var errors = string.Join('\n', _unexpectedErrors);
        _unexpectedErrors.Clear();
        throw new DriverException($"The game logged an error: {errors}");
    }
}
