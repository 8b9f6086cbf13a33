namespace Purrspire.Engine;

/// <summary>What the pointer did, in screen pixels.</summary>
/// <param name="PressPosition">Where the running press began.</param>
/// <param name="Delta">The way since the last frame, or the notches that the wheel turned.</param>
public readonly record struct PointerEvent(Vec2 Position, Vec2 PressPosition = default, Vec2 Delta = default);
