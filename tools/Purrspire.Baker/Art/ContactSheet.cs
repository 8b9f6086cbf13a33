/*
 * Collects images with their labels, gives each a place as it is added, and draws them all only in
 * Save. Add moves a cursor to the right and starts a new row when the width is used up, while the
 * size grows to take in each cell. The bitmaps are held until Save, so a caller must not dispose
 * one that it has added.
 */
using SkiaSharp;

namespace Purrspire.Baker;

/// <summary>Lays labelled images out in rows on one PNG, for looking at content without the game.</summary>
public sealed class ContactSheet(int width, SKColor background)
{
    private const int Gap = 8;
    private const int LabelHeight = 16;

    private readonly List<(SKBitmap Image, string Label, SKPointI At)> _cells = [];
    private readonly SKFont _font = new(SKTypeface.FromFamilyName("sans-serif"), 12);
    private SKPointI _cursor = new(Gap, Gap);
    private SKSizeI _size = new(Gap, Gap);

    /// <summary>Draws pictures from their sources, each with a faint frame and a dot on its pivot.</summary>
    public void Add(IEnumerable<PictureSource> pictures, float scale)
    {
        // Only the rendering runs in parallel. The results come back in their source order and are
        // added on this thread, so the cursor and the list need no lock.
        foreach (var (picture, image) in pictures.AsParallel().AsOrdered().Select(picture => (picture, Preview(picture, scale))))
            Add(image, picture.Name);
    }

    public void Add(SKBitmap image, string label)
    {
        var cellWidth = Math.Max(image.Width, (int)_font.MeasureText(label)) + Gap;
        // At width 100, two images 40 wide with short labels take 48 each: the first moves the
        // cursor from 8 to 56, and 56 + 48 is too much for the second. An image wider than the
        // sheet still gets a place, and the PNG grows with it.
        if (_cursor.X + cellWidth > width)
            NewRow();
        _cells.Add((image, label, _cursor));
        _cursor.X += cellWidth;
        _size = new(Math.Max(_size.Width, _cursor.X), Math.Max(_size.Height, _cursor.Y + LabelHeight + image.Height + Gap));
    }

    /// <summary>
    /// The height so far includes the tallest cell and its gap, so rows never overlap, and a second
    /// call in a row changes nothing.
    /// </summary>
    public void NewRow() => _cursor = new(Gap, _size.Height);

    public void Save(string file)
    {
        using var sheet = Rasterizer.NewBitmap(_size.Width, _size.Height);
        using var canvas = new SKCanvas(sheet);
        using var ink = new SKPaint { Color = background.Green > 110 ? SKColors.Black : SKColors.White, IsAntialias = true };
        canvas.Clear(background);
        foreach (var (image, label, at) in _cells)
        {
            // Text is placed by its baseline, hence the font size added to the top of the cell.
            canvas.DrawText(label, at.X, at.Y + _font.Size, SKTextAlign.Left, _font, ink);
            canvas.DrawBitmap(image, at.X, at.Y + LabelHeight, SKSamplingOptions.Default);
        }
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var output = File.Create(file);
        sheet.Encode(output, SKEncodedImageFormat.Png, 100);
    }

    private static SKBitmap Preview(PictureSource picture, float scale)
    {
        var image = Rasterizer.Render(picture, (picture with { Density = scale }).Texels);
        using var canvas = new SKCanvas(image);
        // DstOver paints behind what is there, so the faint black shows up just where the picture
        // is transparent and reveals its full extent.
        using var paint = new SKPaint { Color = SKColors.Black.WithAlpha(14), BlendMode = SKBlendMode.DstOver };
        canvas.DrawPaint(paint);
        // A pivot in the centre gets no dot.
        if (picture.Pivot != new SKPoint(picture.Size.Width / 2, picture.Size.Height / 2))
        {
            using var dot = new SKPaint { Color = SKColors.Magenta, IsAntialias = true };
            canvas.DrawCircle(picture.Pivot.X * scale, picture.Pivot.Y * scale, 2, dot);
        }
        return image;
    }
}
