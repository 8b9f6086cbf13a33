using SkiaSharp;

namespace Purrspire.Desktop;

/// <summary>Puts each of the game's textures on the graphics card the first time that it is drawn.</summary>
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

    // Grey copies come in runs from one page, such as an album of locked cats, so the last page read is kept.
    private (Texture Page, SKImage Image)? _lastRead;

    public GpuTexture this[Texture texture] =>
        _textures.TryGetValue(texture, out var loaded) ? loaded : _textures[texture] = Load(texture);

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
            texture.Dispose();
        _lastRead?.Image.Dispose();
    }

    private GpuTexture Load(Texture texture) => texture switch
    {
        GlyphPage => new GpuTexture(renderer, texture.Width, texture.Height),
        GreyTexture grey when grey.Source != Texture.White => LoadGrey(grey),
        _ when texture is GreyTexture || texture == Texture.White => LoadWhite(),
        _ => GpuTexture.WithSmallerCopies(renderer, Read(texture)),
    };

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
        using var surface = SKSurface.Create(AtlasImage.Format(grey.Width + 2 * GreyMargin, grey.Height + 2 * GreyMargin));
        using var filter = SKColorFilter.CreateColorMatrix(ToGrey);
        using var paint = new SKPaint { ColorFilter = filter };
        surface.Canvas.Translate(GreyMargin - grey.Left, GreyMargin - grey.Top);
        surface.Canvas.DrawImage(Read(grey.Source), 0, 0, SKSamplingOptions.Default, paint);
        using var image = surface.Snapshot();
        return GpuTexture.WithSmallerCopies(renderer, image, GreyMargin);
    }

    private SKImage Read(Texture page)
    {
        if (_lastRead?.Page != page)
        {
            _lastRead?.Image.Dispose();
            _lastRead = (page, AtlasImage.Load(page));
        }

        return _lastRead!.Value.Image;
    }
}
