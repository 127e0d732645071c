using Velmora.Core;

namespace Velmora.Store.RestaurantAds;

/// <summary>What the in-level ad icon shows: the prize's picture and amount, its bubble, and the time the offer has left.</summary>
public sealed class RestaurantAdsHudModel : Observable
{
    public string Icon { get; set; } = "";

    /// <summary>Name of the bubble's picture: "Default" or the booster's name.</summary>
    public string BubbleBox { get; set; } = "";

    public string BubbleBoxText { get; set; } = "";

    public string Value { get; set; } = "";

    public float DurationInSeconds { get; set; }

    public TimeSpan TimeRemains { get; set; }

    public bool IsActive { get; set; }

    public bool ShowBubbleText { get; set; }
}
