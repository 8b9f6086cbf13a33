namespace Purrspire.Game;

/// <summary>What whoever runs the game gives it, beyond a stage with art, tables and fonts.</summary>
public sealed record GameSetup(ISaveMedium Save, IVekSdkManger Host)
{
    /// <summary>Chooses the language until the player does: "en-GB", "zh_CN.UTF-8", "zh-Hant".</summary>
    public string SystemLocale { get; init; } = "en";

    /// <summary>
    /// The log that tells why the game could not save, for the warning to point to; it answers null while the log itself
    /// cannot be written.
    /// </summary>
    public Func<string?>? LogPath { get; init; }

    /// <summary>Starts straight in the main scene, which then sets everything up within one frame.</summary>
    public bool SkipLoader { get; init; }
}
