using System.Text.Json.Serialization;

namespace Velmora.Services.Difficulty;

/// <summary>The tuning applied from a given attempt count on (attempts counted from 0).</summary>
public sealed class DDAAttempt
{
    [JsonPropertyName("attempt_nr")] public int AttemptNr { get; set; }
    [JsonPropertyName("redtimer")] public int RedTimer { get; set; }
    [JsonPropertyName("combotimer")] public int ComboTimer { get; set; }
    [JsonPropertyName("extradishes")] public int ExtraDishes { get; set; }
    [JsonPropertyName("waitingtime")] public int WaitingTime { get; set; }
}
