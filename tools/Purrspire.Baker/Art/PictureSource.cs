using SkiaSharp;

namespace Purrspire.Baker;

/// <summary>One picture of an SVG source, as a document that stands alone. Lengths are canvas pixels, y down.</summary>
/// <param name="Slice">The width of each nine-slice border; empty for a plain picture.</param>
public sealed record PictureSource(
    string Name, string File, int Line, string Svg, SKSize Size, SKPoint Pivot, SKRect Slice, float Density)
{
    /// <summary>The one place of the game in which the picture is seen, if there is only one.</summary>
    public string Place { get; init; } = AtlasPage.Everywhere;

    public bool IsSliced => Slice != SKRect.Empty;

    public SKSizeI Texels => new(ToTexels(Size.Width), ToTexels(Size.Height));

    public string Key => Fingerprint.Of(Svg, $"{Size} {Pivot} {Slice} {Density}");

    public SourceException Error(string reason) => new(File, Line, $"{Name}: {reason}");

    private int ToTexels(float pixels) => Math.Max(1, (int)MathF.Round(pixels * Density));
}
