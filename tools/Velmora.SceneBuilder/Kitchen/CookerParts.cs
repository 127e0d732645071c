using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;
using static Velmora.SceneBuilder.Kitchen.StationParts;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>What every row of crate-fed cookers shares, whether pans, pots or ovens: the cooker view, the food's three looks and the raw crate.</summary>
public static class CookerParts
{
    /// <summary>
    /// The view of a row of cookers serving onto <paramref name="plates"/>: a plain cooker view, or the
    /// one with external spots when the plates belong to another kitchen.
    /// </summary>
    public static JsonObject View(string item, int kitchen, string ingredient, string linked, IEnumerable<string> cookers,
        IEnumerable<string> timers, PlateRow plates, string layer)
    {
        var fields = new List<(string, JsonNode?)>
        {
            ("ToolType", item), ("_kitchen", KitchenName(kitchen)), ("Ingredient", ingredient), ("LinkedIngredient", linked),
            ("SrCookers", Texts(cookers)),
            ("CookerTimers", Texts(timers)),
            ("PlateFoods", Texts(plates.LayerPaths(layer))),
        };
        bool external = kitchen != plates.Kitchen;
        if (external) fields.Add(("SpotsKitchen", KitchenName(plates.Kitchen)));
        return Component(external ? "CookerTool1WithExternalSpotsView" : "CookerTool1View", fields.ToArray());
    }

    /// <summary>The food of the cooker slot at <paramref name="slot"/>: raw, cooked and burnt pictures (Food + state) and its smoke.</summary>
    public static JsonObject Food(string slot, string food, double scale, (double X, double Y) at, int order, double smokeY, int smokeOrder = 16, double smokeScale = 0.6)
    {
        return Obj("Food", new[] { at.X, at.Y }, new[] { Component("CookerFoodView",
                ("_typeFoodGameobjects", Texts(new[] { "Raw", "Fried", "Burnt" }.Select(s => $"{slot}/Food/{s}"))),
                ("_goSmokes", Texts(new[] { $"{slot}/Food/Smoke" }))) },
            new[]
            {
                Obj("Raw", new[] { 0.0, 0 }, new[] { Sprite(food + "Raw", order) }, scale: S(scale)),
                Obj("Fried", new[] { 0.0, 0 }, new[] { Sprite(food + "Cooked", order) }, scale: S(scale)),
                Obj("Burnt", new[] { 0.0, 0 }, new[] { Sprite(food + "Burnt", order) }, scale: S(scale)),
                Obj("Smoke", new[] { 0.1, smokeY }, new[] { Sprite("Level/Steam", smokeOrder, "#FFFFFFB0") }, scale: S(smokeScale)),
            });
    }

    /// <summary>The crate at <paramref name="rawPath"/> whose tap puts one raw load into the first free cooker of <paramref name="foods"/>.</summary>
    public static JsonObject RawCrate(string rawPath, (double X, double Y) at, string crate, double scale,
        string rawItem, string item, int kitchen, string ingredient, IEnumerable<string> foods)
    {
        return Obj(rawPath[(rawPath.LastIndexOf('/') + 1)..], new[] { at.X, at.Y }, new[]
        {
            Sprite(crate, 11),
            Component("RawMainFoodLogic1View", ("ToolType", rawItem), ("ItemUpgradeType", item), ("_kitchen", KitchenName(kitchen)),
                ("Ingredient", ingredient), ("SrClickableArea", rawPath),
                ("Foods", Texts(foods))),
        }, new[] { Upgraded(crate + "Upgraded", 11) }, S(scale));
    }
}
