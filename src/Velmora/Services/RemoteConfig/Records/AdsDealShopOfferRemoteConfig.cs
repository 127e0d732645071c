/*
 * Holds the remote settings of the shop's ads-deal banner: its switch, the deals it covers, its
 * level limits and its cooldown.
 */
using System.Text.Json.Serialization;
using Velmora.Data.Records;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>The shop banner that advertises the running ads deals.</summary>
public sealed class AdsDealShopOfferRemoteConfig
{
    [JsonPropertyName("is_active")] public bool IsActive { get; set; } = true;
    [JsonPropertyName("banner_type")] public AdsDealShopOfferBannerType BannerType { get; set; } = AdsDealShopOfferBannerType.Both;
    /// <summary>
    /// The default limits are 15 and 100; nothing here checks that the minimum stays below the
    /// maximum.
    /// </summary>
    [JsonPropertyName("min_level")] public int MinLevel { get; set; } = 15;
    [JsonPropertyName("max_level")] public int MaxLevel { get; set; } = 100;
    /// <summary>
    /// Counted in minutes, unlike the pauses of the deals themselves, which are in hours.
    /// </summary>
    [JsonPropertyName("cooldown_timer_minutes"), RemoteRange(0, RemoteRangeAttribute.kMaxMinutes)] public float CooldownTimerInMinutes { get; set; } = 15f;
}
