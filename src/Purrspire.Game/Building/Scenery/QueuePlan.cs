namespace Purrspire.Game.Building;

/// <summary>A waiting line: where its first cat stands, and the offset from there to the end that it never passes.</summary>
public readonly record struct QueuePlan(Vec2 Head, Vec2 Tail)
{
    public Vec2 End => Head + Tail;
}
