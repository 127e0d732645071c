using System.Text.Json.Serialization;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>The newest published app version and whether an older app must update.</summary>
public sealed class VersionsRemoteConfig
{
    [JsonPropertyName("latest_version")] public string LatestVersion { get; set; } = "0.0.23";

    [JsonPropertyName("force_update")] public bool ForceUpdate { get; set; }

    /// <summary>Whether <paramref name="text"/> reads as dotted version numbers ("1.4" or "1.4.0").</summary>
    public static bool IsVersion(string? text) => !string.IsNullOrWhiteSpace(text) && Version.TryParse(text.Trim(), out _);
}
