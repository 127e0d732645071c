using System.Text.Json.Serialization;
using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>The timed purchase deal: its product, timing, presentation and prizes.</summary>
public sealed class PurchaseDealRemoteConfig
{
    /// <summary>The construction remote values are read over: every default with the default prizes.</summary>
    public PurchaseDealRemoteConfig() : this(clearEntities: false)
    {
    }

    /// <param name="clearEntities">True leaves the prize list empty.</param>
    public PurchaseDealRemoteConfig(bool clearEntities)
    {
        Entities = clearEntities ? new List<Entity>() : DefaultPrizes();
    }

    [JsonPropertyName("version")] public int Version { get; set; } = 1;
    // The first loading screen holds its full bar for this wait: a minute at most, as long as the ads deals wait for their pictures.
    [JsonPropertyName("additional_load_time"), RemoteRange(0, 60)] public float AdditionalLoadTime { get; set; } = 5f;
    [JsonPropertyName("min_activation_level")] public int MinLevelActivation { get; set; } = 15;
    [JsonPropertyName("purchase_id_name")] public string? PurchaseIdName { get; set; } = "deal_chefstreasure";
    [JsonPropertyName("title")] public string? Title { get; set; } = "chefs_treasure";
    [JsonPropertyName("background")] public string? BackgroundLink { get; set; } = "PurchaseDeal/chefstreasure.zip";
    [JsonPropertyName("duration_hours"), RemoteRange(0, RemoteRangeAttribute.kMaxHours)] public float DurationHours { get; set; } = 20f;
    [JsonPropertyName("pause_after_purchased_hours"), RemoteRange(0, RemoteRangeAttribute.kMaxHours)] public float PauseAfterPurchasedHours { get; set; } = 48f;
    [JsonPropertyName("pause_after_timer_ended_hours"), RemoteRange(0, RemoteRangeAttribute.kMaxHours)] public float PauseAfterTimerEndedHours { get; set; } = 3f;
    [JsonPropertyName("price_id")] public string? PriceId { get; set; } = "deal_chefstreasure";
    [JsonPropertyName("value_in_dollars"), RemoteRange(0)] public double ValueInDollars { get; set; } = 5.99;
    [JsonPropertyName("deal_type")] public PurchaseDealType DealType { get; set; } = PurchaseDealType.Discount;
    [JsonPropertyName("deal_type_percentage"), RemoteRange(0, 99)] public int DealTypePercentage { get; set; } = 65;
    [JsonPropertyName("prizes")] public List<Entity>? Entities { get; set; }

    private static List<Entity> DefaultPrizes() => new()
    {
        new(EntityType.CoinsUSA, 35000), new(EntityType.DoubleCoins, 2), new(EntityType.BurnProofer, 2),
        new(EntityType.IngameTrash, 2), new(EntityType.IngameFreezeTime, 2), new(EntityType.InstantCook, 2),
        new(EntityType.IngameServeAll, 2), new(EntityType.UnlimitedLives, 30),
    };
}
