/*
 * Holds the terms of the extra-customers ad offer, each with a built-in default. The manager reads
 * the remote JSON over a fresh instance, so a field the JSON leaves out keeps the default set
 * here.
 */
using System.Text.Json.Serialization;
using Velmora.Data.Records;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>The rewarded ad for extra customers offered after a failed level, and its gates and limits.</summary>
public sealed class CustomersForAdsRemoteConfig
{
    [JsonPropertyName("is_active")] public bool IsActive { get; set; } = true;
    [JsonPropertyName("activation_level")] public int ActivationLevel { get; set; } = 30;
    [JsonPropertyName("activation_day")] public int ActivationDay { get; set; } = 1;
    [JsonPropertyName("activation_session")] public int ActivationSession { get; set; } = 1;
    /// <summary>
    /// Limits one level session, while the next member limits the day; by default one level session
    /// can use up only half of the day's two ads.
    /// </summary>
    [JsonPropertyName("max_ads_per_level_session"), RemoteRange(0)] public int MaxAdsPerLevelSession { get; set; } = 1;
    [JsonPropertyName("max_ads_per_day"), RemoteRange(0)] public int MaxAdsPerDay { get; set; } = 2;
    [JsonPropertyName("reward_customers_count"), RemoteRange(0)] public int RewardCustomersCount { get; set; } = 2;
    /// <summary>
    /// The JSON name and the property name differ; remote values must use the JSON one.
    /// </summary>
    [JsonPropertyName("show_only_if_coins_less_than")] public int MaxCoins { get; set; } = 10000;
    [JsonPropertyName("disable_for_paying_users")] public bool IsDisableForPayingUsers { get; set; } = true;
    /// <summary>
    /// Fractions are allowed: 0.5 means 30 seconds.
    /// </summary>
    [JsonPropertyName("cooldown_timer_minutes"), RemoteRange(0, RemoteRangeAttribute.kMaxMinutes)] public float CooldownBetweenAdsInMinutes { get; set; } = 5f;
}
