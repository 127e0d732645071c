using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Data.Save;

/// <summary>The JSON settings every slot and record read or write uses.</summary>
internal static class SaveJson
{
    public static readonly JsonSerializerOptions Options = Build();

    private static JsonSerializerOptions Build()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            // Slot texts stay readable: letters outside ASCII are kept as they are.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            NumberHandling = JsonNumberHandling.Strict,
        };
        foreach (JsonConverter converter in DataManager.kConverters) options.Converters.Add(converter);
        options.Converters.Add(new SaveDateTimeConverter());
        options.Converters.Add(new SaveTimeSpanConverter());
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
