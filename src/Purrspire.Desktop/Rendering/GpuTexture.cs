using SkiaSharp;

namespace Purrspire.Desktop;

/// <summary>
/// Pixels on the graphics card. SDL has no mipmaps, so art keeps its half- and quarter-size copies (levels 1 and 2) below
/// itself in the same texture, where choosing one for a quad costs no extra draw call.
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int CoarsestLevel = 2;

    /// <summary>Linear filtering blends two texels each way; with more to a pixel, thin lines break up.</summary>
    private const float MaxTexelsPerPixel = 2.2f;

    private readonly Rect[] _levels = [.. Enumerable.Repeat(new Rect(Vec2.Zero, Vec2.One), CoarsestLevel + 1)];

    /// <summary>A blank texture with no smaller copies, to be filled by <see cref="Upload"/>.</summary>
    public GpuTexture(SDL_Renderer* renderer, int width, int height)
    {
        Bytes = (long)width * height * AtlasPage.BytesPerTexel;
        var access = SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        Handle = Sdl.Check(SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, access, width, height));
        Sdl.Check(SDL_SetTextureBlendMode(Handle, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED));
    }

    public SDL_Texture* Handle { get; }
    public long Bytes { get; }

    /// <summary>The frame that last needed its largest copy.</summary>
    public long LastUsed { get; set; }

    /// <summary>The largest copy held. A small window needs little art at full size, which saves most of the memory.</summary>
    public int FinestLevel { get; private init; }

    /// <summary>Where a level's copy lies, in texture coordinates.</summary>
    public Rect this[int level] => _levels[level];

    public static int LevelFor(float texelsPerPixel) =>
        texelsPerPixel > MaxTexelsPerPixel * 2 ? 2 : texelsPerPixel > MaxTexelsPerPixel ? 1 : 0;

    /// <summary>Uploads an image whose sides divide by four. Texture coordinates will span the given texels of it.</summary>
    public static GpuTexture WithLevels(SDL_Renderer* renderer, SKBitmap image, Rect span, int finest)
    {
        var (width, height) = (image.Width >> finest, image.Height >> finest);
        var size = new Vec2(width, height + height / 2);
        var texture = new GpuTexture(renderer, (int)size.X, (int)size.Y) { FinestLevel = finest };

        using var half = AtlasImage.Halve(image);
        using var quarter = AtlasImage.Halve(half);
        SKBitmap[] copies = [image, half, quarter];
        (int Left, int Top)[] places = [(0, 0), (0, height), (width / 2, height)];
        for (var level = finest; level <= CoarsestLevel; level++)
        {
            var (left, top) = places[level - finest];
            texture.Upload(copies[level], left, top);
            texture._levels[level] = new Rect(ToUv(span.Min), ToUv(span.Max));

            Vec2 ToUv(Vec2 texel) => (texel / (1 << level) + (left, top)) * (1 / size.X, 1 / size.Y);
        }

        return texture;
    }

    public void Upload(SKBitmap pixels, int left, int top)
    {
        var area = new SDL_Rect { x = left, y = top, w = pixels.Width, h = pixels.Height };
        Sdl.Check(SDL_UpdateTexture(Handle, &area, pixels.GetPixels(), pixels.RowBytes));
    }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
