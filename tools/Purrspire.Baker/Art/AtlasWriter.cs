using System.Runtime.InteropServices;
using SkiaSharp;

namespace Purrspire.Baker;

/// <summary>Packs an archive's pictures into pages, with the index that <see cref="AssetArchive"/> reads.</summary>
public static class AtlasWriter
{
    /// <summary>Raise this whenever the same pictures would now be written otherwise, so that their pages are written anew.</summary>
    public const int Version = 3;

    public const int LargestPicture = PageSide - 2 * Padding;

    private const int PageSide = 4096;
    private const int Padding = AtlasPacker.Grid;

    /// <summary>How far into its surroundings filtering and the smaller copies blend a texel, each way.</summary>
    private const int Blended = 8;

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
        var line = string.Join(' ', "picture", source.Name,
            $"{left},{top + kept.Height}", $"{left + kept.Width},{top}", $"{source.Size.Width},{source.Size.Height}",
            Fraction(source.Pivot.X, source.Pivot.Y, source.Size),
            Fraction(kept.Left, kept.Bottom, source.Texels), Fraction(kept.Right, kept.Top, source.Texels),
            $"{source.Slice.Left},{source.Slice.Bottom}", $"{source.Slice.Right},{source.Slice.Top}",
            Corners(Opaque(cutout)));
        return source.IsSliced ? $"{line} {Corners(OpaqueColumn(cutout))} {Corners(OpaqueRow(cutout))}" : line;

        string Corners(SKRectI opaque) => opaque.IsEmpty
            ? "0,0 0,0"
            : $"{left + opaque.Left},{top + opaque.Bottom} {left + opaque.Right},{top + opaque.Top}";
    }

    /// <summary>
    /// Of a nine-slice, the middle column as far up and down as it runs fully opaque, less what filtering blends there. A
    /// rounded frame's largest opaque rectangle stops well short of its straight edges, held back by the corners; stretched
    /// along the frame, the middle column reaches nearly to them.
    /// </summary>
    internal static SKRectI OpaqueColumn(Cutout cutout)
    {
        var (first, last) = Middle(cutout.Source.Slice.Left, cutout.Source.Slice.Right, cutout.Source.Size.Width, cutout.Bounds.Width);
        if (first >= last)
            return SKRectI.Empty;
        var (from, to) = LongestRun(cutout.Bounds.Height, y => AllOpaque(cutout, first - Blended, last + Blended, y, y + 1));
        return Shrunk(new SKRectI(first, from, last, to), across: false);
    }

    /// <summary>Of a nine-slice, the middle row as far to either side as it runs fully opaque.</summary>
    internal static SKRectI OpaqueRow(Cutout cutout)
    {
        var (first, last) = Middle(cutout.Source.Slice.Top, cutout.Source.Slice.Bottom, cutout.Source.Size.Height, cutout.Bounds.Height);
        if (first >= last)
            return SKRectI.Empty;
        var (from, to) = LongestRun(cutout.Bounds.Width, x => AllOpaque(cutout, x, x + 1, first - Blended, last + Blended));
        return Shrunk(new SKRectI(from, first, to, last), across: true);
    }

    /// <summary>The texels between two borders, rows or columns, taking in any that they share in part.</summary>
    private static (int First, int Last) Middle(float before, float after, float size, int texels) =>
        ((int)MathF.Floor(before / size * texels), (int)MathF.Ceiling(texels - after / size * texels));

    private static (int From, int To) LongestRun(int length, Func<int, bool> opaque)
    {
        var (best, start) = ((From: 0, To: 0), -1);
        for (var at = 0; at <= length; at++)
        {
            if (at < length && opaque(at))
            {
                start = start < 0 ? at : start;
                continue;
            }
            if (start >= 0 && at - start > best.To - best.From)
                best = (start, at);
            start = -1;
        }
        return best;
    }

    /// <summary>Whether every texel in the given columns and rows is fully opaque; the texels beyond the picture run on as its edge.</summary>
    private static bool AllOpaque(Cutout cutout, int left, int right, int top, int bottom)
    {
        var (width, height) = (cutout.Bounds.Width, cutout.Bounds.Height);
        for (var y = Math.Max(top, 0); y < Math.Min(bottom, height); y++)
        {
            for (var x = Math.Max(left, 0); x < Math.Min(right, width); x++)
            {
                if (cutout.Texels[y * width + x] >> 24 != 0xFF)
                    return false;
            }
        }
        return true;
    }

    /// <summary>Less what filtering blends at the ends of a run; its sides are the slices' own, filtered with the texels beside.</summary>
    private static SKRectI Shrunk(SKRectI run, bool across)
    {
        var shrunk = across
            ? new SKRectI(run.Left + Blended, run.Top, run.Right - Blended, run.Bottom)
            : new SKRectI(run.Left, run.Top + Blended, run.Right, run.Bottom - Blended);
        return shrunk.Width > 0 && shrunk.Height > 0 ? shrunk : SKRectI.Empty;
    }

    /// <summary>
    /// The largest rectangle of fully opaque texels, less what filtering and the smaller copies blend with its surroundings:
    /// whatever lies wholly beneath it in the game need not be drawn.
    /// </summary>
    internal static SKRectI Opaque(Cutout cutout)
    {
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

        best.Inflate(-Blended, -Blended);
        return best.Width > 0 && best.Height > 0 ? best : SKRectI.Empty;
    }

    private static string Fraction(float x, float yDown, SKSize whole) => $"{x / whole.Width},{1 - yDown / whole.Height}";
}
