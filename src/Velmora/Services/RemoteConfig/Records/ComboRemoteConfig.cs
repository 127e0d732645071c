using System.Text.Json.Serialization;
using Velmora.Data.Records;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>The combo timer of a level, in seconds.</summary>
public sealed class ComboRemoteConfig
{
    // Under a second no served dish could ever follow another in time; over a minute a combo would never end.
    [JsonPropertyName("timer"), RemoteRange(1, 60)] public float Timer { get; set; } = 4f;
}
