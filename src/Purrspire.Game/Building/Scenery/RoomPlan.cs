namespace Purrspire.Game.Building;

/// <summary>Where everything is in a sport room, in world units from the room's root.</summary>
/// <param name="Positions">In tag order: the machines, then the decorations.</param>
/// <param name="Queues">One for each machine type of the room, in the order of the types.</param>
public sealed record RoomPlan(
    int Id, IReadOnlyList<PositionPlan> Positions, IReadOnlyList<QueuePlan> Queues, IReadOnlyList<Vec2> TalkSpots)
{
    /// <summary>The height at which the back wall meets the floor.</summary>
    public const float WallFoot = 4.2f;

    private const float LeftColumn = -1.75f;
    private const float RightColumn = 2.35f;
    private const float BackRow = 0.2f;
    private const float MiddleRow = -3.4f;
    private const float FrontRow = -7;

    // Lower than a gym's back row, since its cats jump.
    private const float BounceRow = -0.7f;

    private static readonly RoomPlan[] Rooms =
    [
        Gym(1, ["treadmill", "elliptical", "wheel"]),
        Gym(2, ["dumbbell", "barbell", "pulley"]),
        Gym(3, ["boxing", "sword", "archery"]),
        Circus(4), Lounge(5), Lounge(6), Lounge(7),
    ];

    public static Rect PanBox { get; } = new((-6.4f, -11), (6.4f, 9.8f));

    /// <summary>The floor; the positions' obstacles are still to be taken out of it.</summary>
    public static Rect WalkArea { get; } = new((-6.2f, -8.8f), (5.2f, 3.8f));

    /// <summary>Where the camera starts: from here no machine or pile lies under the HUD.</summary>
    public static Vec2 DefaultFocus => (0.1f, -0.2f);

    public static Vec2 Entrance => (-3.8f, 3.55f);

    public static Vec2 MiniGameEntrance => (4.6f, 2.3f);

    /// <summary>All in the aisle behind the back row: between the rows, so tall a cat seems to stand on the machines.</summary>
    public static IReadOnlyList<Vec2> WealthCatPoints { get; } = [(-3.8f, 1.9f), (-0.9f, 2.2f), (0.6f, 1.9f), (3.4f, 2.1f)];

    /// <summary>Where the room's root goes. Hidden rooms keep their colliders, so the maps lie far apart.</summary>
    public Vec2 Origin => (100 * Id, 0);

    public static RoomPlan Of(int roomId) => Rooms[roomId - 1];

    private static RoomPlan Gym(int id, string[] machineOfRow)
    {
        float[] rows = [BackRow, MiddleRow, FrontRow];
        return new(
            id,
            Number(
                [.. rows.SelectMany(y => new Vec2[] { (LeftColumn, y), (RightColumn, y) })],
                [.. machineOfRow.SelectMany(machine => new[] { machine, machine })],
                [(-0.1f, 3.7f), (3.2f, 3.7f)]),
            [.. rows.Select(QueueBeside)],
            TalkSpots: [(-2.1f, 3.2f), (1.55f, 3.1f), (4.3f, 2.2f), (-3.1f, -8.3f)]);
    }

    private static RoomPlan Circus(int id) => new(
        id,
        Number(
            [(LeftColumn, BounceRow), (RightColumn, BounceRow), (LeftColumn, -6)],
            ["trampoline", "trampoline", "trampoline"],
            [(2.7f, -5.4f), (1.7f, 3.6f)]),
        [QueueBeside(BounceRow)],
        TalkSpots: [(-2.3f, 2.9f), (3.9f, 2.7f), (-4.1f, -3.6f), (-4.1f, -6.6f)]);

    private static RoomPlan Lounge(int id) => new(
        id,
        Number([], [], [(1.9f, 2.9f), (-2.6f, -0.9f), (2.7f, -2.1f), (-2.1f, -5.3f)]),
        Queues: [],
        TalkSpots: [(-1.4f, 2.7f), (0.1f, 0.3f), (3.9f, -4.4f), (1, -5.2f)]);

    private static QueuePlan QueueBeside(float row) => new((-3.9f, row - 0.6f), (-0.5f, 1.9f));

    private static PositionPlan[] Number(Vec2[] machines, string[] names, Vec2[] decorations) =>
        [.. machines.Concat(decorations).Select((origin, i) => new PositionPlan(i + 1, origin, names.ElementAtOrDefault(i)))];
}
