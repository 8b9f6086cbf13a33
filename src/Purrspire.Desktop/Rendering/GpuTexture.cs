using SkiaSharp;

namespace Purrspire.Desktop;

/// <summary>
/// Pixels on the graphics card. SDL has no mipmaps, so art keeps its half- and quarter-size copies below itself in the same
/// texture, where choosing one for a quad costs no extra draw call.
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int SmallerCopies = 2;

    /// <summary>Linear filtering blends two texels each way; with more than that to a pixel, thin lines begin to break up.</summary>
    private const float MaxTexelsPerPixel = 2.2f;

    private readonly Rect[] _copies;

    /// <summary>A blank texture, to be filled by <see cref="Upload"/>.</summary>
    public GpuTexture(SDL_Renderer* renderer, int width, int height, Rect[]? copies = null)
    {
        var access = SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        Handle = Sdl.Check(SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, access, width, height));
        Sdl.Check(SDL_SetTextureBlendMode(Handle, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED));
        _copies = copies ?? [new Rect(Vec2.Zero, Vec2.One)];
    }

    public SDL_Texture* Handle { get; }

    /// <summary>Uploads an image with its smaller copies. Texture coordinates will span it less a margin on every side.</summary>
    public static GpuTexture WithSmallerCopies(SDL_Renderer* renderer, SKImage image, int margin = 0)
    {
        var (width, height) = (RoundUp(image.Width), RoundUp(image.Height));
        using var sheet = new SKBitmap(AtlasImage.Format(width, height + height / 2));
        using var canvas = new SKCanvas(sheet);
        using var copyOver = new SKPaint { BlendMode = SKBlendMode.Src };
        canvas.Clear();
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, copyOver);

        var places = new SKRectI[SmallerCopies + 1];
        var copies = new Rect[places.Length];
        var whole = new Rect((margin, margin), (image.Width - margin, image.Height - margin));
        for (var level = 0; level < places.Length; level++)
        {
            var left = level > 1 ? places[level - 1].Right : 0;
            var place = places[level] = SKRectI.Create(left, level > 0 ? height : 0, width >> level, height >> level);
            if (level > 0)
                Halve(sheet, places[level - 1], place);
            copies[level] = new Rect(ToUv(whole.Min), ToUv(whole.Max));

            Vec2 ToUv(Vec2 texel) => (texel / (1 << level) + (place.Left, place.Top)) * (1f / sheet.Width, 1f / sheet.Height);
        }

        var texture = new GpuTexture(renderer, sheet.Width, sheet.Height, copies);
        texture.Upload(sheet, 0, 0);
        return texture;

        static int RoundUp(int side) => (side + (1 << SmallerCopies) - 1) >> SmallerCopies << SmallerCopies;
    }

    /// <summary>Where, in texture coordinates, the copy lies that best suits a quad of this density.</summary>
    public Rect CopyFor(float texelsPerPixel)
    {
        var level = 0;
        while (level < _copies.Length - 1 && texelsPerPixel > MaxTexelsPerPixel * (1 << level))
            level++;
        return _copies[level];
    }

    public void Upload(SKBitmap pixels, int left, int top)
    {
        var area = new SDL_Rect { x = left, y = top, w = pixels.Width, h = pixels.Height };
        Sdl.Check(SDL_UpdateTexture(Handle, &area, pixels.GetPixels(), pixels.RowBytes));
    }

    public void Dispose() => SDL_DestroyTexture(Handle);

    private static void Halve(SKBitmap sheet, SKRectI from, SKRectI to)
    {
        using var pixels = sheet.PeekPixels();
        using var source = pixels.ExtractSubset(from);
        using var target = pixels.ExtractSubset(to);
        source!.ScalePixels(target!, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
