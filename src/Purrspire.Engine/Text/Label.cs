using System.Text;

namespace Purrspire.Engine;

/// <summary>
/// Text in its node's rectangle, with <c>&lt;color=#RRGGBB&gt;</c> markup. A side of the rectangle that is 0 sets no limit.
/// </summary>
public sealed partial class Label(string text = "", float fontSize = 36) : Graphic
{
    /// <summary>The smallest size that is still easy to read in a small window.</summary>
    public const float SmallestFontSize = 26;

    private const float Tolerance = 0.5f;

    private readonly TextLayout _layout = new();
    private Settings? _laidOutFor;
    private float _fittedSize;
    private int _layoutVersion;

    public string Text { get; set; } = text;
    public float FontSize { get; set; } = fontSize;
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Breaks lines at the rectangle's width. When off, only a newline starts a line.</summary>
    public bool Wraps { get; set; } = true;

    /// <summary>Lowers the size, as far as <see cref="MinFontSize"/>, until the text fits the rectangle.</summary>
    public bool ShrinksToFit { get; set; } = true;

    public float MinFontSize { get; set; } = SmallestFontSize;

    /// <summary>The size that the text is drawn at.</summary>
    public float FittedFontSize => Fit().Size;

    public int LineCount => Fit().Layout.Lines.Length;

    /// <summary>The number of characters, markup aside.</summary>
    public int CharacterCount => Fit().Layout.Letters.Length;

    /// <summary>The size of the text as drawn.</summary>
    public Vec2 TextSize => Fit().Layout.Extent * FittedFontSize;

    /// <summary>The width that the text needs at its full size without wrapping.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    /// <summary>The height that the text needs at its full size in the rectangle's width.</summary>
    public float PreferredHeight => Measure(WrapWidth).Y;

    /// <summary>Whether the text reaches out of its rectangle.</summary>
    public bool Overflows => !FitsBox(TextSize);

    /// <summary>The characters of the text that no font has.</summary>
    public string MissingGlyphs => string.Concat(
        Text.EnumerateRunes().Where(rune => !Rune.IsControl(rune) && !Fonts.Current.Source.Has(rune)).Distinct());

    private Vec2 Box => (Limit(Node.Size.X), Limit(Node.Size.Y));
    private float WrapWidth => Wraps ? Box.X : float.PositiveInfinity;

    private static float Limit(float side) => side > 0 ? side : float.PositiveInfinity;

    private bool FitsBox(Vec2 size) => size.X <= Box.X + Tolerance && size.Y <= Box.Y + Tolerance;

    private Vec2 Measure(float width)
    {
        _laidOutFor = null;
        _layout.Read(Text, Fonts.Current.Source);
        return WrapAt(FontSize, width);
    }

    private Vec2 WrapAt(float size, float width)
    {
        _layout.Wrap(width / size);
        return _layout.Extent * size;
    }

    private (TextLayout Layout, float Size) Fit()
    {
        var smallest = ShrinksToFit ? MathF.Min(MinFontSize, FontSize) : FontSize;
        var settings = new Settings(Text, FontSize, smallest, Node.Size, Wraps);
        if (_laidOutFor != settings)
        {
            _layout.Read(Text, Fonts.Current.Source);
            _fittedSize = FontSize;
            while ((!FitsBox(WrapAt(_fittedSize, WrapWidth)) || _layout.SplitsAWord) && _fittedSize > smallest)
                _fittedSize = MathF.Max(smallest, _fittedSize - 1);
            _laidOutFor = settings;
            _layoutVersion++;
        }

        return (_layout, _fittedSize);
    }

    private readonly record struct Settings(string Text, float Size, float Smallest, Vec2 Box, bool Wraps);
}
