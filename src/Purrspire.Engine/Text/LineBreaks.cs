/*
 * Decides for a pair of neighbouring letters whether a new line may start between them; TextLayout
 * asks as it measures a line.
 */
using System.Text;

namespace Purrspire.Engine;

/// <summary>Where a line may end: between words, and between Chinese characters unless that strands punctuation.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。！？：；、）】》」』”’…—～·,.!?:;)%";
    private const string NeverLast = "（【《「『“‘(";

    public static bool IsWide(Rune rune) => rune.Value >= 0x2E80;

    public static bool AllowedBetween(Rune before, Rune after)
    {
        // A space stays with the line before it, so a run of spaces breaks only after its last
        // one.
        if (after.Value == ' ')
            return false;
        if (before.Value == ' ' || (before.Value == '-' && Rune.IsLetter(after)))
            return true;
        return (IsWide(before) || IsWide(after)) && !IsIn(NeverFirst, after) && !IsIn(NeverLast, before);
    }

    private static bool IsIn(string set, Rune rune) => rune.IsBmp && set.Contains((char)rune.Value);
}
