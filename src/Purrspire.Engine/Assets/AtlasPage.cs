using System.IO.Compression;

namespace Purrspire.Engine;

/// <summary>A baked texture. Its file holds premultiplied RGBA bytes, top row first, deflated.</summary>
public sealed class AtlasPage(string file, int width, int height) : Texture(file, width, height)
{
    public const int BytesPerTexel = 4;

    /// <summary>The place of art that may be seen anywhere.</summary>
    public const string Everywhere = "everywhere";

    /// <summary>The most memory that textures may take at one time.</summary>
    public const long BudgetBytes = 200L << 20;

    /// <summary>Where in the game this page is seen. Only the pages of places in view need to be in memory.</summary>
    public string Place => Path.GetFileName(Name).Split('-')[0];

    public byte[] ReadTexels()
    {
        var texels = new byte[Width * Height * BytesPerTexel];
        ReadTexels(texels);
        return texels;
    }

    public void ReadTexels(Span<byte> texels)
    {
        using var input = OpenTexels();
        input.ReadExactly(texels);
    }

    /// <summary>The texels from the top row down, for reading a few rows at a time.</summary>
    public Stream OpenTexels() => new DeflateStream(File.OpenRead(Name), CompressionMode.Decompress);

    public void WriteTexels(ReadOnlySpan<byte> texels)
    {
        using var output = new DeflateStream(File.Create(Name), CompressionLevel.Fastest);
        output.Write(texels);
    }
}
