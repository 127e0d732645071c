/*
 * Converts a set of integers to and from a JSON array, with the serializer overrides passing
 * straight to static methods that other code can call with its own reader or writer.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Data.Save;

/// <summary>A set of integers as a plain JSON array ([3,7,12]).</summary>
public sealed class CustomIntHashSetConverter : JsonConverter<HashSet<int>>
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert == typeof(HashSet<int>);

    public override HashSet<int>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        ReadJson(ref reader);

    public override void Write(Utf8JsonWriter writer, HashSet<int> value, JsonSerializerOptions options) =>
        WriteJson(writer, value);

    public static HashSet<int>? ReadJson(ref Utf8JsonReader reader)
    {
        // Serves direct callers; the serializer by default handles null itself for a reference
        // type.
        if (reader.TokenType == JsonTokenType.Null) return null;
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException("An integer set is stored as an array");
        var set = new HashSet<int>();
        // Ends on the closing bracket, where a converter must leave the reader. Duplicates
        // collapse, so [3,3,7] gives two items; a non-number or a value outside the int range
        // throws.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            set.Add(reader.GetInt32());
        return set;
    }

    public static void WriteJson(Utf8JsonWriter writer, HashSet<int> value)
    {
        writer.WriteStartArray();
        foreach (int item in value) writer.WriteNumberValue(item);
        writer.WriteEndArray();
    }
}
