/*
 * Holds the switch, time caps, timeout and activation thresholds of the shop ad; a new instance is
 * inactive, with zero numbers and an empty placement.
 */
namespace Velmora.Data.Records;

/// <summary>Rules of the restaurant shop ad.</summary>
public sealed class RestaurantShopADS
{
    public bool Active { get; set; }
    public float DefaultTimeCapNoAdsWatchedMins { get; set; }
    public float DefaultTimeCapAdsWatchedMins { get; set; }
    public int DefaultTimeout { get; set; }
    public int LevelOfActivation { get; set; }
    public int SessionOfActivation { get; set; }
    public int ActiveDayOfActivation { get; set; }
    public string PlacementId { get; set; } = "";
}
