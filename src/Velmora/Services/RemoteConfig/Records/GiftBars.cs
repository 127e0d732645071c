using System.Text.Json.Serialization;
using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>The daily medal bar and the long medal bar with their goals and reward sets.</summary>
public sealed class GiftBars
{
    [JsonPropertyName("top_bar_prizes")] public List<Entity>? TopBarPrizes { get; set; } = new();
    [JsonPropertyName("top_bar_goal"), RemoteRange(0)] public int TopBarGoal { get; set; }
    [JsonPropertyName("bottom_bar_prizes")] public List<List<Entity>>? BottomBarPrizes { get; set; } = new();
    [JsonPropertyName("bottom_bar_goal"), RemoteRange(0)] public int BottomBarGoal { get; set; }

    /// <summary>The reward set of the long bar's n-th restart (from 0), wrapping after the last set.</summary>
    public List<Entity>? BottomBarSet(int restart) =>
        BottomBarPrizes is { Count: > 0 } sets ? sets[((restart % sets.Count) + sets.Count) % sets.Count] : null;
}
