using SkiaSharp;

namespace Purrspire.Baker;

/// <summary>Finds room for rectangles on one atlas page: each goes as high up as it fits, against a skyline of columns.</summary>
public sealed class AtlasPacker(int width, int height)
{
    /// <summary>Cells start and end on multiples of this, so that halving a page twice never blends two pictures.</summary>
    public const int Grid = 4;

    private readonly int[] _skyline = new int[width / Grid];

    /// <summary>The part of the page that is in use.</summary>
    public SKSizeI Extent { get; private set; }

    public static int ToGrid(int length) => (length + Grid - 1) / Grid * Grid;

    /// <summary>Takes room for a cell whose sides are on the grid; null when the page has none.</summary>
    public SKPointI? Place(SKSizeI cell)
    {
        var columns = cell.Width / Grid;
        var (bestColumn, bestTop) = (0, height);
        for (var column = 0; column + columns <= _skyline.Length; column++)
        {
            if (column > 0 && _skyline[column] == _skyline[column - 1])
                continue;

            var top = _skyline[column..(column + columns)].Max();
            (bestColumn, bestTop) = top < bestTop ? (column, top) : (bestColumn, bestTop);
        }
        if (bestTop + cell.Height > height)
            return null;

        Array.Fill(_skyline, bestTop + cell.Height, bestColumn, columns);
        Extent = new(Math.Max(Extent.Width, bestColumn * Grid + cell.Width), Math.Max(Extent.Height, bestTop + cell.Height));
        return new SKPointI(bestColumn * Grid, bestTop);
    }
}
