using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Purrspire.Engine;

/// <summary>The save file's format: one JSON object of numbers and texts, sorted by key.</summary>
internal static class SaveJson
{
    public static Dictionary<string, object> Read(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("A save is one JSON object.");

        var values = new Dictionary<string, object>();
        var flat = false;
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            values[entry.Name] = ReadValue(entry.Value);
            flat |= entry.Value.ValueKind is not (JsonValueKind.Object or JsonValueKind.Array);
        }

        // A save holds numbers and texts; one that holds only objects is some other file, or a save wrapped in another.
        if (values.Count > 0 && !flat)
            throw new JsonException("It holds objects where a save holds numbers and texts.");

        // A save is written only once something is set, so an empty one has lost what it held.
        return values.Count > 0 ? values : throw new JsonException("The save is empty.");
    }

    public static void Write(Stream stream, IReadOnlyDictionary<string, object> values)
    {
        // The default encoder guards web pages, and would turn Chinese names and every quotation mark into codes.
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using var writer = new Utf8JsonWriter(stream, options);
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value is int whole)
                writer.WriteNumber(key, whole);
            else if (value is float real && float.IsFinite(real))
                writer.WriteNumber(key, real);
            else
                writer.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
        }

        writer.WriteEndObject();
    }

    // One odd value costs only its own key: it becomes a text, which its reader rejects in favour of the default.
    private static object ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when value.TryGetSingle(out var real) && float.IsFinite(real) => real,
        _ => value.ToString(),
    };
}
