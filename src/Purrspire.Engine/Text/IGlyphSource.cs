using System.Text;

namespace Purrspire.Engine;

/// <summary>The platform's fonts. Lengths are in ems: fractions of the font size.</summary>
public interface IGlyphSource
{
    bool Has(Rune rune);

    /// <summary>How far the character moves the pen.</summary>
    float Advance(Rune rune);

    /// <summary>The shape, swollen by an outline and sharp at a size in canvas pixels; null when there is none.</summary>
    Glyph? Draw(Rune rune, ChineseScript script, float size, float outline);

    /// <summary>
    /// Changes whenever <see cref="Draw"/> might give another shape for the same request, as when the glyphs are drawn
    /// anew; so a label may keep the shapes it was given while this stays the same.
    /// </summary>
    int Generation => 0;
}
