namespace Velmora.Popups.Rewards;

/// <summary>The new restaurant screen's play button.</summary>
public enum NewRestaurantOpenedInput
{
    Play = 0,
}
