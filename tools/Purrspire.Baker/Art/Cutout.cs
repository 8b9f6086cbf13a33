/*
 * Renders a picture, cuts off its empty margins and keeps the result in a cache file, as baking
 * needs only the part that is drawn. Of is the way in: it loads the file if there is one, and
 * otherwise renders, trims and saves. Save and Load must agree on the layout, which is four
 * integers for the bounds and then the texels, all deflated.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Purrspire.Baker;

/// <summary>The texels of a picture without its transparent margins, and where in the whole picture they lie.</summary>
public sealed record Cutout(PictureSource Source, SKRectI Bounds, uint[] Texels)
{
    /// <summary>Transparent texels kept around the drawing, so that its edge stays soft when filtered.</summary>
    private const int Margin = 2;

    /// <summary>Takes it from the cache, or else renders it and leaves it there.</summary>
    public static Cutout Of(PictureSource source, string cacheFile)
    {
        // The file is not compared with the source, so a picture that changes needs another cache
        // file name.
        if (File.Exists(cacheFile))
            return Load(source, cacheFile);

        var cutout = Render(source);
        // Written under a unique name and moved when complete, so that a run broken off midway
        // leaves no partial file under the cache's name.
        var unfinished = $"{cacheFile}.{Guid.NewGuid():N}";
        cutout.Save(unfinished);
        File.Move(unfinished, cacheFile, overwrite: true);
        return cutout;
    }

    private static Cutout Render(PictureSource source)
    {
        using var bitmap = Rasterizer.Render(source, source.Texels);
        var all = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var whole = SKRectI.Create(source.Texels);
        // A sliced picture stays whole, because its borders are measured from its full size. A
        // blank one yields the empty rectangle at the corner, which the margin widens to 2 by 2
        // texels, so the cutout is not empty.
        var bounds = source.IsSliced ? whole : SKRectI.Intersect(whole, SKRectI.Inflate(Drawn(all, whole.Width), Margin, Margin));
        var texels = new uint[bounds.Width * bounds.Height];
        for (var row = 0; row < bounds.Height; row++)
            all.Slice((bounds.Top + row) * whole.Width + bounds.Left, bounds.Width).CopyTo(texels.AsSpan(row * bounds.Width));
        return new Cutout(source, bounds, texels);
    }

    private static SKRectI Drawn(ReadOnlySpan<uint> texels, int width)
    {
        SKRectI? drawn = null;
        for (var y = 0; y < texels.Length / width; y++)
        {
            var row = texels.Slice(y * width, width);
            // The right end is exclusive: texels 0 0 5 7 0 give 2 to 4. A blank row gives -1 on
            // the left and is passed over.
            var run = new SKRectI(row.IndexOfAnyExcept(0u), y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            if (run.Left >= 0)
                drawn = SKRectI.Union(drawn ?? run, run);
        }
        return drawn ?? default;
    }

    private static Cutout Load(PictureSource source, string file)
    {
        using var input = new BinaryReader(new DeflateStream(File.OpenRead(file), CompressionMode.Decompress));
        var bounds = new SKRectI(input.ReadInt32(), input.ReadInt32(), input.ReadInt32(), input.ReadInt32());
        var texels = new uint[bounds.Width * bounds.Height];
        // BinaryReader takes only the 16 bytes it was asked for, so the stream beneath it stands
        // at the first texel. A file that is too short throws here.
        input.BaseStream.ReadExactly(MemoryMarshal.AsBytes(texels.AsSpan()));
        return new Cutout(source, bounds, texels);
    }

    private void Save(string file)
    {
        using var output = new DeflateStream(File.Create(file), CompressionLevel.Fastest);
        // The order has to match the constructor call in Load, which reads left, top, right,
        // bottom.
        output.Write(MemoryMarshal.AsBytes<int>([Bounds.Left, Bounds.Top, Bounds.Right, Bounds.Bottom]));
        output.Write(MemoryMarshal.AsBytes(Texels.AsSpan()));
    }
}
