using System.Runtime.InteropServices;

namespace Purrspire.Engine;

/// <summary>A text broken into lines. It measures in ems, so that one layout serves any font size.</summary>
internal sealed class TextLayout
{
    /// <summary>From one baseline to the next.</summary>
    public const float LinePitch = 1.25f;

    /// <summary>The room that a line takes up by itself.</summary>
    public const float LineHeight = 1.1f;

    private const float Tolerance = 0.001f;

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private float _width;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);
    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(_lines);
    public Vec2 Extent => (_width, _lines.Count == 0 ? 0 : LineHeight + (_lines.Count - 1) * LinePitch);

    /// <summary>Whether a word too long for any line had to be cut in two.</summary>
    public bool SplitsAWord { get; private set; }

    public void Read(string text, IGlyphSource glyphs) => Markup.Parse(text, glyphs, _letters);

    public void Wrap(float maxWidth)
    {
        _lines.Clear();
        (_width, SplitsAWord) = (0, false);
        for (var start = 0; start < _letters.Count;)
        {
            var end = FindLineEnd(start, maxWidth + Tolerance);
            AddLine(start, end);
            start = end;
        }
    }

    private int FindLineEnd(int start, float maxWidth)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < _letters.Count; i++)
        {
            var letter = _letters[i];
            if (letter.IsNewline)
                return i + 1;
            if (i > start && LineBreaks.AllowedBetween(_letters[i - 1].Rune, letter.Rune))
                lastBreak = i;

            width += letter.Advance;
            if (width <= maxWidth || letter.IsSpace || i == start)
                continue;
            SplitsAWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : i;
        }

        return _letters.Count;
    }

    private void AddLine(int start, int end)
    {
        while (end > start && (_letters[end - 1].IsSpace || _letters[end - 1].IsNewline))
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += _letters[i].Advance;
        _lines.Add(new Line(start, end, width));
        _width = MathF.Max(_width, width);
    }

    public readonly record struct Line(int Start, int End, float Width);
}
