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
        new(RestaurantType.FastFood,
            RawSource: "Level/Table/RawModule",
            Cooked: Ingredient.FastFoodEggs,
            CookerFormat: "Level/Table/CookerModule/Slot_{0}/Pan",
            CookerFoodFormat: "Level/Table/CookerModule/Slot_{0}/Food",
            Cookers: 4,
            PlateFormat: "Level/Table/SpotModule/Plate_{0}",
            Plates: 4,
            PlateLayers: new Dictionary<Ingredient, string>
            {
                [Ingredient.FastFoodEggs] = "Eggs",
                [Ingredient.FastFoodPie] = "Pie",
                [Ingredient.FastFoodSausages] = "Sausages",
                [Ingredient.FastFoodBroccoli] = "Broccoli",
                [Ingredient.FastFoodTomatoes] = "Tomatoes",
            },
            Toppings: new Dictionary<Ingredient, string>
            {
                [Ingredient.FastFoodSausages] = "Level/Table/Sausages",
                [Ingredient.FastFoodTomatoes] = "Level/Table/Tomatoes",
                [Ingredient.FastFoodBroccoli] = "Level/Table/Broccoli",
            },
            Drink: Ingredient.FastFoodCoffeeJuice,
            DrinkFormat: "Level/Table/DrinkMakerModule/GlassSupport_{0}/Glass",
            Drinks: 3,
            SideRawSource: "Level/Table/SideRawModule",
            SideCooked: Ingredient.FastFoodPie,
            SideCookerFormat: "Level/Table/SideCookerModule/Slot_{0}/Pan",
            SideCookerFoodFormat: "Level/Table/SideCookerModule/Slot_{0}/Food",
            SideCookers: 2),
        new(RestaurantType.BurgerBar,
            RawSource: "Level/Table/RawModule",
            Cooked: Ingredient.BurgerBarMeat,
            CookerFormat: "Level/Table/CookerModule/Slot_{0}/Pan",
            CookerFoodFormat: "Level/Table/CookerModule/Slot_{0}/Food",
            Cookers: 4,
            PlateFormat: "Level/Table/SpotModule/Plate_{0}",
            Plates: 4,
            PlateLayers: new Dictionary<Ingredient, string>
            {
                [Ingredient.BurgerBarBread] = "Bread",
                [Ingredient.BurgerBarLettuce] = "Lettuce",
                [Ingredient.BurgerBarMeat] = "Meat",
                [Ingredient.BurgerBarCheese] = "Cheese",
                [Ingredient.BurgerBarFries] = "Fries",
            },
            Toppings: new Dictionary<Ingredient, string>
            {
                [Ingredient.BurgerBarBread] = "Level/Table/Bread",
                [Ingredient.BurgerBarCheese] = "Level/Table/Cheese",
                [Ingredient.BurgerBarLettuce] = "Level/Table/Lettuce",
            },
            Drink: Ingredient.BurgerBarBeerJuice,
            DrinkFormat: "Level/Table/DrinkMakerModule/GlassSupport_{0}/Glass",
            Drinks: 3,
            SideRawSource: "Level/Table/SideRawModule",
            SideCooked: Ingredient.BurgerBarFries,
            SideCookerFormat: "Level/Table/SideCookerModule/Slot_{0}/Pan",
            SideCookerFoodFormat: "Level/Table/SideCookerModule/Slot_{0}/Food",
            SideCookers: 2),
        new(RestaurantType.GoldenCrust,
            RawSource: "Level/Table/RawModule",
            Cooked: Ingredient.GoldenCrustSchnitzel,
            CookerFormat: "Level/Table/CookerModule/Slot_{0}/Pan",
            CookerFoodFormat: "Level/Table/CookerModule/Slot_{0}/Food",
            Cookers: 4,
            PlateFormat: "Level/Table/SpotModule/Plate_{0}",
            Plates: 4,
            PlateLayers: new Dictionary<Ingredient, string>
            {
                [Ingredient.GoldenCrustSchnitzel] = "Schnitzel",
                [Ingredient.GoldenCrustPotatoes] = "Potatoes",
                [Ingredient.GoldenCrustRice] = "Rice",
                [Ingredient.GoldenCrustCabbage] = "Cabbage",
                [Ingredient.GoldenCrustLemon] = "Lemon",
            },
            Toppings: new Dictionary<Ingredient, string>
            {
                [Ingredient.GoldenCrustRice] = "Level/Table/Rice",
                [Ingredient.GoldenCrustCabbage] = "Level/Table/Cabbage",
                [Ingredient.GoldenCrustLemon] = "Level/Table/Lemon",
            },
            Drink: Ingredient.GoldenCrustJuice,
            DrinkFormat: "Level/Table/DrinkMakerModule/GlassSupport_{0}/Glass",
            Drinks: 3,
            SideRawSource: "Level/Table/SideRawModule",
            SideCooked: Ingredient.GoldenCrustPotatoes,
            SideCookerFormat: "Level/Table/SideCookerModule/Slot_{0}/Pan",
            SideCookerFoodFormat: "Level/Table/SideCookerModule/Slot_{0}/Food",
            SideCookers: 2),
        new(RestaurantType.FoodTruck,
            RawSource: "Level/Table/RawModule",
            Cooked: Ingredient.FoodTruckSausages,
            CookerFormat: "Level/Table/CookerModule/Slot_{0}/Pan",
            CookerFoodFormat: "Level/Table/CookerModule/Slot_{0}/Food",
            Cookers: 4,
            PlateFormat: "Level/Table/SpotModule/Plate_{0}",
            Plates: 4,
            PlateLayers: new Dictionary<Ingredient, string>
            {
                [Ingredient.FoodTruckSausages] = "Sausages",
                [Ingredient.FoodTruckFries] = "Fries",
                [Ingredient.FoodTruckTomatoes] = "Tomatoes",
                [Ingredient.FoodTruckMustard] = "Mustard",
                [Ingredient.FoodTruckPickles] = "Pickles",
            },
            Toppings: new Dictionary<Ingredient, string>
            {
                [Ingredient.FoodTruckTomatoes] = "Level/Table/Tomatoes",
                [Ingredient.FoodTruckMustard] = "Level/Table/Mustard",
                [Ingredient.FoodTruckPickles] = "Level/Table/Pickles",
            },
            Drink: Ingredient.FoodTruckJuice,
            DrinkFormat: "Level/Table/DrinkMakerModule/GlassSupport_{0}/Glass",
            Drinks: 3,
            SideRawSource: "Level/Table/SideRawModule",
            SideCooked: Ingredient.FoodTruckFries,
            SideCookerFormat: "Level/Table/SideCookerModule/Slot_{0}/Pan",
            SideCookerFoodFormat: "Level/Table/SideCookerModule/Slot_{0}/Food",
            SideCookers: 2),
        new(RestaurantType.Cinema,
            RawSource: "Level/Table/RawModule",
            Cooked: Ingredient.CinemaNachos,
            CookerFormat: "Level/Table/CookerModule/Slot_{0}/Pan",
            CookerFoodFormat: "Level/Table/CookerModule/Slot_{0}/Food",
            Cookers: 4,
            PlateFormat: "Level/Table/SpotModule/Plate_{0}",
            Plates: 4,
            PlateLayers: new Dictionary<Ingredient, string>
            {
                [Ingredient.CinemaNachos] = "Nachos",
                [Ingredient.CinemaSalsaSauce] = "SalsaSauce",
                [Ingredient.CinemaCheeseSauce] = "CheeseSauce",
                [Ingredient.CinemaGuacamole] = "Guacamole",
                [Ingredient.CinemaJalapenos] = "Jalapenos",
            },
            Toppings: new Dictionary<Ingredient, string>
            {
                [Ingredient.CinemaSalsaSauce] = "Level/Table/SalsaSauce",
                [Ingredient.CinemaCheeseSauce] = "Level/Table/CheeseSauce",
                [Ingredient.CinemaGuacamole] = "Level/Table/Guacamole",
                [Ingredient.CinemaJalapenos] = "Level/Table/Jalapenos",
            },
            Drink: Ingredient.CinemaPopcorn,
            DrinkFormat: "Level/Table/DrinkMakerModule/GlassSupport_{0}/Glass",
            Drinks: 3),
    };

    /// <summary>Every row, in the order restaurants open.</summary>
    public static IReadOnlyList<BotStrategy> All => kRows;

    /// <summary>The restaurant's strategy, or null when the bots cannot play it yet.</summary>
    public static BotStrategy? Find(RestaurantType restaurant) => Array.Find(kRows, r => r.Restaurant == restaurant);
}
