namespace Velmora.Services.Analytics;

/// <summary>The games-service achievements the analytics counters reach.</summary>
public static class AnalyticAchievements
{
    public const string kFiftyMegaCombos = "achievement_fifty_mega_combos";

    /// <summary>The achievement for completing the restaurant with the given number (1 to 20).</summary>
    public static string RestaurantCompleted(int restaurantNumber) => "achievement_restaurant_" + restaurantNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
