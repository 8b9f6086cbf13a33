namespace Purrspire.Engine;

/// <summary>A handle to pixels that the renderer holds. The engine never looks inside one.</summary>
public class Texture(string name, int width, int height)
{
    /// <summary>One opaque white texel, for plain colour.</summary>
    public static Texture White { get; } = new("white", 1, 1);

    /// <summary>For an atlas page, the full path of its premultiplied image file.</summary>
    public string Name { get; } = name;

    public int Width { get; } = width;
    public int Height { get; } = height;
}
