using System.Text;
using SkiaSharp;

namespace Purrspire.Desktop;

/// <summary>Finds the game's typefaces among those installed.</summary>
internal sealed class SystemFonts : IDisposable
{
    private static readonly string[] LatinFamilies = ["Quicksand", "Arial Rounded MT Bold", "Segoe UI"];

    // By name, because asking the system for "a font with this character" can give the Japanese shapes.
    private static readonly string[] SimplifiedFamilies = ["Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei"];
    private static readonly string[] TraditionalFamilies = ["Noto Sans CJK TC", "PingFang TC", "Microsoft JhengHei"];

    private readonly SKFont? _simplified = Open(SimplifiedFamilies);
    private readonly SKFont? _traditional = Open(TraditionalFamilies);
    private bool _warned;

    public SKFont Latin { get; } = Open(LatinFamilies) ?? throw new StartupException(
        "No font for English text. Install Quicksand (on Debian: sudo apt-get install fonts-quicksand).");

    /// <summary>The font that has this character, or null.</summary>
    public SKFont? Find(Rune rune, ChineseScript script)
    {
        if (Latin.ContainsGlyph(rune.Value))
            return Latin;

        var chinese = script == ChineseScript.Traditional ? _traditional ?? _simplified : _simplified ?? _traditional;
        if (chinese is null && !_warned)
        {
            _warned = true;
            Log.Warning("No font for Chinese text. Install Noto Sans CJK (on Debian: sudo apt-get install fonts-noto-cjk).");
        }

        return chinese?.ContainsGlyph(rune.Value) == true ? chinese : null;
    }

    public void Dispose()
    {
        Latin.Dispose();
        _simplified?.Dispose();
        _traditional?.Dispose();
    }

    private static SKFont? Open(string[] families)
    {
        foreach (var family in families)
        {
            using var styles = SKFontManager.Default.GetFontStyles(family);
            if (styles.Count > 0 && styles.CreateTypeface(SKFontStyle.Bold) is { } face)
                return new SKFont(face) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        }

        return null;
    }
}
