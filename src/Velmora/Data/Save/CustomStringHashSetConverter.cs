using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Data.Save;

/// <summary>
/// A set of texts as a JSON object whose members are the texts themselves ({"a":"a"}); only the
/// member names matter when reading, so older values with other member values still load.
/// </summary>
public sealed class CustomStringHashSetConverter : JsonConverter<HashSet<string>>
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert == typeof(HashSet<string>);

    public override HashSet<string>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        ReadJson(ref reader);

    public override void Write(Utf8JsonWriter writer, HashSet<string> value, JsonSerializerOptions options) =>
        WriteJson(writer, value);

    public static HashSet<string>? ReadJson(ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.Null) return null;
        if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException("A text set is stored as an object");
        var set = new HashSet<string>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            set.Add(reader.GetString()!);
            reader.Read();
            reader.Skip();
        }
        return set;
    }

    public static void WriteJson(Utf8JsonWriter writer, HashSet<string> value)
    {
        writer.WriteStartObject();
        foreach (string item in value) writer.WriteString(item, item);
        writer.WriteEndObject();
    }
}
