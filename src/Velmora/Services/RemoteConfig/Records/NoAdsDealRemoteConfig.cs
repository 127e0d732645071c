/*
 * Holds the settings of the no-ads offer, with defaults that stay in force for each field the
 * remote JSON leaves out.
 */
using System.Text.Json.Serialization;
using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>The no-ads offer shown before interstitials: its cap, its switch and its two bonus prizes.</summary>
public sealed class NoAdsDealRemoteConfig
{
    /// <summary>
    /// Whole minutes only, unlike the popup caps, which are floats.
    /// </summary>
    [JsonPropertyName("time_cap_in_minutes"), RemoteRange(0, RemoteRangeAttribute.kMaxMinutes)] public int TimeCapInMinutes { get; set; } = 10;
    [JsonPropertyName("show_before_interstitial_ads")] public bool ShowBeforeInterstitialAds { get; set; } = true;
    [JsonPropertyName("is_active")] public bool IsActive { get; set; } = true;
    /// <summary>
    /// An entity type with its amount; for UnlimitedLives the amount is in minutes.
    /// </summary>
    [JsonPropertyName("prize_1")] public Entity? Prize1 { get; set; } = new(EntityType.UnlimitedLives, 30);
    [JsonPropertyName("prize_2")] public Entity? Prize2 { get; set; } = new(EntityType.CoinsUSA, 2500);
}
