using System.Text.Json.Serialization;
using Velmora.Data.Records;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>The combo timer of a level, in seconds.</summary>
public sealed class ComboRemoteConfig
{
    [JsonPropertyName("timer"), RemoteRange(0, RemoteRangeAttribute.kMaxSeconds)] public float Timer { get; set; } = 4f;
}
