namespace Purrspire.Engine;

/// <summary>An upright rectangle, from its bottom-left corner to its top-right one.</summary>
public readonly record struct Rect(Vec2 Min, Vec2 Max)
{
    public Vec2 Size => Max - Min;
    public Vec2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;
    public float Area => IsEmpty ? 0 : Width * Height;

    /// <summary>The same rectangle with its corners swapped, each way, where they run backwards, as texture coordinates may.</summary>
    public Rect Upright => new(Vec2.Min(Min, Max), Vec2.Max(Min, Max));

    /// <summary>The corners alone: a record would also print <see cref="Upright"/>, itself a rectangle, and never end.</summary>
    public override string ToString() => $"{Min} to {Max}";

    public static Rect Around(Vec2 center, Vec2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vec2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Rect inner) =>
        inner.Min.X >= Min.X && inner.Min.Y >= Min.Y && inner.Max.X <= Max.X && inner.Max.Y <= Max.Y;

    /// <summary>True when the two share some area; touching edges do not count.</summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Intersect(Rect other) => new(Vec2.Max(Min, other.Min), Vec2.Min(Max, other.Max));

    /// <summary>The smallest rectangle round both.</summary>
    public Rect Union(Rect other) => new(Vec2.Min(Min, other.Min), Vec2.Max(Max, other.Max));

    public Rect Grow(Vec2 margin) => new(Min - margin, Max + margin);
    public Rect Shift(Vec2 offset) => new(Min + offset, Max + offset);

    /// <summary>The point of the rectangle nearest to the given one.</summary>
    public Vec2 Clamp(Vec2 point) => Vec2.Min(Max, Vec2.Max(Min, point));

    /// <summary>The point at the given fractions of the width and height.</summary>
    public Vec2 At(Vec2 fraction) => Min + Size * fraction;

    /// <summary>Where a segment runs through the inside, as fractions of its length; false when it misses or grazes.</summary>
    public bool Crosses(Vec2 from, Vec2 to, out float enter, out float leave)
    {
        (enter, leave) = (0, 1);
        return Narrow(from.X, to.X - from.X, Min.X, Max.X, ref enter, ref leave)
            && Narrow(from.Y, to.Y - from.Y, Min.Y, Max.Y, ref enter, ref leave);
    }

    private static bool Narrow(float start, float travel, float min, float max, ref float enter, ref float leave)
    {
        if (travel == 0)
            return start > min && start < max;

        var (a, b) = ((min - start) / travel, (max - start) / travel);
        enter = MathF.Max(enter, MathF.Min(a, b));
        leave = MathF.Min(leave, MathF.Max(a, b));
        return enter < leave;
    }
}
