using System.Text;
using SkiaSharp;

namespace Purrspire.Desktop;

/// <summary>Draws glyphs from the system's fonts onto texture pages, each at about the size that it is shown.</summary>
internal sealed class GlyphCache(TextureCache textures) : IGlyphSource, IDisposable
{
    /// <summary>Drawn half as large again or more, a glyph stays sharp wherever it falls between two pixels.</summary>
    private const float Oversampling = 1.45f;

    /// <summary>Outline widths are told apart in this many steps to an em.</summary>
    private const float OutlineSteps = 64;

    private const int Padding = 2;
    private const float MeasuringSize = 256;

    // Few sizes, so that a window popping open does not draw its letters anew in every frame.
    private static readonly int[] Sizes = [20, 28, 40, 56, 80, 112, 160, 224];

    private readonly SystemFonts _fonts = new();
    private readonly Dictionary<Rune, float> _advances = [];
    private readonly Dictionary<Request, Glyph?> _glyphs = [];
    private readonly List<GlyphPage> _pages = [new()];
    private int _page;
    private float _pixelsPerCanvasPixel;

    /// <summary>How often the pages have been cleared and filled anew, which moves the glyphs on them.</summary>
    public int Resets { get; private set; }

    public int Generation { get; private set; }

    /// <summary>Called between frames, when no draw list still points at a glyph.</summary>
    public void BeginFrame(float pixelsPerCanvasPixel)
    {
        // Another scale may pick other sizes of the same letters.
        if (pixelsPerCanvasPixel != _pixelsPerCanvasPixel)
            Generation++;
        _pixelsPerCanvasPixel = pixelsPerCanvasPixel;
        if (_page >= GlyphPage.Kept)
            Forget();
    }

    /// <summary>
    /// Forgets every glyph, to be drawn again when next asked for: the pages are full, or a reset device has lost them.
    /// Called between frames, as <see cref="BeginFrame"/> is.
    /// </summary>
    public void Forget()
    {
        _page = 0;
        Resets++;
        Generation++;
        _glyphs.Clear();
        var kept = Math.Min(GlyphPage.Kept, _pages.Count);
        _pages[kept..].ForEach(textures.Unload);
        _pages.RemoveRange(kept, _pages.Count - kept);
        _pages.ForEach(page => page.Clear());
    }

    public bool Has(Rune rune) => _fonts.Find(rune, ChineseScript.Simplified) is not null;

    public float Advance(Rune rune)
    {
        if (_advances.TryGetValue(rune, out var advance))
            return advance;
        var font = FontFor(rune, ChineseScript.Simplified, MeasuringSize);
        return _advances[rune] = font.MeasureText(rune.ToString()) / MeasuringSize;
    }

    public Glyph? Draw(Rune rune, ChineseScript script, float size, float outline)
    {
        var step = 0;
        while (step < Sizes.Length - 1 && Sizes[step] < size * _pixelsPerCanvasPixel * Oversampling)
            step++;
        var request = new Request(rune, script, Sizes[step], MathF.Round(outline * OutlineSteps) / OutlineSteps);
        return _glyphs.TryGetValue(request, out var glyph) ? glyph : _glyphs[request] = Rasterize(request);
    }

    public void Dispose() => _fonts.Dispose();

    private SKFont FontFor(Rune rune, ChineseScript script, float size)
    {
        var font = _fonts.Find(rune, script) ?? _fonts.Latin;
        font.Size = size;
        return font;
    }

    private Glyph? Rasterize(Request request)
    {
        var font = FontFor(request.Rune, request.Script, request.Size);
        using var path = font.GetGlyphPath(font.GetGlyph(request.Rune.Value));
        if (path is null || path.IsEmpty)
            return null;

        var outline = request.Outline * request.Size;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.TightBounds, outline + Padding, outline + Padding), outwards: true);
        using var bitmap = new SKBitmap(AtlasImage.Format(box.Width, box.Height));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(path, paint);
        if (outline > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, outline * 2);
            canvas.DrawPath(path, paint);
        }

        return Store(bitmap, new Rect((box.Left, -box.Bottom), (box.Right, -box.Top)), request.Size);
    }

    private Glyph Store(SKBitmap bitmap, Rect box, int size)
    {
        (int Left, int Top)? place;
        while ((place = _pages[_page].Take(bitmap.Width, bitmap.Height)) is null)
        {
            if (++_page == _pages.Count)
                _pages.Add(new GlyphPage());
        }

        var (page, (left, top)) = (_pages[_page], place.Value);
        textures.Get(page).Upload(bitmap, left, top);

        // One texel in from the edge, so that filtering never reaches a neighbour.
        var (foot, head) = (new Vec2(left + 1, top + bitmap.Height - 1), new Vec2(left + bitmap.Width - 1, top + 1));
        var uv = new Rect(foot / page.Width, head / page.Width);
        return new Glyph(page, uv, new Rect((box.Min + Vec2.One) / size, (box.Max - Vec2.One) / size));
    }

    private readonly record struct Request(Rune Rune, ChineseScript Script, int Size, float Outline);
}
