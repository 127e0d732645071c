using System.Text.Json.Serialization;

namespace Velmora.Services.Difficulty;

/// <summary>The attempt entries of one rule in a level group.</summary>
public sealed class DDARule
{
    [JsonPropertyName("attempts")] public List<DDAAttempt>? Attempts { get; set; }
}
