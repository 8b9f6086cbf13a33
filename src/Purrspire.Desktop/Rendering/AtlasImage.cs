using SkiaSharp;

namespace Purrspire.Desktop;

/// <summary>Reads the pixels of baked atlas pages.</summary>
internal static class AtlasImage
{
    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static SKImage Load(Texture page) =>
        SKImage.FromPixelCopy(Format(page.Width, page.Height), ((AtlasPage)page).ReadTexels());

    /// <summary>One picture in the middle of a square, with straight alpha, as the window system wants its icons.</summary>
    public static SKBitmap Cut(Picture picture)
    {
        using var page = Load(picture.Texture);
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
