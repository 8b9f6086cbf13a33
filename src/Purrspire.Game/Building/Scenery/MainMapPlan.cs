namespace Purrspire.Game.Building;

/// <summary>Where everything is on the main map, whose root lies at the world's origin.</summary>
public static class MainMapPlan
{
    public const int FloorCount = 4;

    /// <summary>How far above the cats' feet a floor meets its back wall.</summary>
    public const float WallOffset = 0.22f;

    public static Rect PanBox { get; } = new((-6.4f, -11.4f), (6.4f, 17.5f));

    public static Vec2 DefaultFocus => (0, 1.3f);

    /// <summary>The forecourt with the ground floor, then one strip for each upper floor.</summary>
    public static IReadOnlyList<Rect> WalkAreas { get; } =
        [new((-9.6f, -5.3f), (9.6f, FloorY(1) + 0.1f)), Landing(2), Landing(3), Landing(4)];

    /// <summary>The verges on either side of the building, the statue and the stock pot.</summary>
    public static IReadOnlyList<Rect> Obstacles { get; } =
    [
        new((-9.7f, -2.2f), (-4, 0)), new((4, -2.2f), (9.7f, 0)),

        // Up to the verge, so that newcomers pass in front of the statue and are seen.
        new(Plinth + (-1.1f, -0.2f), Plinth + (1.1f, 1.1f)),
        Rect.Around(StockPot + (0, 0.2f), (1.8f, 0.8f)),
    ];

    /// <summary>The spawn line runs past the bus stop, just outside the default view.</summary>
    public static Vec2 SpawnLeft => (-7, -3.8f);

    public static Vec2 SpawnRight => (-5.6f, -3.8f);

    /// <summary>The first customer of all walks in from here.</summary>
    public static Vec2 FirstCustomerStart => (-6, -3.8f);

    /// <summary>Where the first customer stops, to look at the lucky cat.</summary>
    public static Vec2 FirstCustomerSpot => (-1.6f, -3.4f);

    public static Vec2 Exit => (8.5f, -3.8f);

    /// <summary>The foot of the lucky cat's plinth.</summary>
    public static Vec2 Plinth => (-3.6f, -3.35f);

    /// <summary>Where the lucky cat sits, from the plinth's foot.</summary>
    public static Vec2 StatueOffset => (0, 1.18f);

    /// <summary>The middle of the plinth's blank face (170 x 56 pixels), from its foot.</summary>
    public static Vec2 EnergyOffset => (0, 0.58f);

    public static Vec2 StockPot => (3.65f, -2.9f);

    public static Vec2 StoryStart => (9, -3.5f);

    public static Vec2 StorySpot => (0, -2.9f);

    public static IReadOnlyList<Vec2> AdPlaces { get; } = [(1.7f, -3.2f), (-1.6f, -3.2f), (3.8f, -5.2f), (-3.8f, -5.2f)];

    /// <summary>The box cats' layer. The path and its heights are measured from here.</summary>
    public static Vec2 BoxCatOrigin => (0, -6);

    /// <summary>The lowest and the highest start of a box cat's path.</summary>
    public static (float Bottom, float Top) BoxCatHeights => (1.15f, 2.1f);

    public static IReadOnlyList<Vec2> BoxCatPath { get; } =
    [
        (-8.6f, 1.6f), (-6, 1.65f), (-4.2f, 1.5f), (-2.5f, 1.6f), (-0.8f, 1.75f),
        (0.8f, 1.6f), (2.5f, 1.5f), (4.2f, 1.65f), (6, 1.7f), (8.6f, 1.6f),
    ];

    /// <summary>The middle of the roof's blank sign (360 x 64 pixels), from the roof's origin.</summary>
    public static Vec2 RoofSignOffset => (0, -0.69f);

    /// <summary>The height of the cats' feet on a floor; the ground floor is 1.</summary>
    public static float FloorY(int floor) => -0.6f + 3.2f * (floor - 1);

    /// <summary>The roof's origin: 6.93 over two floors.</summary>
    public static Vec2 RoofOver(int floors) => (0, FloorY(floors) + 4.33f);

    public static Vec2 FloorCentre(int floor) => (0, FloorY(floor) + 1.3f);

    private static Rect Landing(int floor) => Rect.Around((0, FloorY(floor)), (7.8f, 0.3f));
}
