using Velmora.Core;

namespace Velmora.Popups.Rewards;

/// <summary>The newly opened restaurant's texts and picture, and the opening gifts' amounts.</summary>
public sealed class NewRestaurantOpenedModel : Observable
{
    public string LocalizedTitle { get; set; } = "";
    public string LocalizedNewRestaurant { get; set; } = "";
    public string LocalizedRestaurantName { get; set; } = "";
    public string LocalizedMinutes { get; set; } = "";
    public string LocalizedPlay { get; set; } = "";
    public string NextRestaurantPreviewImage { get; set; } = "";
    public int TimeMinutesReward { get; set; }
    public int CoinsCountReward { get; set; }

    /// <summary>The configured third gift and its picture.</summary>
    public Velmora.Data.Entity? Entity { get; set; }
    public string EntityIcon { get; set; } = "";
}
