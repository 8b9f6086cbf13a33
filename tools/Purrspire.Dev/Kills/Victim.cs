using System.Diagnostics;

namespace Purrspire.Dev;

/// <summary>The real executable on one save folder. Each run carries on from what the last kill left.</summary>
internal sealed class Victim
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(10);

    private readonly string _folder;
    private PreparedSave _last;

    public Victim(string folder, PreparedSave save)
    {
        (_folder, _last) = (folder, save);
        using var medium = OpenFolder();
        medium.Save(save.Values);
    }

    private string LogPath => Path.Combine(_folder, "purrspire.log");

    private bool IsReady => File.Exists(LogPath) && File.ReadAllText(LogPath).Contains("Ready to play.");

    private DateTime LastWrite =>
        Directory.GetFiles(_folder, "save*.json").Select(File.GetLastWriteTimeUtc).DefaultIfEmpty().Max();

    public Kill KillAfter(TimeSpan life)
    {
        File.Delete(LogPath);
        using var process = Launch();
        var age = Stopwatch.StartNew();
        DateTime? readyAt = null;
        while (age.Elapsed < life && !process.WaitForExit(PollInterval))
            readyAt ??= IsReady ? DateTime.UtcNow : null;
        if (process.HasExited)
            return new Kill(age.Elapsed, null, $"the game ended by itself with code {process.ExitCode}");

        process.Kill();
        var killedAt = DateTime.UtcNow;
        process.WaitForExit();

        // Real time, which is never less than the play: a slow machine drops frames, and an unchanged save is not written.
        var lost = killedAt - (LastWrite > readyAt ? LastWrite : readyAt);
        return new Kill(life, lost?.TotalSeconds, FindFault());
    }

    private Process Launch() => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--save-dir", _folder])
        {
            // A crash is counted from its log; a message box would wait for a click that no one gives.
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy", ["PURRSPIRE_STDERR_ONLY"] = "1" },
        })!;

    private string? FindFault()
    {
        string? fault = null;
        new Stage(new ManualClock(DateTime.Now), 0).Logged += (_, message) => fault = message;
        using var medium = OpenFolder();
        var before = _last;
        _last = Saves.Holding(medium.Load());
        if (before.Values.Keys.FirstOrDefault(key => !_last.Values.ContainsKey(key)) is { } lostKey)
            return $"{lostKey} is gone";

        try
        {
            using var game = TestGame.Start(_last, new RunOptions { Now = DateTime.Now }).Wait(1);
            return fault;
        }
        catch (DriverException error)
        {
            return error.Message;
        }
    }

    private SaveFolder OpenFolder() => SaveFolder.TryOpen(_folder) ?? throw new IOException($"{_folder} is still locked.");
}
