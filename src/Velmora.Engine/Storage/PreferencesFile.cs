/*
 * Turns the preferences dictionary into indented UTF-8 JSON and back. Serialize walks one sorted
 * list once per kind, filling a section each time, and Parse reads those sections into a fresh
 * dictionary. PreferencesStore serializes under its lock when saving; on loading, it takes a
 * FormatException from Parse as damage and turns to the backup.
 */
using System.Text;
using System.Text.Json;

namespace Velmora.Engine.Storage;

/// <summary>
/// The on-disk shape of the preferences: {"version":1,"ints":{..},"floats":{..},"strings":{..}},
/// keys sorted so the same values always give the same bytes.
/// </summary>
internal static class PreferencesFile
{
    public const int kVersion = 1;

    private static readonly JsonWriterOptions kWriterOptions = new() { Indented = true };

    public static byte[] Serialize(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        // Ordinal order does not vary with the machine's culture.
        var sorted = values.OrderBy(p => p.Key, StringComparer.Ordinal).ToList();
        using var buffer = new MemoryStream();
        // Disposing the writer flushes its pending output into the buffer, so the bytes are taken
        // only after this block.
        using (var w = new Utf8JsonWriter(buffer, kWriterOptions))
        {
            w.WriteStartObject();
            w.WriteNumber("version", kVersion);
            w.WriteStartObject("ints");
            foreach (var (key, v) in sorted)
                if (v.Kind == PreferenceKind.Int) w.WriteNumber(key, v.Int);
            w.WriteEndObject();
            w.WriteStartObject("floats");
            foreach (var (key, v) in sorted)
            {
                if (v.Kind != PreferenceKind.Float) continue;
                // JSON has no NaN or infinities; they are kept as strings.
                if (float.IsFinite(v.Float)) w.WriteNumber(key, v.Float);
                else w.WriteString(key, v.Float.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
            w.WriteEndObject();
            w.WriteStartObject("strings");
            foreach (var (key, v) in sorted)
                if (v.Kind == PreferenceKind.String) w.WriteString(key, v.Text);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>Parses a whole file; any damage (bad JSON, wrong shape, wrong kinds) throws <see cref="FormatException"/>.</summary>
    public static Dictionary<string, PreferenceValue> Parse(byte[] bytes)
    {
        // Keys are shared across sections and the last one read wins: "a" under both "ints" and
        // "floats" ends up a Float.
        var result = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the top level is not an object");
            if (!root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number)
                throw new FormatException("there is no version");
            // GetInt32 throws on 1.5, on 3000000000 and on a string, so one bad entry rejects the
            // whole file.
            foreach (var p in Section(root, "ints")) result[p.Name] = PreferenceValue.Of(p.Value.GetInt32());
            foreach (var p in Section(root, "floats"))
            {
                // Reverses Serialize's string form: "NaN" comes back as float.NaN, while an
                // ordinary 0.5 is read as a number.
                float f = p.Value.ValueKind == JsonValueKind.String
                    ? float.Parse(p.Value.GetString()!, System.Globalization.CultureInfo.InvariantCulture)
                    : p.Value.GetSingle();
                result[p.Name] = PreferenceValue.Of(f);
            }
            foreach (var p in Section(root, "strings"))
                result[p.Name] = PreferenceValue.Of(p.Value.GetString() ?? throw new FormatException($"'{p.Name}' is not a string"));
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or DecoderFallbackException)
        {
            // PreferencesStore.TryRead catches FormatException but not JsonException or
            // InvalidOperationException, which would otherwise escape its constructor.
            throw new FormatException(e.Message, e);
        }
        return result;
    }

    private static IEnumerable<JsonProperty> Section(JsonElement root, string name)
    {
        // A missing section counts as empty, so {"version":1} parses to no values.
        if (!root.TryGetProperty(name, out var section)) return [];
        if (section.ValueKind != JsonValueKind.Object) throw new FormatException($"'{name}' is not an object");
        return section.EnumerateObject().ToList();
    }
}
