namespace Purrspire.Engine;

/// <summary>The white shape of one character on a texture.</summary>
/// <param name="Bounds">Where the shape lies around the pen's place on the baseline, in ems.</param>
public readonly record struct Glyph(Texture Texture, Rect Uv, Rect Bounds);
