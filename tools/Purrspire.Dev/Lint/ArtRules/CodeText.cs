using System.Text.RegularExpressions;

namespace Purrspire.Dev.Lint;

/// <summary>A string in the game's source that could be the name of a piece of art, or the pattern of several.</summary>
internal sealed partial class CodeText
{
    private const int ShortestStem = 4;

    private readonly Regex? _pattern;
    private readonly string? _variantStem;

    private CodeText(string place, string text, bool isLookedUp)
    {
        (Place, Text, IsLookedUp) = (place, text, isLookedUp);
        var stems = Hole().Split(text.EndsWith('_') ? text + "{}" : text);
        _variantStem = text.Contains('_') ? text + "_" : null;
        if (stems.Length > 1 && stems.Sum(stem => stem.Length) >= ShortestStem)
            _pattern = new Regex($"^{string.Join(".+", stems.Select(Regex.Escape))}$");
    }

    public string Place { get; }
    public string Text { get; }

    /// <summary>Whether it is handed straight to <see cref="Art"/>, and so is certainly a name.</summary>
    public bool IsLookedUp { get; }

    public static IEnumerable<CodeText> In(string file, string source) =>
        from line in source.Split('\n').Index()
        where !line.Item.TrimStart().StartsWith("//", StringComparison.Ordinal)
        from literal in Literal().Matches(line.Item)
        select new CodeText($"{file}, line {line.Index + 1}", literal.Groups["text"].Value, literal.Groups["lookup"].Success);

    /// <summary>Whether the code could make this name of it: by filling its holes, or by adding a variant's ending.</summary>
    public bool Names(string name) =>
        _pattern?.IsMatch(name) ?? (name == Text || IsVariant(name));

    private bool IsVariant(string name) => _variantStem is { } stem && name.StartsWith(stem, StringComparison.Ordinal);

    [GeneratedRegex("""(?<lookup>Art\.(Picture|Rig)\(\$?)?"(?<text>([A-Za-z0-9_]|\{[^{}]*\})+)["]""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Hole();
}
