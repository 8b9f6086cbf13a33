/*
 * Turns a label's text into letters in one pass: each round takes an opening tag, a closing tag or
 * one character off the front. Open colours form a small stack, whose top tints the letters that
 * follow. TextLayout.Read calls this, then wraps the list it fills.
 */
using System.Globalization;
using System.Text;

namespace Purrspire.Engine;

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c> markup. Anything else in angle brackets is plain text.</summary>
internal static class Markup
{
    private const string Open = "<color=#";
    private const string Close = "</color>";
    private const int MaxNesting = 8;

    public static void Parse(ReadOnlySpan<char> text, IGlyphSource glyphs, List<Letter> letters)
    {
        Span<Color> colors = stackalloc Color[MaxNesting];
        var depth = 0;
        letters.Clear();
        while (!text.IsEmpty)
        {
            // The depth test keeps the index inside the stack; a ninth nested tag falls through
            // and shows as plain text.
            if (depth < MaxNesting && TryReadColor(text, out colors[depth], out var length))
            {
                depth++;
            }
            else if (depth > 0 && text.StartsWith(Close))
            {
                depth--;
                length = Close.Length;
            }
            else
            {
                // A lone surrogate decodes to the replacement character and still has a length, so
                // the loop moves on.
                Rune.DecodeFromUtf16(text, out var rune, out length);
                var advance = Rune.IsControl(rune) ? 0 : glyphs.Advance(rune);
                letters.Add(new Letter(rune, advance, depth > 0 ? colors[depth - 1] : null));
            }

            text = text[length..];
        }
    }

    private static bool TryReadColor(ReadOnlySpan<char> text, out Color color, out int length)
    {
        (color, length) = (default, 0);
        if (!text.StartsWith(Open))
            return false;

        // Stays 0 without a closing bracket, which leaves no digits and fails the length test.
        length = text.IndexOf('>') + 1;
        var digits = length > 0 ? text[Open.Length..(length - 1)] : [];
        if (digits.Length is not (6 or 8))
            return false;
        if (!uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgba))
            return false;

        // Six digits carry no alpha, so FF is appended: 102030 becomes 102030FF, opaque.
        if (digits.Length == 6)
            rgba = rgba << 8 | 0xFF;
        color = new Color(Channel(24), Channel(16), Channel(8), Channel(0));
        return true;

        float Channel(int shift) => (rgba >> shift & 0xFF) / 255f;
    }
}
