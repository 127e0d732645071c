using System.Text.Json.Serialization;
using Velmora.Data.Records;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>Player levels that unlock the customers feature and profile editing.</summary>
public sealed class CustomersAndProfileRemoteConfig
{
    // Player levels start at 1: a lower one would open the feature before the first level.
    [JsonPropertyName("customers_feature_level_unlock"), RemoteRange(1, kMaxLevel)] public int CustomersFeatureLevelUnlock { get; set; } = 19;

    [JsonPropertyName("edit_profile_feature_unlock"), RemoteRange(1, kMaxLevel)] public int EditProfileFeatureUnlock { get; set; } = 7;

    /// <summary>Far beyond the last level, so "never" can be written as a large level.</summary>
    public const int kMaxLevel = 100000;
}
