namespace Purrspire.Game.Building;

/// <summary>A sport room's pictures: all but its devices, gold and cats.</summary>
public static class RoomScenery
{
    // The camera centres on a device whatever the pan box says, so the surfaces reach well beyond it.
    private const float LeftEdge = -10.8f;
    private const float TileSize = 2.4f;
    private const int TilesAcross = 9;
    private const int SpaId = 6;

    /// <summary>All that a room draws lies in this box.</summary>
    public static Rect Bounds => RoomPlan.PanBox.Grow((5, 10));

    /// <summary>Goes first under the room's root.</summary>
    public static Node Build(RoomPlan plan)
    {
        var dressing = RoomDressing.Of(plan.Id);
        var doorX = RoomPlan.Entrance.X;
        Prop[] flat =
        [
            .. dressing.Hanging,
            .. dressing.Lying,
            new(new DoorPlan(plan.Id).Picture, doorX, RoomPlan.WallFoot, 1.3f),
            new("room_exit_sign", doorX, RoomPlan.WallFoot + 2.95f),
            new("room_doormat", doorX, RoomPlan.WallFoot - 0.45f),
        ];
        return new Node("Scenery", Ceiling(plan), Surface($"room{plan.Id}_floor", 10), Surface($"room{plan.Id}_wall", 1))
            .AddRange(flat.Select(prop => prop.Flat()))
            .AddRange(plan.Id == SpaId ? [Bubbles()] : [])
            .AddRange(plan.Positions.Where(position => HasMat(plan, position)).Select(position => Mat(plan, position)))
            .AddRange(plan.Queues.SelectMany(QueueMarks))
            .AddRange(dressing.Standing.Select(prop => prop.Upright()));
    }

    private static Node Ceiling(RoomPlan plan) => Sprite.Create($"room{plan.Id}_ceiling").At(LeftEdge, 10).Scaled(68, 24);

    // They start at the painted water, and leave the widest view at the top.
    private static Node Bubbles() => new Node("Bubbles")
        .AddRange(Enumerable.Range(0, 6).Select(i => new Prop("room6_bubbles", i * 4.1f % 9 - 2, 5 + i * 1.7f).Flat()))
        .With(new SportRoomBg(bottom: 5, top: 15.2f) { m_fMoveSpeed = 0.4f });

    private static Node Surface(string picture, int rows) =>
        new Prop(picture, LeftEdge, RoomPlan.WallFoot).Tiled((TileSize, TileSize), TilesAcross, rows);

    private static IEnumerable<Node> QueueMarks(QueuePlan queue) =>
        new[] { queue.Head, queue.Head + queue.Tail / 2, queue.End }.Select(place => Sprite.Create("room_queue_mark").At(place));

    // Where there are machines, the decorations stand on the bare floor.
    private static bool HasMat(RoomPlan plan, PositionPlan position) => position.IsMachine || plan.Queues.Count == 0;

    private static Node Mat(RoomPlan plan, PositionPlan position) =>
        Sprite.Create($"room{plan.Id}_mat").At(position.Origin + (0, 0.1f)).Scaled(position.IsMachine ? 1.15f : 1.3f, 1);
}
