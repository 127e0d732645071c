/*
 * Holds one fixed row per restaurant that tells a play bot where to tap in the scene and which
 * layer names to look for on a plate. The rows are built once, when the class is first used, and
 * later lookups only read them. Most rows go through CounterKitchen, which fills in the shared
 * scene paths and counts, so such a row gives only its foods, layer names and toppings; a kitchen
 * with other paths calls the BotStrategy constructor itself. Find scans the rows from the top and
 * returns the first match, so a second row for the same restaurant would never be found. Callers
 * of Find must handle null.
 */
using Velmora.Data;

namespace Velmora.Debug.Bots;

/// <summary>The play bots' strategy of every restaurant the game ships a scene for; a new restaurant is one more row.</summary>
public static class BotStrategyTable
{
    /// <summary>
    /// In each row the main and side foods have a plate layer but no topping, since they reach the
    /// plate from a cooker. For a CounterKitchen row, every topping must also be a key of the layer
    /// dictionary and appear once: its path is built from the layer name, so FastFoodSausages with
    /// layer "Sausages" is tapped at "Level/Table/Sausages". A missing or repeated topping throws
    /// while this field is initialized, which makes the whole table unusable, not just that row.
    /// SteakHouse is written out because its names differ: the "RedSauce" layer is tapped at
    /// "Level/Table/LettuceSauce", and its glass names carry the number twice.
    /// </summary>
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
        CounterKitchen(RestaurantType.FastFood, Ingredient.FastFoodEggs, Ingredient.FastFoodCoffeeJuice,
            new Dictionary<Ingredient, string>
            {
                [Ingredient.FastFoodEggs] = "Eggs",
                [Ingredient.FastFoodPie] = "Pie",
                [Ingredient.FastFoodSausages] = "Sausages",
                [Ingredient.FastFoodBroccoli] = "Broccoli",
                [Ingredient.FastFoodTomatoes] = "Tomatoes",
            },
            [Ingredient.FastFoodSausages, Ingredient.FastFoodTomatoes, Ingredient.FastFoodBroccoli],
            side: Ingredient.FastFoodPie),
        CounterKitchen(RestaurantType.BurgerBar, Ingredient.BurgerBarMeat, Ingredient.BurgerBarBeerJuice,
            new Dictionary<Ingredient, string>
            {
                [Ingredient.BurgerBarBread] = "Bread",
                [Ingredient.BurgerBarLettuce] = "Lettuce",
                [Ingredient.BurgerBarMeat] = "Meat",
                [Ingredient.BurgerBarCheese] = "Cheese",
                [Ingredient.BurgerBarFries] = "Fries",
            },
            [Ingredient.BurgerBarBread, Ingredient.BurgerBarCheese, Ingredient.BurgerBarLettuce],
            side: Ingredient.BurgerBarFries, cookedOn: Ingredient.BurgerBarBread),
        CounterKitchen(RestaurantType.GoldenCrust, Ingredient.GoldenCrustSchnitzel, Ingredient.GoldenCrustJuice,
            new Dictionary<Ingredient, string>
            {
                [Ingredient.GoldenCrustSchnitzel] = "Schnitzel",
                [Ingredient.GoldenCrustPotatoes] = "Potatoes",
                [Ingredient.GoldenCrustRice] = "Rice",
                [Ingredient.GoldenCrustCabbage] = "Cabbage",
                [Ingredient.GoldenCrustLemon] = "Lemon",
            },
            [Ingredient.GoldenCrustRice, Ingredient.GoldenCrustCabbage, Ingredient.GoldenCrustLemon],
            side: Ingredient.GoldenCrustPotatoes),
        CounterKitchen(RestaurantType.FoodTruck, Ingredient.FoodTruckSausages, Ingredient.FoodTruckJuice,
            new Dictionary<Ingredient, string>
            {
                [Ingredient.FoodTruckSausages] = "Sausages",
                [Ingredient.FoodTruckFries] = "Fries",
                [Ingredient.FoodTruckTomatoes] = "Tomatoes",
                [Ingredient.FoodTruckMustard] = "Mustard",
                [Ingredient.FoodTruckPickles] = "Pickles",
            },
            [Ingredient.FoodTruckTomatoes, Ingredient.FoodTruckMustard, Ingredient.FoodTruckPickles],
            side: Ingredient.FoodTruckFries),
        CounterKitchen(RestaurantType.Cinema, Ingredient.CinemaNachos, Ingredient.CinemaPopcorn,
            new Dictionary<Ingredient, string>
            {
                [Ingredient.CinemaNachos] = "Nachos",
                [Ingredient.CinemaSalsaSauce] = "SalsaSauce",
                [Ingredient.CinemaCheeseSauce] = "CheeseSauce",
                [Ingredient.CinemaGuacamole] = "Guacamole",
                [Ingredient.CinemaJalapenos] = "Jalapenos",
            },
            [Ingredient.CinemaSalsaSauce, Ingredient.CinemaCheeseSauce, Ingredient.CinemaGuacamole, Ingredient.CinemaJalapenos]),
        CounterKitchen(RestaurantType.CafeDeParis, Ingredient.CafeDeParisSteak, Ingredient.CafeDeParisCoffeeJuice,
            new Dictionary<Ingredient, string>
            {
                [Ingredient.CafeDeParisSteak] = "Steak",
                [Ingredient.CafeDeParisBread] = "Bread",
                [Ingredient.CafeDeParisTomato] = "Tomato",
                [Ingredient.CafeDeParisCheese] = "Cheese",
                [Ingredient.CafeDeParisGarlic] = "Garlic",
                [Ingredient.CafeDeParisGuacamole] = "Guacamole",
            },
            [Ingredient.CafeDeParisTomato, Ingredient.CafeDeParisCheese, Ingredient.CafeDeParisGarlic, Ingredient.CafeDeParisGuacamole],
            side: Ingredient.CafeDeParisBread),
        CounterKitchen(RestaurantType.FishAndShrimps, Ingredient.FishAndShrimpsFish, Ingredient.FishAndShrimpsWineJuice,
            new Dictionary<Ingredient, string>
            {
                [Ingredient.FishAndShrimpsFish] = "Fish",
                [Ingredient.FishAndShrimpsShrimps] = "Shrimps",
                [Ingredient.FishAndShrimpsLettuce] = "Lettuce",
                [Ingredient.FishAndShrimpsLemon] = "Lemon",
                [Ingredient.FishAndShrimpsRedSauce] = "RedSauce",
                [Ingredient.FishAndShrimpsWhiteSauce] = "WhiteSauce",
            },
            [Ingredient.FishAndShrimpsLemon, Ingredient.FishAndShrimpsLettuce, Ingredient.FishAndShrimpsRedSauce, Ingredient.FishAndShrimpsWhiteSauce],
            side: Ingredient.FishAndShrimpsShrimps),
        CounterKitchen(RestaurantType.Pizzeria, Ingredient.PizzeriaDough, Ingredient.PizzeriaBeerJuice,
            new Dictionary<Ingredient, string>
            {
                [Ingredient.PizzeriaDough] = "Dough",
                [Ingredient.PizzeriaCheese] = "Cheese",
                [Ingredient.PizzeriaSalami] = "Salami",
                [Ingredient.PizzeriaBasil] = "Basil",
            },
            [Ingredient.PizzeriaCheese, Ingredient.PizzeriaBasil, Ingredient.PizzeriaSalami]),
        CounterKitchen(RestaurantType.Thailand, Ingredient.ThailandSquid, Ingredient.ThailandTomYum,
            new Dictionary<Ingredient, string>
            {
                [Ingredient.ThailandSquid] = "Squid",
                [Ingredient.ThailandIcecream] = "Icecream",
                [Ingredient.ThailandGarlic] = "Garlic",
                [Ingredient.ThailandLemon] = "Lemon",
            },
            [Ingredient.ThailandGarlic, Ingredient.ThailandLemon],
            side: Ingredient.ThailandIcecream),
        CounterKitchen(RestaurantType.Pancakes, Ingredient.PancakesPancakes, Ingredient.PancakesJuice,
            new Dictionary<Ingredient, string>
            {
                [Ingredient.PancakesPancakes] = "Pancakes",
                [Ingredient.PancakesDarkChocolate] = "DarkChocolate",
                [Ingredient.PancakesWhiteChocolate] = "WhiteChocolate",
                [Ingredient.PancakesBlueberries] = "Blueberries",
                [Ingredient.PancakesRaspberries] = "Raspberries",
            },
            [Ingredient.PancakesDarkChocolate, Ingredient.PancakesWhiteChocolate, Ingredient.PancakesBlueberries, Ingredient.PancakesRaspberries]),
        CounterKitchen(RestaurantType.France, Ingredient.FranceTuna, Ingredient.FranceWineJuice,
            new Dictionary<Ingredient, string>
            {
                [Ingredient.FranceTuna] = "Tuna",
                [Ingredient.FranceCremeBrulee] = "CremeBrulee",
                [Ingredient.FranceBuratta] = "Buratta",
                [Ingredient.FranceOlives] = "Olives",
                [Ingredient.FranceLemon] = "Lemon",
                [Ingredient.FranceBasil] = "Basil",
            },
            [Ingredient.FranceBuratta, Ingredient.FranceOlives, Ingredient.FranceLemon, Ingredient.FranceBasil],
            side: Ingredient.FranceCremeBrulee),
    };

    /// <summary>Every row, in the order restaurants open.</summary>
    public static IReadOnlyList<BotStrategy> All => kRows;

    /// <summary>The restaurant's strategy, or null when the bots cannot play it yet.</summary>
    public static BotStrategy? Find(RestaurantType restaurant) => Array.Find(kRows, r => r.Restaurant == restaurant);

    // The counter kitchens share one layout: four pans over a crate, four plates, garnish bowls named
    // after their plate layers on the table, three glasses, and sometimes a side cooker of two slots.
    private static BotStrategy CounterKitchen(RestaurantType restaurant, Ingredient cooked, Ingredient drink,
        Dictionary<Ingredient, string> plateLayers, Ingredient[] toppings, Ingredient? side = null,
        Ingredient cookedOn = Ingredient.None) =>
        new(restaurant,
            RawSource: "Level/Table/RawModule",
            Cooked: cooked,
            CookerFormat: "Level/Table/CookerModule/Slot_{0}/Pan",
            CookerFoodFormat: "Level/Table/CookerModule/Slot_{0}/Food",
            Cookers: 4,
            PlateFormat: "Level/Table/SpotModule/Plate_{0}",
            Plates: 4,
            PlateLayers: plateLayers,
            Toppings: toppings.ToDictionary(t => t, t => "Level/Table/" + plateLayers[t]),
            Drink: drink,
            DrinkFormat: "Level/Table/DrinkMakerModule/GlassSupport_{0}/Glass",
            Drinks: 3,
            SideRawSource: side == null ? "" : "Level/Table/SideRawModule",
            SideCooked: side ?? default,
            SideCookerFormat: side == null ? "" : "Level/Table/SideCookerModule/Slot_{0}/Pan",
            SideCookerFoodFormat: side == null ? "" : "Level/Table/SideCookerModule/Slot_{0}/Food",
            SideCookers: side == null ? 0 : 2,
            CookedOn: cookedOn);
}
