using System.Runtime.CompilerServices;

namespace Purrspire.Engine;

/// <summary>A placement in the plane: where the two axes point and where the origin lies.</summary>
public readonly record struct Affine(Vec2 AxisX, Vec2 AxisY, Vec2 Origin)
{
    public static Affine Identity => new((1, 0), (0, 1), Vec2.Zero);

    /// <summary>Scales, then turns anticlockwise, then moves.</summary>
    public static Affine From(Vec2 position, float degrees, Vec2 scale)
    {
        if (degrees == 0)
            return new((scale.X, 0), (0, scale.Y), position);

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(new Vec2(cos, sin) * scale.X, new Vec2(-sin, cos) * scale.Y, position);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vec2 Apply(Vec2 point) => Origin + ApplyToDirection(point);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vec2 ApplyToDirection(Vec2 direction) => AxisX * direction.X + AxisY * direction.Y;

    /// <summary>The smallest upright rectangle around the placed one.</summary>
    public Rect Apply(Rect rect)
    {
        var (across, up) = (AxisX * rect.Width, AxisY * rect.Height);
        return Rect.Around(Apply(rect.Center), (MathF.Abs(across.X) + MathF.Abs(up.X), MathF.Abs(across.Y) + MathF.Abs(up.Y)));
    }

    /// <summary>The point that <see cref="Apply(Vec2)"/> takes to the given one; false under a zero scale.</summary>
    public bool TryUndo(Vec2 point, out Vec2 local)
    {
        var area = Vec2.Cross(AxisX, AxisY);
        var offset = point - Origin;
        var solvable = MathF.Abs(area) > 1e-12f;
        local = solvable ? new Vec2(Vec2.Cross(offset, AxisY), Vec2.Cross(AxisX, offset)) / area : Vec2.Zero;
        return solvable;
    }

    public Affine Scaled(float factor) => new(AxisX * factor, AxisY * factor, Origin);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Affine operator *(in Affine parent, in Affine child) =>
        new(parent.ApplyToDirection(child.AxisX), parent.ApplyToDirection(child.AxisY), parent.Apply(child.Origin));
}
