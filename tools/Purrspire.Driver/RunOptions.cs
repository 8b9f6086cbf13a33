namespace Purrspire.Driver;

/// <summary>How a <see cref="TestGame"/> is started, and restarted.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>A Wednesday morning, well away from the turn of a day, a week or a month.</summary>
    public DateTime Now { get; init; } = new(2030, 3, 13, 10, 0, 0);

    public string SystemLocale { get; init; } = "en";

    /// <summary>
    /// Goes through the first scene and its bar, as a player does. When off, the main scene starts the game directly, which
    /// makes the timers before the last data steps.
    /// </summary>
    public bool ThroughLoader { get; init; } = true;

    /// <summary>When off, the game is handed over before its first frame.</summary>
    public bool WaitUntilPlayable { get; init; } = true;

    /// <summary>Uses the desktop's video and purchase dialogs instead of <see cref="TestGame.Host"/>.</summary>
    public bool DesktopHost { get; init; }

    /// <summary>Runs on each new stage before the game starts: the place to substitute a table.</summary>
    public Action? BeforeStart { get; init; }

    /// <summary>Pieces of the error lines that this run may log.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];

    public IScreen? Screen { get; init; }
}
