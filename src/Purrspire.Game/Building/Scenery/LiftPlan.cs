namespace Purrspire.Game.Building;

/// <summary>The lift's stop on one floor of the main map.</summary>
public readonly record struct LiftPlan(int Floor)
{
    /// <summary>The point in front of the lift, from which the two waiting lines spread.</summary>
    public Vec2 Stop => (0, MainMapPlan.FloorY(Floor) - 0.05f);

    public Vec2 Door => (0, MainMapPlan.FloorY(Floor) + MainMapPlan.WallOffset);

    /// <summary>Just behind the door, so that sorting by y hides a rider.</summary>
    public Vec2 Cabin => Door + (0, 0.08f);

    /// <summary>The middle of the dark sign that shows the floor's number.</summary>
    public Vec2 Sign => Door + (0, 2.19f);

    /// <summary>The first step of a waiting line, outwards.</summary>
    public Vec2 LineStep => (0.4f, Floor == 1 ? -0.12f : -0.005f);
}
