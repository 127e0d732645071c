using System.Text.Json.Serialization;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>Whether the first level runs its tutorial.</summary>
public sealed class TutorialRemoteConfig
{
    [JsonPropertyName("is_first_game_tutorial_enabled")] public bool IsFirsGameTutorialEnabled { get; set; } = true;
}
