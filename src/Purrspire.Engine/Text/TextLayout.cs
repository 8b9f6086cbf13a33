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

    // A last line of Chinese shorter than this share of the width looks stranded, and the lines are evened out.
    private const float ShortestLastLine = 1 / 3f;

    private const int BalancingSteps = 10;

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
        WrapGreedily(maxWidth);
        if (!EndsStranded(maxWidth))
            return;

        // The narrowest width that still takes as many lines, and cuts no more words.
        var (count, splits) = (_lines.Count, SplitsAWord);
        var (narrow, wide) = (maxWidth * (count - 1) / count, maxWidth);
        for (var step = 0; step < BalancingSteps; step++)
        {
            var middle = (narrow + wide) / 2;
            WrapGreedily(middle);
            if (_lines.Count == count && SplitsAWord == splits)
                wide = middle;
            else
                narrow = middle;
        }

        WrapGreedily(wide);
    }

    private bool EndsStranded(float maxWidth)
    {
        if (_lines.Count < 2)
            return false;
        var last = _lines[^1];
        return last.End > last.Start && LineBreaks.IsWide(_letters[last.Start].Rune) && !_letters[last.Start - 1].IsNewline
            && last.Width < maxWidth * ShortestLastLine;
    }

    private void WrapGreedily(float maxWidth)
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
