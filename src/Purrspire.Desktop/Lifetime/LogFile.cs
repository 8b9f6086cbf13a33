namespace Purrspire.Desktop;

/// <summary>The log of this run, beside the save. The log of the run before is kept too.</summary>
internal sealed class LogFile
{
    private const int MaxLines = 5000;

    private int _lines;

    public LogFile(string folder)
    {
        FullPath = Path.Combine(folder, "purrspire.log");
        if (File.Exists(FullPath))
            Attempt(() => File.Move(FullPath, Path.Combine(folder, "purrspire.previous.log"), overwrite: true));
    }

    public string FullPath { get; }

    /// <summary>The last line reached the file, which the player can then be pointed to.</summary>
    public bool IsWritten { get; private set; } = true;

    /// <summary>Adds a line; false when something that repeats every frame has already filled the log.</summary>
    public bool Write(string line)
    {
        if (_lines == MaxLines)
            return false;
        _lines++;
        Append(line);
        return true;
    }

    /// <summary>False when the file could not be written.</summary>
    public bool WriteCrash(Exception error) => Append($"Unhandled error: {error}");

    private bool Append(string line) => IsWritten =
        Attempt(() => File.AppendAllText(FullPath, FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}\n")));

    // A full disk is one of the things that get logged; failing to log it must not end the game.
    private static bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
