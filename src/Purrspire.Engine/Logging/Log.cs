namespace Purrspire.Engine;

/// <summary>Writes to the current stage's log; whoever runs the stage listens at <see cref="Stage.Logged"/>.</summary>
public static class Log
{
    public static void Info(string message) => Stage.Current.Write(LogLevel.Info, message);
    public static void Warning(string message) => Stage.Current.Write(LogLevel.Warning, message);
    public static void Error(string message) => Stage.Current.Write(LogLevel.Error, message);
}
