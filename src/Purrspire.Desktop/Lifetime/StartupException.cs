namespace Purrspire.Desktop;

/// <summary>Something about this machine keeps the game from starting. The message tells the player what to do.</summary>
public sealed class StartupException(string message) : Exception(message);
