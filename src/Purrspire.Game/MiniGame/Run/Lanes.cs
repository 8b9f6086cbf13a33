namespace Purrspire.Game.MiniGame;

/// <summary>The heights of the three lanes, which are numbered from the top.</summary>
public readonly record struct Lanes(float TopY, float CenterY, float BottomY)
{
    public const int Top = 1;
    public const int Center = 2;
    public const int Bottom = 3;

    public static IReadOnlyList<int> All { get; } = [Top, Center, Bottom];

    public float this[int lane] => lane switch { Top => TopY, Center => CenterY, _ => BottomY };
}
