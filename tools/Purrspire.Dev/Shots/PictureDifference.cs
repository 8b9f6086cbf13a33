using SkiaSharp;

namespace Purrspire.Dev;

public static class PictureDifference
{
    /// <summary>The largest difference in any colour channel of any pixel, and how many pixels differ at all.</summary>
    public static (int Most, int Pixels) Between(SKBitmap a, SKBitmap b)
    {
        if ((a.Width, a.Height) != (b.Width, b.Height))
            return (255, a.Width * a.Height);

        var (most, pixels) = (0, 0);
        var (first, second) = (a.Pixels, b.Pixels);
        for (var at = 0; at < first.Length; at++)
        {
            var (p, q) = (first[at], second[at]);
            var apart = Math.Max(Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)), Math.Abs(p.Blue - q.Blue));
            (most, pixels) = (Math.Max(most, apart), pixels + (apart > 0 ? 1 : 0));
        }

        return (most, pixels);
    }
}
