/*
 * Describes one rewarded-ads deal as remote values with built-in defaults; BigAdsDealRemoteConfig
 * derives from it and replaces several of those defaults in its constructor.
 */
using System.Text.Json.Serialization;
using Velmora.Data.Records;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>A rewarded-ads deal: when it may start, how long it runs, how many ads and what each pays.</summary>
public class AdsDealRemoteConfig
{
    [JsonPropertyName("min_activation_level")] public int MinLevelActivation { get; set; } = 10;
    /// <summary>
    /// Zero by default, as is the session minimum, while the level minimum starts at 10.
    /// </summary>
    [JsonPropertyName("min_activation_day")] public int MinActivationDay { get; set; }
    [JsonPropertyName("min_activation_session")] public int MinActivationSession { get; set; }
    /// <summary>
    /// Nullable because an explicit JSON null can replace the default.
    /// </summary>
    [JsonPropertyName("title")] public string? Title { get; set; } = "treasure_heist";
    [JsonPropertyName("background")] public string? BackgroundLink { get; set; } = "";
    /// <summary>
    /// Fractions are allowed in the hour values: the 0.5 default of PauseAfterWatchedHours is 30
    /// minutes.
    /// </summary>
    [JsonPropertyName("duration_hours"), RemoteRange(0, RemoteRangeAttribute.kMaxHours)] public float DurationHours { get; set; } = 3f;
    [JsonPropertyName("number_of_ads_available_to_watch"), RemoteRange(0)] public int NumberOfAdsAvailableToWatch { get; set; } = 1;
    [JsonPropertyName("pause_after_watched_hours"), RemoteRange(0, RemoteRangeAttribute.kMaxHours)] public float PauseAfterWatchedHours { get; set; } = 0.5f;
    [JsonPropertyName("pause_after_timer_ended_hours"), RemoteRange(0, RemoteRangeAttribute.kMaxHours)] public float PauseAfterTimerEndedHours { get; set; } = 1f;
    /// <summary>
    /// The range starts at zero, so a negative prize is outside it.
    /// </summary>
    [JsonPropertyName("coins_prize"), RemoteRange(0)] public int CoinsPrize { get; set; } = 1000;
}
