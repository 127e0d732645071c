using System.Text.Json.Serialization;

namespace Velmora.Services.Difficulty;

/// <summary>What to do without a restaurant entry or a matching bracket; only "no_change" is known.</summary>
public sealed class DEAFallback
{
    public const string kNoChange = "no_change";

    [JsonPropertyName("if_restaurant_missing")] public string? IfRestaurantMissing { get; set; }
    [JsonPropertyName("if_no_bracket_match")] public string? IfNoBracketMatch { get; set; }
}
