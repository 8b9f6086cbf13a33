namespace Purrspire.Game.Building;

/// <summary>One position of a room. <paramref name="Origin"/> is the middle of the device's foot.</summary>
public sealed record PositionPlan(int Tag, Vec2 Origin, bool IsMachine)
{
    /// <summary>A collector's piles, from its centre, in the order in which they fill.</summary>
    public static IReadOnlyList<Vec2> PileOffsets { get; } = [(0, -0.16f), (-0.32f, 0.06f), (0.32f, 0.06f), (0, 0.3f)];

    public Rect Obstacle => Rect.Around(Origin + (0, 0.2f), IsMachine ? (3, 1) : (2.4f, 0.9f));

    /// <summary>Where a cat stands before it gets on the machine.</summary>
    public Vec2 Trigger => Origin + (0, -0.6f);

    public Vec2 Collector => Origin + (2.05f, -0.5f);

    /// <summary>The look of the position while nothing has been bought for it.</summary>
    public string EmptyPicture => IsMachine ? "spot_machine" : "spot_decoration";
}
