using System.Text.Json.Serialization;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>The combo timer of a level, in seconds.</summary>
public sealed class ComboRemoteConfig
{
    [JsonPropertyName("timer")] public float Timer { get; set; } = 4f;
}
