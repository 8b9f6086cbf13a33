namespace Purrspire.Driver;

/// <summary>The game did not do, or did not allow, what the driver was told to expect of it.</summary>
public sealed class DriverException(string message) : Exception(message);
