using System.Runtime.InteropServices;
using SkiaSharp;

namespace Purrspire.Baker;

/// <summary>Packs an archive's pictures into pages, with the index that <see cref="AssetArchive"/> reads.</summary>
public static class AtlasWriter
{
    /// <summary>Raise this whenever the same pictures would now be written otherwise, so that their pages are written anew.</summary>
    public const int Version = 2;

    public const int LargestPicture = PageSide - 2 * Padding;

    private const int PageSide = 4096;
    private const int Padding = AtlasPacker.Grid;

    /// <summary>Writes the pages and returns the lines of their index.</summary>
    public static List<string> Write(string folder, IEnumerable<Cutout> cutouts) =>
        [.. cutouts.GroupBy(cutout => cutout.Source.Place).SelectMany(place => Write(folder, place.Key, place))];

    private static List<string> Write(string folder, string place, IEnumerable<Cutout> cutouts)
    {
        var index = new List<string>();
        var waiting = cutouts.OrderByDescending(each => each.Bounds.Height).ThenByDescending(each => each.Bounds.Width).ToList();
        for (var number = 0; waiting.Count > 0; number++)
        {
            var (size, placed) = FillPage(waiting);
            var page = new AtlasPage(Path.Combine(folder, $"{place}-{number}.rgba"), size.Width, size.Height);
            var texels = new uint[size.Width * size.Height];
            index.Add($"page {Path.GetFileName(page.Name)} {size.Width} {size.Height}");
            foreach (var (cutout, at) in placed)
            {
                Copy(cutout, texels, size.Width, at);
                index.Add(Describe(cutout, at.X + Padding, at.Y + Padding));
                waiting.Remove(cutout);
            }
            page.WriteTexels(MemoryMarshal.AsBytes(texels.AsSpan()));
        }
        return index;
    }

    // Which width wastes least depends on the pictures, so several are tried.
    private static (SKSizeI Size, List<(Cutout, SKPointI)> Placed) FillPage(List<Cutout> waiting)
    {
        var square = Math.Sqrt(waiting.Select(CellOf).Sum(cell => (double)cell.Width * cell.Height));
        var widest = waiting.Max(cutout => CellOf(cutout).Width);
        return Enumerable.Range(8, 8)
            .Select(tenths => Math.Clamp(AtlasPacker.ToGrid((int)(square * tenths / 10)), widest, PageSide))
            .Distinct().Select(width => FillPage(waiting, width))
            .MinBy(page => (-page.Placed.Count, page.Size.Width * page.Size.Height));
    }

    private static (SKSizeI Size, List<(Cutout, SKPointI)> Placed) FillPage(List<Cutout> waiting, int width)
    {
        var packer = new AtlasPacker(width, PageSide);
        var placed = new List<(Cutout, SKPointI)>();
        foreach (var cutout in waiting)
        {
            if (packer.Place(CellOf(cutout)) is { } at)
                placed.Add((cutout, at));
        }
        return (packer.Extent, placed);
    }

    private static SKSizeI CellOf(Cutout cutout) =>
        new(AtlasPacker.ToGrid(cutout.Bounds.Width + 2 * Padding), AtlasPacker.ToGrid(cutout.Bounds.Height + 2 * Padding));

    // The edge texels run on through the padding, so that tiles and stretched pictures show no seam.
    private static void Copy(Cutout cutout, uint[] page, int pageWidth, SKPointI at)
    {
        var (cell, width) = (CellOf(cutout), cutout.Bounds.Width);
        for (var y = 0; y < cell.Height; y++)
        {
            var from = cutout.Texels.AsSpan(Math.Clamp(y - Padding, 0, cutout.Bounds.Height - 1) * width, width);
            var to = page.AsSpan((at.Y + y) * pageWidth + at.X, cell.Width);
            to[..Padding].Fill(from[0]);
            from.CopyTo(to[Padding..]);
            to[(Padding + width)..].Fill(from[^1]);
        }
    }

    private static string Describe(Cutout cutout, int left, int top)
    {
        var (source, kept) = (cutout.Source, cutout.Bounds);
        return string.Join(' ', "picture", source.Name,
            $"{left},{top + kept.Height}", $"{left + kept.Width},{top}", $"{source.Size.Width},{source.Size.Height}",
            Fraction(source.Pivot.X, source.Pivot.Y, source.Size),
            Fraction(kept.Left, kept.Bottom, source.Texels), Fraction(kept.Right, kept.Top, source.Texels),
            $"{source.Slice.Left},{source.Slice.Bottom}", $"{source.Slice.Right},{source.Slice.Top}",
            Opaque(cutout) is { IsEmpty: false } opaque
                ? $"{left + opaque.Left},{top + opaque.Bottom} {left + opaque.Right},{top + opaque.Top}"
                : "0,0 0,0");
    }

    /// <summary>
    /// The largest rectangle of fully opaque texels, less what filtering and the smaller copies blend with its surroundings:
    /// whatever lies wholly beneath it in the game need not be drawn.
    /// </summary>
    internal static SKRectI Opaque(Cutout cutout)
    {
        const int blended = 8;
        var (width, height) = (cutout.Bounds.Width, cutout.Bounds.Height);
        var (heights, best, bestArea) = (new int[width + 1], SKRectI.Empty, 0L);
        var stack = new Stack<int>();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                heights[x] = cutout.Texels[y * width + x] >> 24 == 0xFF ? heights[x] + 1 : 0;

            // The widest span under each column's run of opaque texels, with a stack of rising runs.
            stack.Clear();
            for (var x = 0; x <= width; x++)
            {
                while (stack.Count > 0 && heights[stack.Peek()] >= heights[x])
                {
                    var tall = heights[stack.Pop()];
                    var left = stack.Count > 0 ? stack.Peek() + 1 : 0;
                    if ((long)tall * (x - left) > bestArea)
                        (bestArea, best) = ((long)tall * (x - left), new SKRectI(left, y + 1 - tall, x, y + 1));
                }

                stack.Push(x);
            }
        }

        best.Inflate(-blended, -blended);
        return best.Width > 0 && best.Height > 0 ? best : SKRectI.Empty;
    }

    private static string Fraction(float x, float yDown, SKSize whole) => $"{x / whole.Width},{1 - yDown / whole.Height}";
}
