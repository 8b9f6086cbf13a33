namespace Purrspire.Game.Building;

/// <summary>
/// The slots of a waiting line. Each step is a fixed share of the way still left to <paramref name="Tail"/>, so any number
/// of cats fit in, ever closer together.
/// </summary>
/// <param name="Divisors">Along each axis, the way left divided by the step.</param>
public readonly record struct LineShape(Vec2 Tail, Vec2 Divisors)
{
    public Vec2 FirstStep => Offset(1);

    /// <summary>The longer side of the line.</summary>
    public float Reach => MathF.Max(MathF.Abs(Tail.X), MathF.Abs(Tail.Y));

    /// <summary>Where a slot lies, from the head of the line.</summary>
    public Vec2 Offset(int slot) => Tail * (Covered(Divisors.X, slot), Covered(Divisors.Y, slot));

    public Vec2 GetWaitPos(Vec2 basePos, int index) => basePos + Offset(index);

    /// <summary>How far short of the head a newcomer stops, so as to end up near the tail.</summary>
    public float StopDistance(int catsAhead, float least, float most) =>
        catsAhead <= 0 ? least : MathF.Min(most, least + MathF.Abs(FirstStep.X) * (catsAhead - 1));

    private static float Covered(float divisor, int steps) => 1 - MathF.Pow(1 - 1 / divisor, steps);
}
