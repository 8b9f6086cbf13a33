namespace Purrspire.Game.Framework;

/// <summary>Holds the main map's camera size for the logo window.</summary>
public sealed class LogoData : Component
{
    public float f_LogoCamvSize { get; init; } = 5;
}
