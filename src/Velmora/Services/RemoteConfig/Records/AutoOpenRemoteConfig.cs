using System.Text.Json.Serialization;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>Which popups the lobby opens by itself, and how often.</summary>
public sealed class AutoOpenRemoteConfig
{
    [JsonPropertyName("auto_popups")] public AutoPopups? AutoPopups { get; set; } = new();
}
