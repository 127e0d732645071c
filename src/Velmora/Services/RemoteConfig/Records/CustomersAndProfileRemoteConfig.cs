using System.Text.Json.Serialization;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>Player levels that unlock the customers feature and profile editing.</summary>
public sealed class CustomersAndProfileRemoteConfig
{
    [JsonPropertyName("customers_feature_level_unlock")] public int CustomersFeatureLevelUnlock { get; set; } = 19;

    [JsonPropertyName("edit_profile_feature_unlock")] public int EditProfileFeatureUnlock { get; set; } = 7;
}
