using System.Buffers.Binary;
using SkiaSharp;

namespace Purrspire.Baker;

/// <summary>Draws the window's icon as each system wants a program's icon: a PNG, a Windows .ico and a macOS .icns.</summary>
public static class AppIcons
{
    public const string Name = "purrspire";

    private static readonly int[] IcoSides = [16, 24, 32, 48, 64, 256];

    // Each kind of entry holds a PNG of one side; the retina ones double the side that they are named for.
    private static readonly (string Kind, int Side)[] IcnsEntries =
    [
        ("ic11", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    /// <summary>Writes purrspire.png, .ico and .icns into the folder, from a square picture.</summary>
    public static void Write(string svgFile, string folder)
    {
        var source = SvgSource.Read(svgFile).Single();
        if (source.Size.Width != source.Size.Height)
            throw source.Error("an icon must be square");

        var pngs = new Dictionary<int, byte[]>();
        byte[] Png(int side)
        {
            if (!pngs.TryGetValue(side, out var png))
            {
                using var bitmap = Rasterizer.Render(source, new SKSizeI(side, side));
                using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
                pngs[side] = png = data.ToArray();
            }
            return png;
        }

        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, Name + ".png"), Png(256));
        File.WriteAllBytes(Path.Combine(folder, Name + ".ico"), Ico(IcoSides.Select(side => (side, Png(side)))));
        File.WriteAllBytes(Path.Combine(folder, Name + ".icns"), Icns(IcnsEntries.Select(entry => (entry.Kind, Png(entry.Side)))));
    }

    /// <summary>A directory of little-endian entries, then the images, each a PNG, as Windows has read them since Vista.</summary>
    private static byte[] Ico(IEnumerable<(int Side, byte[] Png)> images)
    {
        var list = images.ToList();
        const int HeaderSize = 6, EntrySize = 16;
        var file = new byte[HeaderSize + EntrySize * list.Count + list.Sum(image => image.Png.Length)];
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)list.Count);
        var offset = HeaderSize + EntrySize * list.Count;
        for (var i = 0; i < list.Count; i++)
        {
            var (side, png) = list[i];
            var entry = span[(HeaderSize + EntrySize * i)..];
            // A side of 256 does not fit in a byte, and is written as 0.
            entry[0] = entry[1] = (byte)(side % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            png.CopyTo(span[offset..]);
            offset += png.Length;
        }
        return file;
    }

    /// <summary>"icns" and the file's length, then entries of a four-letter kind, a big-endian length and the data.</summary>
    private static byte[] Icns(IEnumerable<(string Kind, byte[] Png)> entries)
    {
        var list = entries.ToList();
        const int HeadSize = 8;
        var file = new byte[HeadSize + list.Sum(entry => HeadSize + entry.Png.Length)];
        var span = file.AsSpan();
        Head(span, "icns", file.Length);
        var offset = HeadSize;
        foreach (var (kind, png) in list)
        {
            Head(span[offset..], kind, HeadSize + png.Length);
            png.CopyTo(span[(offset + HeadSize)..]);
            offset += HeadSize + png.Length;
        }
        return file;

        static void Head(Span<byte> at, string kind, int length)
        {
            for (var i = 0; i < 4; i++)
                at[i] = (byte)kind[i];
            BinaryPrimitives.WriteInt32BigEndian(at[4..], length);
        }
    }
}
