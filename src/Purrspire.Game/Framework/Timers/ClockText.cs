namespace Purrspire.Game.Framework;

/// <summary>Seconds as a countdown shows them. The first figure grows past two digits if it has to.</summary>
public static class ClockText
{
    public static string Minutes(int seconds) => $"{seconds / 60:D2}:{seconds % 60:D2}";

    public static string Hours(int seconds) => $"{seconds / 3600:D2}:{Minutes(seconds % 3600)}";
}
