/*
 * Draws a picture's SVG text into a new bitmap: the text is parsed, the canvas is stretched from
 * canvas pixels to texels, and the drawing is replayed on a transparent ground.
 */
using SkiaSharp;
using Svg.Skia;

namespace Purrspire.Baker;

/// <summary>Turns a picture's SVG into premultiplied RGBA texels.</summary>
public static class Rasterizer
{
    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(Format(width, height));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public static SKBitmap Render(PictureSource source, SKSizeI texels)
    {
        using var svg = new SKSvg();
        var drawing = Parse(svg, source);
        var bitmap = NewBitmap(texels.Width, texels.Height);
        using var canvas = new SKCanvas(bitmap);
        // The axes scale apart, so rounded texel counts are still filled: 10.4 pixels in 10 texels
        // scale by 0.96.
        canvas.Scale(texels.Width / source.Size.Width, texels.Height / source.Size.Height);
        canvas.DrawPicture(drawing);
        return bitmap;
    }

    private static SKPicture Parse(SKSvg svg, PictureSource source)
    {
        try
        {
            // Null is thrown here so that the catch gives it the picture's file and line too.
            return svg.FromSvg(source.Svg) ?? throw new FormatException("it cannot be drawn");
        }
        catch (Exception error)
        {
            throw source.Error(error.Message);
        }
    }
}
