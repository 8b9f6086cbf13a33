namespace Purrspire.Engine;

/// <summary>A joint of a skeleton at rest, relative to its parent, which comes earlier in the list (-1 for the root).</summary>
internal sealed record Bone(string Name, int Parent, Vec2 Position, float Rotation, Vec2 Scale);
