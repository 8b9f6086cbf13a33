/*
 * Claims the save folder, plays the game in a window, and turns the outcome into an exit code. Run
 * holds the folder until play and any crash report are over. A StartupException passes through
 * PlayOrReport to Run for a plain notice; other errors in play become crash reports.
 */
namespace Purrspire.Desktop;

/// <summary>One run of the game on the desktop, from claiming the save folder to the exit code.</summary>
internal static class DesktopApp
{
    private const int Failed = 1;

    /// <summary>
    /// DoNotVerify gives the path even when the system's folder does not exist yet.
    /// </summary>
    public static string DefaultSaveFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    public static int Run(string folder)
    {
        HeapTuning.MapLargeBlocks();
        try
        {
            using var save = Claim(folder);
            return PlayOrReport(save, Path.GetFullPath(folder));
        }
        catch (StartupException error)
        {
            PlayerNotice.Show(error.Message);
            return Failed;
        }
    }

    private static SaveFolder Claim(string folder)
    {
        try
        {
            // The filter below lets this StartupException through, so its message is not wrapped
            // in the other.
            return SaveFolder.TryOpen(folder) ?? throw new StartupException(
                $"Purrspire is already running on {folder}. Close it first, or choose another folder with --save-dir.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Cannot save to \"{folder}\". Choose another folder with --save-dir. ({error.Message})");
        }
    }

    private static int PlayOrReport(SaveFolder save, string folder)
    {
        // Only after the claim: the constructor renames the last log, which a second run must not
        // do to a running game's.
        var log = new LogFile(folder);
        try
        {
            Play(save, folder, log);
            return 0;
        }
        catch (Exception error) when (error is not StartupException)
        {
            // Play's window is disposed of by now, so the notice does not appear over a frozen
            // game.
            CrashReport.Show(error, log);
            return Failed;
        }
    }

    private static void Play(SaveFolder save, string folder, LogFile log)
    {
        var clock = new ManualClock(DateTime.Now);
        var stage = new Stage(clock, Random.Shared.Next());
        stage.Logged += (level, message) =>
        {
            // Once the log is full, Write gives false, which quiets stderr too.
            if (log.Write($"{level}: {message}") && level != LogLevel.Info)
                Console.Error.WriteLine(message);
        };

        using var window = GameWindow.Open();
        window.SetIcon(Art.Picture("window_icon"));
        // Fonts and the forecast are in place before the game starts.
        Fonts.Current.Source = window.Renderer.Glyphs;
        stage.Provide<IArtForecast>(window.Renderer);

        var host = new VekSdkManger(Path.Combine(folder, "analytics.jsonl"));
        GameApp.Start(stage, new GameSetup(save, host) { SystemLocale = SystemLocale(), LogPath = () => log.IsWritten ? log.FullPath : null });
        new GameLoop(stage, clock, window).Run();
    }

    private static string SystemLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return "en";
        unsafe
        {
            return $"{PtrToStringUTF8(locales[0].language)}-{PtrToStringUTF8(locales[0].country)}";
        }
    }
}
