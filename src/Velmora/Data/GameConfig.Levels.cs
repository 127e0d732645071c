using Velmora.Data.Records;

namespace Velmora.Data;

/// <summary>Levels in global order and the questions asked about levels and restaurants.</summary>
public sealed partial class GameConfig
{
    /// <summary>The fixed restaurant order; a restaurant's number is its position plus one.</summary>
    public static readonly RestaurantType[] RestaurantOrder = BuildOrder();

    // Cleared and refilled in place on each general load, so holders of the list see new levels.
    public List<LevelInfo> Levels { get; } = [];

    public RestaurantType[] RestaurantTypes { get; } = (RestaurantType[])RestaurantOrder.Clone();

    /// <summary>Goes up each time a load replaces the levels, so readers that keep a copy know it is stale.</summary>
    public int LevelsVersion { get; private set; }

    public int LevelsCount => Levels.Count;

    /// <summary>Refills the level list in place (holders of the list keep seeing it) and marks the change.</summary>
    public void ReplaceLevels(IEnumerable<LevelInfo> levels)
    {
        Levels.Clear();
        Levels.AddRange(levels);
        LevelsVersion++;
    }

    public LevelInfo GetLevel(int index) => Levels[Math.Clamp(index, 0, LevelsCount - 1)];

    public int GetRestaurantNumber(RestaurantType type) => Array.IndexOf(RestaurantTypes, type) + 1;

    public int GetFirstLevelIndexForRestaurantType(RestaurantType type)
    {
        for (var i = 0; i < Levels.Count; i++)
        {
            if (Levels[i].Type == type) return i;
        }
        return LevelsCount - 1;
    }

    public LevelInfo GetFirstLevelForRestaurantType(RestaurantType type)
    {
        foreach (var level in Levels)
        {
            if (level.Type == type) return level;
        }
        return EmptyLevel();
    }

    public LevelInfo GetLastLevelForRestaurantType(RestaurantType type)
    {
        for (var i = Levels.Count - 1; i >= 0; i--)
        {
            if (Levels[i].Type == type) return Levels[i];
        }
        return EmptyLevel();
    }

    public List<LevelInfo> GetLevelsRangeOrRest(int index, int length)
    {
        var start = Math.Clamp(index, 0, LevelsCount);
        var count = Math.Max(0, Math.Min(length, LevelsCount - start));
        return Levels.GetRange(start, count);
    }

    private static LevelInfo EmptyLevel() => new() { Customers = [], Rewards = [] };

    private static RestaurantType[] BuildOrder()
    {
        var order = new List<RestaurantType> { RestaurantType.SteakHouse };
        for (var t = (int)RestaurantType.FastFood; t <= (int)RestaurantType.BunnyChow; t++) order.Add((RestaurantType)t);
        for (var t = (int)RestaurantType.BurgerFish; t <= (int)RestaurantType.RinderbrustDessert; t++) order.Add((RestaurantType)t);
        order.Add(RestaurantType.BreakfastFoodTruck);
        order.Add(RestaurantType.SandwichPancakeFoodTruck);
        return order.ToArray();
    }
}
