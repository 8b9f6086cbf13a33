using SkiaSharp;

namespace Purrspire.Desktop;

/// <summary>Puts each texture on the graphics card when it is first drawn, and keeps them within the budget.</summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer) : IDisposable
{
    /// <summary>How much of its page's padding a grey copy takes along, so that its edges filter as the original's do.</summary>
    private const int GreyMargin = 4;

    // Lifted a little, so that a locked thing looks faded rather than dirty.
    private static readonly float[] ToGrey =
    [
        0.27f, 0.53f, 0.10f, 0, 0.08f,
        0.27f, 0.53f, 0.10f, 0, 0.08f,
        0.27f, 0.53f, 0.10f, 0, 0.08f,
        0, 0, 0, 1, 0,
    ];

    private readonly Dictionary<Texture, GpuTexture> _textures = [];

    // Grey copies come in runs from one page, such as an album of locked cats, so that page is kept for the frame.
    private (Texture Page, SKBitmap Pixels)? _lastRead;
    private long _frame;

    public long Bytes { get; private set; }

    /// <summary>The texture, holding at least the given level of detail.</summary>
    public GpuTexture Get(Texture texture, int level = 0)
    {
        if (!_textures.TryGetValue(texture, out var loaded) || loaded.FinestLevel > level)
        {
            Unload(texture);
            _textures[texture] = loaded = Load(texture, level);
            Bytes += loaded.Bytes;
        }

        // A room's page that lives on as one small icon counts as unseen: dropped, it comes back at a quarter of the cost.
        if (texture is not AtlasPage || loaded.FinestLevel == level)
            loaded.LastUsed = _frame;
        return loaded;
    }

    public void EndFrame()
    {
        ForgetLastRead();
        while (Bytes > AtlasPage.BudgetBytes && LongestUnseen() is { } texture)
            Unload(texture);
        _frame++;
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
            texture.Dispose();
        ForgetLastRead();
    }

    // Glyphs exist only on the card, so their pages stay.
    private Texture? LongestUnseen() => _textures
        .Where(entry => entry.Key is not GlyphPage && entry.Value.LastUsed < _frame)
        .OrderBy(entry => entry.Value.LastUsed).Select(entry => entry.Key).FirstOrDefault();

    public void Unload(Texture texture)
    {
        if (!_textures.Remove(texture, out var loaded))
            return;
        Bytes -= loaded.Bytes;
        loaded.Dispose();
    }

    private void ForgetLastRead()
    {
        _lastRead?.Pixels.Dispose();
        _lastRead = null;
    }

    private GpuTexture Load(Texture texture, int level) => texture switch
    {
        GlyphPage => new GpuTexture(renderer, texture.Width, texture.Height),
        GreyTexture { Source: AtlasPage } grey => LoadGrey(grey),
        AtlasPage page => LoadPage(page, level),
        _ => LoadWhite(),
    };

    private GpuTexture LoadPage(AtlasPage page, int level)
    {
        using var texels = page.OpenTexels();
        var size = (page.Width, page.Height);
        return GpuTexture.WithLevels(renderer, texels, size, new Rect(Vec2.Zero, size), level);
    }

    private GpuTexture LoadWhite()
    {
        using var texel = new SKBitmap(AtlasImage.Format(1, 1));
        texel.Erase(SKColors.White);
        var texture = new GpuTexture(renderer, 1, 1);
        texture.Upload(texel, 0, 0);
        return texture;
    }

    private GpuTexture LoadGrey(GreyTexture grey)
    {
        using var page = SKImage.FromBitmap(Read(grey.Source));
        using var copy = new SKBitmap(AtlasImage.Format(WithMargins(grey.Width), WithMargins(grey.Height)));
        using var canvas = new SKCanvas(copy);
        using var filter = SKColorFilter.CreateColorMatrix(ToGrey);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.Clear();
        canvas.DrawImage(page, GreyMargin - grey.Left, GreyMargin - grey.Top, SKSamplingOptions.Default, paint);
        var span = new Rect(Vec2.Zero, (grey.Width, grey.Height)).Shift((GreyMargin, GreyMargin));
        using var texels = new UnmanagedMemoryStream((byte*)copy.GetPixels(), copy.ByteCount);
        return GpuTexture.WithLevels(renderer, texels, (copy.Width, copy.Height), span, finest: 0);

        static int WithMargins(int side) => (side + 2 * GreyMargin + 3) / 4 * 4;
    }

    private SKBitmap Read(Texture page)
    {
        if (_lastRead?.Page != page)
            ForgetLastRead();
        return (_lastRead ??= (page, AtlasImage.Load(page))).Pixels;
    }
}
