using System.Runtime.CompilerServices;

namespace Purrspire.Game.Framework;

/// <summary>The encodings that saved texts share, the same in every culture. Decoders throw on a bad text.</summary>
public static class SaveText
{
    /// <summary>Stands for "no date", and in some keys for an empty list.</summary>
    public const string None = "0";

    private const string DatePattern = "yyyy-MM-dd-HH-mm-ss";
    private const string DayPattern = "yyyy-MM-dd";

    public static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static long Long(string text) => long.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>An amount that play never takes below 0: a hand-edited negative one reads as 0.</summary>
    public static long Amount(string text) => Math.Max(0, Long(text));

    /// <summary>A state saved as its number.</summary>
    public static T State<T>(string text) where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), Int(text)) is var state && Enum.IsDefined(state) ? state : throw new FormatException(text);

    public static int[] Ints(string text, char separator = '_') => Array.ConvertAll(Split(text, separator), Int);

    public static DateTime? Date(string text) =>
        text == None ? null : DateTime.ParseExact(text, DatePattern, CultureInfo.InvariantCulture);

    public static DateTime? Day(string text) =>
        text.Length == 0 ? null : DateTime.ParseExact(text, DayPattern, CultureInfo.InvariantCulture);

    /// <summary>Decodes entries joined by ",", handing <paramref name="parse"/> the fields of each.</summary>
    public static List<T> Entries<T>(string text, Func<string[], T> parse, char fieldSeparator = '_') =>
        [.. Split(text, ',').Select(entry => parse(entry.Split(fieldSeparator)))];

    public static string Of(long number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Of(DateTime? date) => date?.ToString(DatePattern, CultureInfo.InvariantCulture) ?? None;

    public static string OfDay(DateTime day) => day.ToString(DayPattern, CultureInfo.InvariantCulture);

    /// <summary>Numbers joined by "_".</summary>
    public static string Fields(params ReadOnlySpan<long> fields)
    {
        var text = new DefaultInterpolatedStringHandler(fields.Length, fields.Length, CultureInfo.InvariantCulture);
        for (var i = 0; i < fields.Length; i++)
        {
            if (i > 0)
                text.AppendLiteral("_");
            text.AppendFormatted(fields[i]);
        }

        return text.ToStringAndClear();
    }

    public static string Fields(IEnumerable<int> fields) => Fields([.. fields.Select(field => (long)field)]);

    private static string[] Split(string text, char separator) => text.Length == 0 ? [] : text.Split(separator);
}
