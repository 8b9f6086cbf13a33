namespace Purrspire.Game.Building;

/// <summary>The directions in which a cat can look.</summary>
public static class Facing
{
    public const int Keep = 0;
    public const int Right = 1;
    public const int Left = 2;
}
