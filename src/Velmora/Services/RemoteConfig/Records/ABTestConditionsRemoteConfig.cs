/*
 * Maps the JSON keys of the A/B test values to properties whose initial values stand in when a key
 * is absent.
 */
using System.Text.Json.Serialization;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>The variant numbers of the A/B tests in force.</summary>
public sealed class ABTestConditionsRemoteConfig
{
    /// <summary>
    /// The numbers carry no range attribute, so this class itself sets no limit on a remote value.
    /// </summary>
    [JsonPropertyName("table_sprite_version")] public int TableSpriteVersion { get; set; } = 3;
    [JsonPropertyName("bottom_ui_version")] public int BottomUIVersion { get; set; } = 1;
    [JsonPropertyName("top_ui_version")] public int TopUIVersion { get; set; } = 1;
    [JsonPropertyName("background_version")] public int BackgroundVersion { get; set; } = 2;
    [JsonPropertyName("notification_permission_show_level")] public int NotificationPermissionShowLevel { get; set; } = 3;
    /// <summary>
    /// Starts as false, so a missing key leaves this switch off.
    /// </summary>
    [JsonPropertyName("is_infinity_tutorial_boosters")] public bool IsInfinityTutorialBoosters { get; set; }
    [JsonPropertyName("is_different_first_restaurant")] public bool IsDifferentFirstRestaurant { get; set; }
}
