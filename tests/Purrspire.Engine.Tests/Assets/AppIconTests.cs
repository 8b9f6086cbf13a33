/*
 * Writes the application's icons from a small SVG into a temporary folder, then reads the files
 * back byte by byte. The ICO and ICNS containers are walked by their own directories, and each
 * embedded PNG goes through the same pixel check. A picture that is not square must be refused.
 */
using System.Buffers.Binary;
using Purrspire.Baker;
using SkiaSharp;

namespace Purrspire.Engine.Tests;

public sealed class AppIconTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("icons");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void TheIconFilesHoldThePictureAtEverySizeThatTheirDirectoriesName()
    {
        AppIcons.Write(Svg("""<svg width="20" height="20"><rect width="10" height="20" fill="#FF0000"/></svg>"""), _folder.FullName);

        var ico = File.ReadAllBytes(Path.Combine(_folder.FullName, "purrspire.ico"));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        // The query is lazy: the entries are read, and their pictures checked, only when the
        // assertion on the sides enumerates it.
        var icoSides = Enumerable.Range(0, count).Select(i =>
        {
            // An ICO file has a 6-byte header, then 16 bytes per entry, with the data's length at
            // 8 and its offset at 12.
            var entry = ico.AsSpan(6 + 16 * i);
            // One byte cannot hold 256, so the format writes that side as 0.
            var side = entry[0] == 0 ? 256 : entry[0];
            var (length, offset) = (BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), BinaryPrimitives.ReadInt32LittleEndian(entry[12..]));
            AssertDrawn(ico.AsSpan(offset, length), side);
            return side;
        });
        Assert.Equal([16, 24, 32, 48, 64, 256], icoSides);

        // Kinds name their sides; the retina ones are twice what they are named for.
        var icns = File.ReadAllBytes(Path.Combine(_folder.FullName, "purrspire.icns"));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var sides = new Dictionary<string, int>
        {
            ["ic11"] = 32,
            ["ic12"] = 64,
            ["ic07"] = 128,
            ["ic13"] = 256,
            ["ic08"] = 256,
            ["ic14"] = 512,
            ["ic09"] = 512,
            ["ic10"] = 1024,
        };
        var kinds = new List<string>();
        // Entries start after the 8-byte file header. Each length counts the entry's own 8 bytes
        // of kind and length, so the PNG is 8 shorter and adding the length lands on the next
        // entry.
        for (var at = 8; at < icns.Length;)
        {
            var (kind, length) = (System.Text.Encoding.ASCII.GetString(icns, at, 4), BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)));
            AssertDrawn(icns.AsSpan(at + 8, length - 8), sides[kind]);
            kinds.Add(kind);
            at += length;
        }
        // Comparing sorted lists catches a missing kind and a repeated one; an unknown kind has
        // already failed the lookup of its side.
        Assert.Equal(sides.Keys.Order(), kinds.Order());

        using var png = SKBitmap.Decode(Path.Combine(_folder.FullName, "purrspire.png"));
        Assert.Equal((256, 256), (png.Width, png.Height));
    }

    [Fact]
    public void AnIconMustBeSquare() =>
        Assert.Contains("square", Assert.Throws<SourceException>(() =>
            AppIcons.Write(Svg("""<svg width="20" height="10"/>"""), _folder.FullName)).Message);

    private string Svg(string text)
    {
        var file = Path.Combine(_folder.FullName, "icon.svg");
        File.WriteAllText(file, text.Replace("<svg ", """<svg xmlns="http://www.w3.org/2000/svg" """));
        return file;
    }

    /// <summary>A PNG of the side, red on the left half and clear on the right.</summary>
    private static void AssertDrawn(ReadOnlySpan<byte> png, int side)
    {
        using var bitmap = SKBitmap.Decode(png.ToArray());
        Assert.Equal((side, side), (bitmap.Width, bitmap.Height));
        // Samples the middle of each half: for side 16, the points (4, 8) and (12, 8), well away
        // from the blended edge at 8.
        Assert.Equal((SKColors.Red, SKColor.Empty), (bitmap.GetPixel(side / 4, side / 2), bitmap.GetPixel(side * 3 / 4, side / 2)));
    }
}
