using System.Globalization;

namespace Purrspire.Engine;

/// <summary>One line of a rig, particle or sound source: plain words, and settings written <c>name=value</c>.</summary>
public sealed class Statement
{
    private readonly string _file;
    private readonly int _line;

    private Statement(string file, int line, string[] tokens)
    {
        _file = file;
        _line = line;
        Words = [.. tokens.Where(token => !token.Contains('='))];
        Settings = [.. tokens.Where(token => token.Contains('=')).Select(token => token.Split('=', 2)).Select(p => (p[0], p[1]))];
    }

    public string[] Words { get; }
    public (string Name, string Value)[] Settings { get; }

    /// <summary>The first word; empty on a line of settings alone.</summary>
    public string Verb => Words.FirstOrDefault("");

    public string this[int word] => word < Words.Length ? Words[word] : throw Error($"\"{Verb}\" needs more words");

    /// <summary>The statements of a text. A comment starts at a <c>#</c> that stands alone, unlike a colour's.</summary>
    public static IEnumerable<Statement> Read(string file, string text) =>
        from line in text.Split('\n').Index()
        let tokens = line.Item.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(token => token != "#")
        where tokens.Any()
        select new Statement(file, line.Index + 1, [.. tokens]);

    public string? Text(string setting) => Settings.LastOrDefault(each => each.Name == setting).Value;

    public float Number(string setting, float fallback) => Text(setting) is { } text ? ToNumber(text) : fallback;

    public Vec2 Pair(string setting, Vec2 fallback) => Text(setting) is { } text ? ToPair(text) : fallback;

    public string[] List(string setting) => Text(setting)?.Split(',') ?? [];

    public float ToNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Error($"\"{text}\" is not a number");

    /// <summary>Reads <c>x,y</c>; one number stands for both.</summary>
    public Vec2 ToPair(string text) => text.Split(',') is [var x, var y] ? (ToNumber(x), ToNumber(y)) : Vec2.One * ToNumber(text);

    /// <summary>Reads <c>#RGB</c>, <c>#RRGGBB</c> or <c>#RRGGBBAA</c>.</summary>
    public Color ToColor(string text)
    {
        var digits = text is ['#', var r, var g, var b] ? $"{r}{r}{g}{g}{b}{b}" : text.TrimStart('#');
        return digits.Length is 6 or 8 && uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.HexNumber, null, out var rgba)
            ? Color.Hex((int)(rgba >> 8), (rgba & 0xFF) / 255f)
            : throw Error($"\"{text}\" is not a colour");
    }

    /// <summary>Rejects any other setting, which is most likely a slip of the pen.</summary>
    public void Allow(params string[] settings)
    {
        if (Settings.FirstOrDefault(each => !settings.Contains(each.Name)).Name is { } unknown)
            throw Error($"\"{unknown}\" is not a setting here (there are: {string.Join(", ", settings)})");
    }

    public SourceException Error(string reason) => new(_file, _line, reason);
}
