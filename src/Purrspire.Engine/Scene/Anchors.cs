namespace Purrspire.Engine;

/// <summary>
/// Two points of a parent's rectangle, as fractions of it, that hold a child. Along an axis on which they differ the child
/// stretches between them, less the margin at each end; otherwise its origin sits on them. The offset shifts it after that.
/// </summary>
public readonly record struct Anchors(Vec2 Min, Vec2 Max, Vec2 Offset = default, Vec2 Margin = default)
{
    internal bool StretchesX => Min.X != Max.X;
    internal bool StretchesY => Min.Y != Max.Y;
    internal Vec2 StretchMask => (StretchesX ? 1 : 0, StretchesY ? 1 : 0);
}
