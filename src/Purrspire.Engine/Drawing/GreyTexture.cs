namespace Purrspire.Engine;

/// <summary>A colourless copy of part of another texture, which the renderer makes when it is first drawn.</summary>
public sealed class GreyTexture(Texture source, int left, int top, int width, int height)
    : Texture($"{source.Name} (grey)", width, height)
{
    public Texture Source { get; } = source;
    public int Left { get; } = left;
    public int Top { get; } = top;
}
