using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Purrspire.Desktop;

/// <summary>
/// Pixels on the graphics card. SDL has no mipmaps, so art keeps its half- and quarter-size copies (levels 1 and 2) below
/// itself in the same texture, where choosing one for a quad costs no extra draw call.
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    public const int CoarsestLevel = 2;

    /// <summary>Linear filtering blends two texels each way; with more to a pixel, thin lines break up.</summary>
    private const float MaxTexelsPerPixel = 2.2f;

    /// <summary>Rows read and shrunk at a time: a multiple of four, and little memory beside a page.</summary>
    private const int BandRows = 64;

    private readonly Rect[] _levels = [.. Enumerable.Repeat(new Rect(Vec2.Zero, Vec2.One), CoarsestLevel + 1)];

    // Where the finest copy held and the smaller ones lie, in texels.
    private (int Left, int Top)[] _places = [];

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

    /// <summary>The frame that last drew from it, at whatever level.</summary>
    public long LastDrawn { get; set; }

    /// <summary>The largest copy held. A small window needs little art at full size, which saves most of the memory.</summary>
    public int FinestLevel { get; private init; }

    /// <summary>Where a level's copy lies, in texture coordinates.</summary>
    public Rect this[int level] => _levels[level];

    public static int LevelFor(float texelsPerPixel) =>
        texelsPerPixel > MaxTexelsPerPixel * 2 ? 2 : texelsPerPixel > MaxTexelsPerPixel ? 1 : 0;

    /// <summary>
    /// Uploads an image whose sides divide by four, read from the top row down a band at a time, so that no page is ever in
    /// memory whole. Texture coordinates will span the given texels of it.
    /// </summary>
    public static GpuTexture WithLevels(SDL_Renderer* renderer, Stream texels, (int Width, int Height) image, Rect span, int finest)
    {
        var texture = Blank(renderer, image, span, finest);
        using var filling = new Filling(texture, texels, image);
        while (filling.UploadBand())
        {
        }

        return texture;
    }

    /// <summary>A texture laid out for an image and its smaller copies, to be filled a band at a time by a <see cref="Filling"/>.</summary>
    public static GpuTexture Blank(SDL_Renderer* renderer, (int Width, int Height) image, Rect span, int finest)
    {
        var (width, height) = (image.Width >> finest, image.Height >> finest);
        var size = new Vec2(width, height + height / 2);
        var texture = new GpuTexture(renderer, (int)size.X, (int)size.Y) { FinestLevel = finest };
        texture._places = [(0, 0), (0, height), (width / 2, height)];
        for (var level = finest; level <= CoarsestLevel; level++)
        {
            var (left, top) = texture._places[level - finest];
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

    private void Upload(ReadOnlySpan<uint> pixels, int width, int left, int top)
    {
        var area = new SDL_Rect { x = left, y = top, w = width, h = pixels.Length / width };
        fixed (uint* first = pixels)
            Sdl.Check(SDL_UpdateTexture(Handle, &area, (nint)first, width * AtlasPage.BytesPerTexel));
    }

    public void Dispose() => SDL_DestroyTexture(Handle);

    /// <summary>
    /// Fills a blank texture from an image read from the top row down, a band of rows at a time, each band shrunk there and
    /// then for the smaller copies.
    /// </summary>
    public sealed class Filling(GpuTexture texture, Stream texels, (int Width, int Height) image) : IDisposable
    {
        private uint[]? _band = ArrayPool<uint>.Shared.Rent(image.Width * BandRows);
        private int _row;

        public GpuTexture Texture => texture;

        /// <summary>Reads and uploads the next band, and answers whether any is left.</summary>
        public bool UploadBand()
        {
            if (_band is not { } band || _row >= image.Height)
                return false;

            var copy = band.AsSpan(0, image.Width * Math.Min(BandRows, image.Height - _row));
            texels.ReadExactly(MemoryMarshal.AsBytes(copy));
            var levelWidth = image.Width;
            for (var level = 0; level <= CoarsestLevel; level++, levelWidth /= 2)
            {
                if (level >= texture.FinestLevel)
                {
                    var (left, top) = texture._places[level - texture.FinestLevel];
                    texture.Upload(copy, levelWidth, left, top + (_row >> level));
                }

                // In place: each row of the smaller copy lands before the rows that it is made from.
                if (level < CoarsestLevel)
                {
                    AtlasImage.Halve(copy, levelWidth, band);
                    copy = band.AsSpan(0, copy.Length / 4);
                }
            }

            _row += BandRows;
            return _row < image.Height;
        }

        /// <summary>Lets go of the band and the image, but not of the texture.</summary>
        public void Dispose()
        {
            if (_band is not null)
                ArrayPool<uint>.Shared.Return(_band);
            _band = null;
            texels.Dispose();
        }
    }
}
