/*
 * Holds a fixed table from restaurant name to character names and turns one row of it into a scene
 * component. A caller passes a restaurant name to the single public method, which looks it up and
 * writes the row found into the component's customer list. A name with no row gives an empty list
 * instead of an error, so a misspelt key shows up only as a restaurant that is not narrowed to its
 * own crowd. The table is filled once, when the class is first used, and no method here changes
 * it.
 */
using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// The characters who come to each restaurant, the ones its customer sheet names (the content
/// builder's customer sets; a content test holds the two together). The level shows only them.
/// </summary>
public static class RestaurantRegulars
{
    /// <summary>
    /// Keys match by exact spelling and case: "FastFood" finds its four names, while "fastfood"
    /// finds no row and takes the empty-list path. A null name throws in the lookup. The entries
    /// are written through the indexer, so repeating a key would not fail; the later row would
    /// silently replace the earlier one. Each row holds four different names, and the same
    /// character may stand in several rows. The order within a row is passed on as written.
    /// </summary>
    private static readonly Dictionary<string, string[]> kCrowds = new()
    {
        ["SteakHouse"] = ["Frank", "OldGuy", "PoliceMan", "Firefighter"],
        ["FastFood"] = ["PoliceMan", "YoungGirl", "Firefighter", "EveNew"],
        ["BurgerBar"] = ["RockerMan", "Frank", "YoungGirl", "SurfMan"],
        ["GoldenCrust"] = ["OldGuy", "OliviaNew", "Frank", "AfricanAmericanWomen"],
        ["FoodTruck"] = ["SurfMan", "RockerMan", "Firefighter", "Frank"],
        ["Cinema"] = ["YoungGirl", "RockerMan", "OliviaNew", "EveNew"],
        ["CafeDeParis"] = ["OliviaNew", "OldGuy", "EveNew", "AfricanAmericanWomen"],
        ["FishAndShrimps"] = ["SurfMan", "OldGuy", "Firefighter", "EveNew"],
        ["Pizzeria"] = ["Frank", "PoliceMan", "YoungGirl", "AfricanAmericanWomen"],
        ["Thailand"] = ["SurfMan", "AfricanAmericanWomen", "RockerMan", "EveNew"],
        ["Pancakes"] = ["YoungGirl", "EveNew", "OldGuy", "OliviaNew"],
        ["France"] = ["OliviaNew", "AfricanAmericanWomen", "PoliceMan", "Frank"],
        ["Cakes"] = ["YoungGirl", "OldGuy", "AfricanAmericanWomen", "RockerMan"],
        ["OysterBar"] = ["SurfMan", "OldGuy", "AfricanAmericanWomen", "PoliceMan"],
        ["Croissant"] = ["EveNew", "YoungGirl", "OldGuy", "PoliceMan"],
        ["ParisAtNight"] = ["RockerMan", "OliviaNew", "Frank", "PoliceMan"],
        ["Chinese"] = ["Frank", "OliviaNew", "Firefighter", "RockerMan"],
        ["Japanese"] = ["OliviaNew", "RockerMan", "OldGuy", "Firefighter"],
        ["Ramen"] = ["RockerMan", "Firefighter", "YoungGirl", "OliviaNew"],
        ["Sushi"] = ["EveNew", "OldGuy", "SurfMan", "OliviaNew"],
        ["Donuts"] = ["PoliceMan", "Frank", "YoungGirl", "Firefighter"],
        ["Sausages"] = ["Frank", "PoliceMan", "SurfMan", "Firefighter"],
        ["FriedChicken"] = ["Frank", "Firefighter", "AfricanAmericanWomen", "SurfMan"],
        ["FishAndChips"] = ["OldGuy", "RockerMan", "PoliceMan", "EveNew"],
        ["Sandwich"] = ["PoliceMan", "OliviaNew", "RockerMan", "EveNew"],
        ["Lobster"] = ["OldGuy", "Firefighter", "OliviaNew", "SurfMan"],
        ["TurkishKebab"] = ["Frank", "RockerMan", "EveNew", "AfricanAmericanWomen"],
        ["AdanaKebab"] = ["OldGuy", "RockerMan", "AfricanAmericanWomen", "Firefighter"],
        ["TurkishSausagesAndEggs"] = ["YoungGirl", "OldGuy", "AfricanAmericanWomen", "Frank"],
        ["SafariLodge"] = ["OliviaNew", "Frank", "AfricanAmericanWomen", "EveNew"],
        ["Iskender"] = ["OldGuy", "Firefighter", "YoungGirl", "AfricanAmericanWomen"],
        ["AfricanFishBay"] = ["SurfMan", "AfricanAmericanWomen", "YoungGirl", "Firefighter"],
        ["ZanzibarRestaurant"] = ["SurfMan", "AfricanAmericanWomen", "YoungGirl", "OliviaNew"],
        ["KingCrab"] = ["OldGuy", "SurfMan", "PoliceMan", "RockerMan"],
        ["BunnyChow"] = ["AfricanAmericanWomen", "PoliceMan", "EveNew", "OliviaNew"],
    };

    /// <summary>The restaurant's regulars view; a restaurant without a crowd of its own gets every character.</summary>
    public static JsonObject Of(string restaurant) =>
        Component("RestaurantRegularsView", ("Customers", Texts(kCrowds.TryGetValue(restaurant, out var crowd) ? crowd : [])));
}
