using System.Runtime.InteropServices;
using SkiaSharp;

namespace Purrspire.Desktop;

/// <summary>Reads and shrinks the pixels of baked atlas pages.</summary>
internal static class AtlasImage
{
    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static SKBitmap Load(Texture page)
    {
        var bitmap = new SKBitmap(Format(page.Width, page.Height));
        ((AtlasPage)page).ReadTexels(bitmap.GetPixelSpan());
        // Or Skia would copy the whole page each time that it draws from it.
        bitmap.SetImmutable();
        return bitmap;
    }

    /// <summary>
    /// Averages each block of four texels of an image a whole number of texel pairs high, into one half as wide and high.
    /// Skia's own scaling takes many times as long.
    /// </summary>
    public static void Halve(ReadOnlySpan<uint> image, int width, Span<uint> half)
    {
        var halfWidth = width / 2;
        for (var y = 0; y < image.Length / width / 2; y++)
        {
            var upper = image.Slice(y * 2 * width, width);
            var lower = image.Slice((y * 2 + 1) * width, width);
            var row = half.Slice(y * halfWidth, halfWidth);
            for (var x = 0; x < halfWidth; x++)
                row[x] = Mean(Mean(upper[2 * x], upper[2 * x + 1]), Mean(lower[2 * x], lower[2 * x + 1]));
        }

        // All four channels at once; the mask keeps one from spilling into the next.
        static uint Mean(uint a, uint b) => (a & b) + ((a ^ b) >> 1 & 0x7F7F7F7F);
    }

    /// <summary>One picture in the middle of a square, with straight alpha, as the window system wants its icons.</summary>
    public static SKBitmap Cut(Picture picture)
    {
        using var pixels = Load(picture.Texture);
        using var page = SKImage.FromBitmap(pixels);
        var texels = new Vec2(page.Width, page.Height);
        var (min, max) = (picture.Uv.Min * texels, picture.Uv.Max * texels);
        var source = new SKRect(min.X, max.Y, max.X, min.Y);
        var side = (int)MathF.Max(source.Width, source.Height);

        var square = new SKBitmap(Format(side, side).WithAlphaType(SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(square);
        canvas.Clear();
        canvas.DrawImage(page, source, SKRect.Create(side, side).AspectFit(source.Size), SKSamplingOptions.Default);
        return square;
    }
}
