using System.Runtime.InteropServices;

namespace Purrspire.Engine;

// How a label looks. Nothing here moves a letter to another line.
public sealed partial class Label
{
    /// <summary>From the middle of a line down to its baseline, in ems. It centres capitals and Chinese alike.</summary>
    private const float BaselineDrop = 0.36f;

    private List<(Texture Texture, Rect Rect, Rect Uv, Color Bottom, Color Top)>? _letterQuads;
    private Drawn? _drawnFor;

    /// <summary>How far the outline stands out from the letters, in pixels at the full font size.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Multiplies the colour of the letters.</summary>
    public TextGradient? Gradient { get; set; }

    /// <summary>How many characters show, for typing a text out; the rest keep their places.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The font size in canvas pixels at the last draw, scale and camera counted; 0 before the first.</summary>
    public float DrawnFontSize { get; private set; }

    /// <summary>Where the text is drawn, around the node's origin.</summary>
    public Rect TextRect
    {
        get
        {
            var size = TextSize;
            var corner = Node.Rect.At(Alignment) - size * Alignment;
            return new Rect(corner, corner + size);
        }
    }

    private Vec2 Alignment => new Vec2((int)Align % 3, (int)Align / 3) / 2;

    /// <summary>The x, around the node's origin, of a caret before the given character of a one-line text.</summary>
    public float CaretX(int index)
    {
        var (layout, size) = Fit();
        var x = TextRect.Min.X;
        foreach (var letter in layout.Letters[..Math.Clamp(index, 0, layout.Letters.Length)])
            x += letter.Advance * size;
        return x;
    }

    protected internal override void Draw(DrawList list)
    {
        var block = TextRect;
        if (Text.Length == 0 || !list.IsVisible(block.Grow(Vec2.One * FontSize / 2)))
            return;

        // The letters' quads stay as they were while nothing that places or colours them changes, as for most labels in
        // most frames, so that only the first draw after a change looks up each glyph.
        var fonts = Fonts.Current;
        var sizeOnCanvas = DrawnFontSize = Fit().Size * list.Transform.AxisY.Length;
        var drawn = new Drawn(_layoutVersion, block, sizeOnCanvas, OutlineWidth / FontSize, Align, VisibleCharacters, Color,
            OutlineColor, Gradient, fonts.Source, fonts.Script, fonts.Source.Generation);
        if (_drawnFor is not { } before || !before.Equals(drawn) || _letterQuads is null)
        {
            // At most a quad for each letter and its outline, two where shaded: one list, made once for each label drawn.
            var most = Fit().Layout.Letters.Length * (OutlineWidth > 0 ? 2 : 1) * (Gradient is null ? 1 : 2);
            _letterQuads ??= new(most);
            _letterQuads.Clear();
            _letterQuads.EnsureCapacity(most);

            // All outlines go first, so that none cuts into the letter before it.
            if (OutlineWidth > 0)
                LayLetters(fonts, block, sizeOnCanvas, OutlineWidth / FontSize);
            LayLetters(fonts, block, sizeOnCanvas, outline: 0);
            _drawnFor = drawn;
        }

        foreach (var (texture, rect, uv, bottom, top) in CollectionsMarshal.AsSpan(_letterQuads))
            list.Add(texture, rect, uv, bottom, top);
    }

    private void LayLetters(Fonts fonts, Rect block, float sizeOnCanvas, float outline)
    {
        var (layout, size) = Fit();
        var baseline = block.Max.Y - (TextLayout.LineHeight / 2 + BaselineDrop) * size;
        foreach (var line in layout.Lines)
        {
            var pen = new Vec2(block.Min.X + (block.Width - line.Width * size) * Alignment.X, baseline);
            foreach (var letter in layout.Letters[line.Start..Math.Clamp(VisibleCharacters, line.Start, line.End)])
            {
                if (letter.HasInk && fonts.Source.Draw(letter.Rune, fonts.Script, sizeOnCanvas, outline) is { } glyph)
                {
                    var rect = new Rect(pen + glyph.Bounds.Min * size, pen + glyph.Bounds.Max * size);
                    var color = outline > 0 ? OutlineColor : letter.Color ?? Color.WithAlpha(1);
                    color = color.WithAlpha(color.A * Color.A);
                    if (outline == 0 && Gradient is { } gradient)
                        LayShaded(glyph, rect, color, gradient, gradient.SpansText ? block : rect);
                    else
                        _letterQuads!.Add((glyph.Texture, rect, glyph.Uv, color, color));
                }

                pen += (letter.Advance * size, 0);
            }

            baseline -= TextLayout.LinePitch * size;
        }
    }

    // In two halves, so that a middle colour has corners to sit on.
    private void LayShaded(Glyph glyph, Rect rect, Color color, TextGradient gradient, Rect span)
    {
        for (var foot = 0f; foot < 1; foot += 0.5f)
        {
            var half = Half(rect, foot);
            _letterQuads!.Add((glyph.Texture, half, Half(glyph.Uv, foot), ColorAt(half.Min.Y), ColorAt(half.Max.Y)));
        }

        static Rect Half(Rect whole, float foot) => new(whole.At((0, foot)), whole.At((1, foot + 0.5f)));
        Color ColorAt(float y) => color * gradient.At((y - span.Min.Y) / span.Height);
    }

    /// <summary>Everything that places or colours the letters' quads, besides the text, whose layout has a number.</summary>
    private readonly record struct Drawn(
        int Layout,
        Rect Block,
        float SizeOnCanvas,
        float Outline,
        TextAlign Align,
        int VisibleCharacters,
        Color Color,
        Color OutlineColor,
        TextGradient? Gradient,
        IGlyphSource Source,
        ChineseScript Script,
        int Generation)
    {
        // Field by field, as every label compares every frame.
        public bool Equals(Drawn other) =>
            Layout == other.Layout && Block.Min.X == other.Block.Min.X && Block.Min.Y == other.Block.Min.Y
            && Block.Max.X == other.Block.Max.X && Block.Max.Y == other.Block.Max.Y && SizeOnCanvas == other.SizeOnCanvas
            && Outline == other.Outline && Align == other.Align && VisibleCharacters == other.VisibleCharacters
            && Same(Color, other.Color) && Same(OutlineColor, other.OutlineColor) && Same(Gradient, other.Gradient)
            && ReferenceEquals(Source, other.Source) && Script == other.Script && Generation == other.Generation;

        public override int GetHashCode() => HashCode.Combine(Layout, Block, SizeOnCanvas, Source, Generation);

        private static bool Same(Color one, Color two) => one.R == two.R && one.G == two.G && one.B == two.B && one.A == two.A;

        private static bool Same(Color? one, Color? two) =>
            one is { } first ? two is { } second && Same(first, second) : two is null;

        private static bool Same(TextGradient? one, TextGradient? two) =>
            one is { } first
                ? two is { } second && Same(first.Top, second.Top) && Same(first.Bottom, second.Bottom)
                    && Same(first.Middle, second.Middle) && first.SpansText == second.SpansText
                : two is null;
    }
}
