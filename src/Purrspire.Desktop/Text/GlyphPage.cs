namespace Purrspire.Desktop;

/// <summary>A texture that glyphs are added to as they are needed, in rows.</summary>
internal sealed class GlyphPage() : Texture("glyphs", Side, Side)
{
    public const int Kept = 2;
    public const int Side = 1536;

    private int _left;
    private int _top;
    private int _rowHeight;

    /// <summary>The top-left corner of a free area; null when the page is full.</summary>
    public (int Left, int Top)? Take(int width, int height)
    {
        if (_left + width > Side)
            (_left, _top, _rowHeight) = (0, _top + _rowHeight, 0);
        if (_top + height > Side)
            return null;
        _left += width;
        _rowHeight = Math.Max(_rowHeight, height);
        return (_left - width, _top);
    }

    public void Clear() => (_left, _top, _rowHeight) = (0, 0, 0);
}
