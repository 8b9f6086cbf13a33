/*
 * Opens up to three fonts when constructed, one each for Latin, simplified and traditional text,
 * and chooses among them character by character. The constructor gathers the carried faces by
 * family, Open takes the ones it wants out of that dictionary, and the rest are disposed. Only the
 * Latin font is required. Find hands out the shared SKFont objects themselves, whose size
 * GlyphCache sets before each use, so a caller must neither dispose them nor count on the size
 * left in them.
 */
using System.Text;
using SkiaSharp;

namespace Purrspire.Desktop;

/// <summary>Finds the game's typefaces: those that a release carries beside the program, else those installed.</summary>
internal sealed class SystemFonts : IDisposable
{
    private static readonly string[] LatinFamilies = ["Quicksand", "Arial Rounded MT Bold", "Segoe UI"];

    // By name, because asking the system for "a font with this character" can give the Japanese shapes.
    private static readonly string[] SimplifiedFamilies = ["Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei"];
    private static readonly string[] TraditionalFamilies = ["Noto Sans CJK TC", "PingFang TC", "Microsoft JhengHei"];

    private readonly SKFont? _simplified;
    private readonly SKFont? _traditional;
    private bool _warned;

    public SystemFonts()
    {
        var carried = Carried();
        try
        {
            Latin = Open(LatinFamilies, carried) ?? throw new StartupException(
                "No font for English text. Install Quicksand (on Debian: sudo apt-get install fonts-quicksand).");
            _simplified = Open(SimplifiedFamilies, carried);
            _traditional = Open(TraditionalFamilies, carried);
        }
        finally
        {
            // Faces that became fonts have left the dictionary by now, so this frees only the
            // unclaimed, even when the Latin font is missing.
            foreach (var face in carried.Values)
                face.Dispose();
        }
    }

    public SKFont Latin { get; }

    /// <summary>The font that has this character, or null.</summary>
    public SKFont? Find(Rune rune, ChineseScript script)
    {
        if (Latin.ContainsGlyph(rune.Value))
            return Latin;

        // The other script's font stands in only when the wanted one was not found at all, not
        // when it merely lacks the character.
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

    private static SKFont? Open(string[] families, Dictionary<string, SKTypeface> carried)
    {
        foreach (var family in families)
        {
            // Removing the face hands it to the font. Order of family comes first: an installed
            // Quicksand wins over a carried Segoe UI.
            if (carried.Remove(family, out var own))
                return NewFont(own);

            using var styles = SKFontManager.Default.GetFontStyles(family);
            if (styles.Count > 0 && styles.CreateTypeface(SKFontStyle.Bold) is { } face)
                return NewFont(face);
        }

        return null;
    }

    /// <summary>
    /// Unhinted, linear metrics let GlyphCache measure an advance once at size 256 and scale it.
    /// </summary>
    private static SKFont NewFont(SKTypeface face) =>
        new(face) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    /// <summary>The bold faces in the fonts folder of a release, by family. A collection (.ttc) holds several.</summary>
    private static Dictionary<string, SKTypeface> Carried()
    {
        var faces = new Dictionary<string, SKTypeface>(StringComparer.OrdinalIgnoreCase);
        var files = ContentStore.FindBesideProgram("fonts") is { } folder ? Directory.GetFiles(folder) : [];
        foreach (var file in files.Where(file => Path.GetExtension(file) is ".ttf" or ".otf" or ".ttc").Order(StringComparer.Ordinal))
        {
            // A null face, past the last index or from an unreadable file, ends the loop.
            for (var index = 0; SKTypeface.FromFile(file, index) is { } face; index++)
            {
                // The first bold face of a family wins, in ordinal order of file path; weight 600
                // is dropped, 700 and 800 pass.
                if (face.FontWeight < (int)SKFontStyleWeight.Bold || !faces.TryAdd(face.FamilyName, face))
                    face.Dispose();
            }
        }

        return faces;
    }
}
