namespace Purrspire.Game.Building;

/// <summary>One position of a room. <paramref name="Origin"/> is the middle of the device's foot.</summary>
/// <param name="Machine">The machine that stands here, as its pictures name it; none for a decoration.</param>
public sealed record PositionPlan(int Tag, Vec2 Origin, string? Machine)
{
    /// <summary>A collector's piles, from its centre, in the order in which they fill.</summary>
    public static IReadOnlyList<Vec2> PileOffsets { get; } = [(0, -0.16f), (-0.3f, 0.06f), (0.3f, 0.06f), (0, 0.3f)];

    public bool IsMachine => Machine is not null;

    public Rect Obstacle => Rect.Around(Origin + (0, 0.2f), IsMachine ? (3.9f, 1) : (2.4f, 0.9f));

    /// <summary>Where a cat stands before it gets on the machine.</summary>
    public Vec2 Trigger => Origin + (0, -0.6f);

    public Vec2 Collector => Origin + (2, -0.5f);

    /// <summary>The look of the position while nothing has been bought for it.</summary>
    public string EmptyPicture => IsMachine ? $"empty_{Machine}" : "spot_decoration";
}
