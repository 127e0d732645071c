using System.Text.Json;
using System.Text.Json.Serialization;
using Velmora.Services.RemoteConfig;

namespace Velmora.Store.BigPrize;

/// <summary>
/// The remote record of the big prize deal. Read over a fresh record whose lists keep their
/// constructor items: a list in the JSON is added after them, never put in their place.
/// </summary>
public sealed class BigPrizeDealRemoteConfig
{
    public const string kRemoteKey = "qx_big_prize_deal";

    // Lists and nested records are filled in place, so the two default weekday groups stay in front.
    private static readonly JsonSerializerOptions kOptions = new()
    {
        PreferredObjectCreationHandling = JsonObjectCreationHandling.Populate,
        PropertyNameCaseInsensitive = true,
        Converters = { new JsonStringEnumConverter() },
    };

    [JsonPropertyName("big_prize_event")]
    public BigPrizeEventConfig BigPrizeEvent { get; set; } = new();

    /// <summary>The record read from <paramref name="json"/>; the default record when it is empty or unreadable.</summary>
    public static BigPrizeDealRemoteConfig Read(string? json)
    {
        if (string.IsNullOrWhiteSpace(json)) return new BigPrizeDealRemoteConfig();
        try
        {
            return WithoutUnusableOffers(JsonSerializer.Deserialize<BigPrizeDealRemoteConfig>(json, kOptions) ?? new BigPrizeDealRemoteConfig());
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            Velmora.Core.Log.Warning(Velmora.Core.Channel.Config, "[BigPrizeDeal] Unreadable remote record: " + e.Message);
            return new BigPrizeDealRemoteConfig();
        }
    }

    // An offer naming a prize the game does not define, or a negative amount, would grant nothing or
    // take from the player: the chain keeps its default, as every other remote list does.
    private static BigPrizeDealRemoteConfig WithoutUnusableOffers(BigPrizeDealRemoteConfig record)
    {
        var problems = RemoteFieldRules.ProblemsIn(record).ToList();
        if (problems.Count == 0) return record;
        foreach (var (path, problem) in problems)
            Velmora.Core.Log.Warning(Velmora.Core.Channel.Config, $"Remote config '{kRemoteKey}': field '{path}' is {problem}; its default is kept");
        var fresh = new BigPrizeDealRemoteConfig();
        if (problems.All(p => p.Path.StartsWith("big_prize_event.sequential_deal", StringComparison.Ordinal)))
        {
            record.BigPrizeEvent.SequentialDeal = fresh.BigPrizeEvent.SequentialDeal;
            return record;
        }
        return fresh;
    }

    /// <summary>A copy made by writing the event to JSON and reading it back over a fresh record.</summary>
    public static BigPrizeEventConfig? Clone(BigPrizeEventConfig? config) =>
        config == null ? null : JsonSerializer.Deserialize<BigPrizeEventConfig>(JsonSerializer.Serialize(config, kOptions), kOptions);

    /// <summary>The options the saved record is written and read with, so a stored frozen copy reads back the same way.</summary>
    public static JsonSerializerOptions Options => kOptions;
}
