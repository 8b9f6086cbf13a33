/*
 * Does plane arithmetic componentwise on immutable float pairs, with no range checks; Rect and
 * Affine build their corners, axes and placements from it.
 */
using System.Runtime.CompilerServices;

namespace Purrspire.Engine;

/// <summary>A point or direction in the plane, y up. A tuple converts to one: <c>node.LocalPosition = (0, 40)</c>.</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);
    public static Vec2 Half => new(0.5f, 0.5f);

    public float Length => MathF.Sqrt(LengthSquared);
    public float LengthSquared => X * X + Y * Y;

    /// <summary>The same direction at length 1; zero stays zero.</summary>
    public Vec2 Normalized => Length is > 0 and var length ? this / length : Zero;

    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;
    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;
    /// <summary>
    /// The signed area spanned by the two: positive when b lies anticlockwise of a, so (1, 0) and
    /// (0, 1) give 1, and zero when they are parallel.
    /// </summary>
    public static float Cross(Vec2 a, Vec2 b) => a.X * b.Y - a.Y * b.X;
    /// <summary>
    /// Does not clamp t: from (0, 0) to (10, 0), 1.5 gives (15, 0).
    /// </summary>
    public static Vec2 Lerp(Vec2 from, Vec2 to, float t) => from * (1 - t) + to * t;
    /// <summary>
    /// The native minimum leaves the result for NaN to the processor, so keep NaN out.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 Min(Vec2 a, Vec2 b) => new(float.MinNative(a.X, b.X), float.MinNative(a.Y, b.Y));
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 Max(Vec2 a, Vec2 b) => new(float.MaxNative(a.X, b.X), float.MaxNative(a.Y, b.Y));

    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);
    /// <summary>
    /// Multiplies axis by axis, which lets Rect.At turn size (200, 100) and fraction (0.5, 0.25)
    /// into (100, 25).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator *(Vec2 a, float factor) => new(a.X * factor, a.Y * factor);
    /// <summary>
    /// Zero yields infinity or NaN instead of throwing, so Normalized tests the length first.
    /// </summary>
    public static Vec2 operator /(Vec2 a, float divisor) => new(a.X / divisor, a.Y / divisor);

    public override string ToString() => FormattableString.Invariant($"({X:0.###}, {Y:0.###})");
}
