namespace Purrspire.Desktop;

/// <summary>Tells the player that the game has failed, and where the details are.</summary>
internal static class CrashReport
{
    public static void Show(Exception error, LogFile log)
    {
        var details = log.WriteCrash(error) ? $"The details are in {log.FullPath}" : error.ToString();
        PlayerNotice.Show($"Purrspire has to close. Your last save is unharmed.\n\n{error.Message}\n\n{details}");
    }
}
