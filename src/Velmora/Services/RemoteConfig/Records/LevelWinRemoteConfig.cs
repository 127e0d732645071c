using System.Text.Json.Serialization;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>Which window a won level opens: the banner variant when set.</summary>
public sealed class LevelWinRemoteConfig
{
    [JsonPropertyName("with_first_window")] public bool WithFirstWindow { get; set; }
}
