/*
 * Builds level data in memory for the first restaurant, so a test needs no configuration files.
 * Dishes go into customers and customers into a level, while the ingredient prices are written
 * separately into a game model.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Models;

namespace Velmora.Tests.Harness;

/// <summary>Small inline levels and dishes of the first restaurant.</summary>
public static class LevelFixtures
{
    /// <summary>
    /// These dishes are shared static instances that the default customers of MakeLevel also hold,
    /// so changing an ingredient array here would leak into other tests.
    /// </summary>
    public static readonly DishInfo SteakDish = Dish("Steak", Ingredient.SteakHouseSteak);
    public static readonly DishInfo SaladDish = Dish("Salad", Ingredient.SteakHouseLettuce, Ingredient.SteakHouseTomatoes);
    public static readonly DishInfo Juice = Dish("SteakHouseJuice", Ingredient.SteakHouseJuice);

    /// <summary>
    /// IsFood comes from the name by a case-sensitive match: "SteakHouseJuice" gives false, "Salad"
    /// gives true.
    /// </summary>
    public static DishInfo Dish(string name, params Ingredient[] ingredients) =>
        new() { Name = name, Ingredients = ingredients, IsFood = !name.Contains("Juice") };

    public static CustomerRestaurantInfo Customer(params DishInfo[] dishes) => new() { Level = 1, Dishes = dishes };

    /// <summary>
    /// Customers that are passed in replace the default pair, but objectiveValue stays 2 unless it
    /// is set as well.
    /// </summary>
    public static LevelInfo MakeLevel(
        DurationObjectiveType objective = DurationObjectiveType.Customers,
        int objectiveValue = 2,
        MainGoalType goal = MainGoalType.Coins,
        int goalValue = 10,
        int patience = 20,
        float startTimer = 1f,
        float delay = 2f,
        int earningsPerOrder = 2,
        SecondaryGoalType secondary = SecondaryGoalType.None,
        params CustomerRestaurantInfo[] customers) => new()
        {
            Type = RestaurantType.SteakHouse,
            Index = 0,
            NumberInRestaurant = 1,
            DurationObjective = objective,
            DurationObjectiveValue = objectiveValue,
            MainGoal = goal,
            MainGoalValue = goalValue,
            SecondaryGoal = secondary,
            EarningsPerFullOrder = earningsPerOrder,
            EarningsPerLikeOrDish = 1,
            WaitingFailTime = patience,
            Difficulty = DifficultyType.Normal,
            DelayTime = delay,
            RedTimerValue = 5,
            LevelStartCustomerTimer = startTimer,
            Rewards = new List<Entity> { new(EntityType.Gems, 2), new(EntityType.Key, 0) },
            Customers = customers.Length > 0 ? customers : new[] { Customer(SteakDish), Customer(SaladDish, Juice) },
        };

    /// <summary>
    /// With these prices the default customers' ingredients sum to 5 for the steak and 2 + 1 + 3 =
    /// 6 for salad with juice, 11 together against MakeLevel's default goal of 10.
    /// </summary>
    public static void PriceSteakHouse(GameModel model)
    {
        model.PricesMap[Ingredient.SteakHouseSteak] = 5;
        model.PricesMap[Ingredient.SteakHouseLettuce] = 2;
        model.PricesMap[Ingredient.SteakHouseTomatoes] = 1;
        model.PricesMap[Ingredient.SteakHouseJuice] = 3;
    }
}
