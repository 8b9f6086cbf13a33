namespace Purrspire.Desktop;

/// <summary>The most that the renderer keeps on the graphics card, for checking content against the budget.</summary>
public static class TextureCost
{
    private const long GlyphBytes = (long)GlyphPage.Kept * GlyphPage.Side * GlyphPage.Side * AtlasPage.BytesPerTexel;

    /// <summary>Atlas pages of so many bytes, all at full size with their smaller copies, and the glyph pages.</summary>
    public static long Of(long pageBytes) => pageBytes + pageBytes / 2 + GlyphBytes;
}
