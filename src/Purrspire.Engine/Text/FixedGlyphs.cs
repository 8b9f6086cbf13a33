using System.Text;

namespace Purrspire.Engine;

/// <summary>Stands in for fonts where nothing is shown: each character is a block about as wide as a real one.</summary>
public sealed class FixedGlyphs : IGlyphSource
{
    public bool Has(Rune rune) => true;

    public float Advance(Rune rune) => LineBreaks.IsWide(rune) ? 1 : 0.5f;

    public Glyph? Draw(Rune rune, ChineseScript script, float size, float outline) =>
        new Glyph(Texture.White, Picture.Solid.Uv, new Rect(Vec2.Zero, (Advance(rune), 0.7f)).Grow(Vec2.One * outline));
}
