namespace Purrspire.Game.Building;

/// <summary>A room's door on the main map. Two doors share a floor, the odd one left of the lift.</summary>
public readonly record struct DoorPlan(int RoomId)
{
    /// <summary>The door's outline, from its origin.</summary>
    public static Rect TapBox { get; } = new((-0.85f, 0), (0.85f, 2));

    /// <summary>The middle of the name plate, from the door's origin. It has room for 180 x 36 pixels of text.</summary>
    public static Vec2 PlateOffset => (0, 2.2f);

    public int Floor => (RoomId + 1) / 2;

    /// <summary>The middle of the threshold.</summary>
    public Vec2 Origin => (2.85f * Side, MainMapPlan.FloorY(Floor) + MainMapPlan.WallOffset);

    /// <summary>Its head is where cats go in and come out. Upstairs the line has only the landing to stand on.</summary>
    public QueuePlan Entrance => new((Origin.X, MainMapPlan.FloorY(Floor)), (-1.6f * Side, Floor == 1 ? -1.4f : -0.05f));

    public string Picture => $"map_door_{RoomId}";

    private int Side => RoomId % 2 == 1 ? -1 : 1;
}
