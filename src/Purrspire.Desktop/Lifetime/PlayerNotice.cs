namespace Purrspire.Desktop;

/// <summary>
/// Tells the player why the game cannot start or go on: on stderr, and in a message box as well, since a game started
/// from a desktop menu has no terminal to be read in. Where there is no display, stderr alone.
/// </summary>
internal static class PlayerNotice
{
    /// <summary>Set to 1, the notice goes to stderr alone: for tests, which no one is there to close a box for.</summary>
    public const string StderrOnly = "PURRSPIRE_STDERR_ONLY";

    public static unsafe void Show(string message)
    {
        Console.Error.WriteLine(message);
        if (Environment.GetEnvironmentVariable(StderrOnly) != "1" && HasDisplay())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, Wrapped(message), null);
    }

    // Some systems' boxes do not wrap, and a path makes a long line.
    private static string Wrapped(string message, int width = 64) => string.Join('\n', message.Split('\n').Select(line =>
    {
        var lines = new List<string> { "" };
        foreach (var word in line.Split(' '))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + word.Length >= width)
                lines.Add("");
            lines[^1] = lines[^1].Length == 0 ? word : $"{lines[^1]} {word}";
        }

        return string.Join('\n', lines);
    }));

    private static bool HasDisplay() => !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
}
