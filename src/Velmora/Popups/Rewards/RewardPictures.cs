using Velmora.Data;

namespace Velmora.Popups.Rewards;

/// <summary>The pictures the reward screens put on show: a restaurant's own scene, or the logo for one that has none.</summary>
public static class RewardPictures
{
    public const string kRestaurantFolder = "Sprites/Backgrounds/";
    public const string kFallback = Velmora.UI.Kit.KitSprites.kLogo;

    public static string Restaurant(RestaurantType type) => type == RestaurantType.None ? kFallback : kRestaurantFolder + type;

    /// <summary>The picture of the restaurant at a 1-based place of the configuration's order.</summary>
    public static string Restaurant(GameConfig? config, int number)
    {
        var order = config?.RestaurantTypes ?? GameConfig.RestaurantOrder;
        return number >= 1 && number <= order.Length ? Restaurant(order[number - 1]) : kFallback;
    }
}
