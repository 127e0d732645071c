using Velmora.Core;

namespace Velmora.Popups.Rewards;

/// <summary>What the restaurant unlocked screen shows: the restaurant's picture, its description and the headline's language.</summary>
public sealed class RestaurantUnlockedRewardModel : Observable
{
    public string RestaurantIcon { get; set; } = "";
    public string LocalizationTapToPlay { get; set; } = "";
    public string LocalizationRestaurantName { get; set; } = "";
    public string LocalizationWonderfulSpineSkin { get; set; } = "";
    public string LocalizationWonderful { get; set; } = "";
}
