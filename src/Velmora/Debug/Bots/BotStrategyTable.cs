using Velmora.Data;

namespace Velmora.Debug.Bots;

/// <summary>The play bots' strategy of every restaurant the game ships a scene for; a new restaurant is one more row.</summary>
public static class BotStrategyTable
{
    private static readonly BotStrategy[] kRows =
    {
        new(RestaurantType.SteakHouse,
            RawSource: "Level/Table/RawSteakModule",
            Cooked: Ingredient.SteakHouseSteak,
            CookerFormat: "Level/Table/CookerModule/Grill_{0}/GrillSteak/GrillSteak",
            CookerFoodFormat: "Level/Table/CookerModule/Grill_{0}/GrillSteak/Food",
            Cookers: 4,
            PlateFormat: "Level/Table/SpotModule/SteakReady_{0}",
            Plates: 4,
            PlateLayers: new Dictionary<Ingredient, string>
            {
                [Ingredient.SteakHouseSteak] = "Steak",
                [Ingredient.SteakHouseTomatoes] = "Tomatoes",
                [Ingredient.SteakHouseLettuce] = "Lettuce",
                [Ingredient.SteakHouseRedSauce] = "RedSauce",
                [Ingredient.SteakHouseWhiteSauce] = "WhiteSauce",
            },
            Toppings: new Dictionary<Ingredient, string>
            {
                [Ingredient.SteakHouseTomatoes] = "Level/Table/Tomatoes",
                [Ingredient.SteakHouseLettuce] = "Level/Table/Lettuce",
                [Ingredient.SteakHouseRedSauce] = "Level/Table/LettuceSauce",
                [Ingredient.SteakHouseWhiteSauce] = "Level/Table/TomatoesSauce",
            },
            Drink: Ingredient.SteakHouseJuice,
            DrinkFormat: "Level/Table/DrinkMakerModule/GlassSupport_{0}/Glass{0}",
            Drinks: 3),
    };

    /// <summary>Every row, in the order restaurants open.</summary>
    public static IReadOnlyList<BotStrategy> All => kRows;

    /// <summary>The restaurant's strategy, or null when the bots cannot play it yet.</summary>
    public static BotStrategy? Find(RestaurantType restaurant) => Array.Find(kRows, r => r.Restaurant == restaurant);
}
